namespace Brinelle.Game.Sound;

// PENDING
/// <summary>Plays the sounds and the music.</summary>
public class AudioManager : Component
{
    public AudioEvents audioEvents = new();

    public static AudioManager Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public static void Play(Func<AudioEvents, SoundEvent> choose) => Instance?.PlayOneShot(choose(Instance.audioEvents));

    public void PlayOneShot(SoundEvent sound)
    {
    }

    public void PlayOneShot3D(SoundEvent sound, SceneObject source)
    {
    }

    public void SetEventGlobalParameter(string name, float value)
    {
    }

    public void SetEventGlobalParameterLabel(string name, string label)
    {
    }

    public EventInstance StartEvent(SoundEvent sound) => default;

    public void StopEvent(EventInstance instance, bool release, bool allowFade) { }
}
