using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing;

/// <summary>Starts and stops the sounds of a trip that outlast a moment. Without the audio service it stays silent.</summary>
public static class FishingSounds
{
    private static AudioManager? Audio => AudioManager.Instance.OrNull();

    public static EventInstance Start(Func<FishingEvents, SoundEvent> choose) =>
        Audio is { } audio ? audio.StartEvent(choose(audio.audioEvents.fishing)) : default;

    public static EventInstance Create(Func<FishingEvents, SoundEvent> choose) =>
        Audio is { } audio ? audio.CreateInstance(choose(audio.audioEvents.fishing)) : default;

    /// <summary>Pauses one sound and goes on with the other.</summary>
    public static void Swap(EventInstance from, EventInstance to)
    {
        Audio?.PauseEvent(from);
        Audio?.ResumeEvent(to, startIfNotPlaying: true);
    }

    /// <summary>Fades the sound out and lets go of it.</summary>
    public static void Stop(ref EventInstance sound)
    {
        if (sound.IsValid)
            Audio?.StopEvent(sound);

        sound = default;
    }
}
