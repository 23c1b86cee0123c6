namespace Brinelle.Game.Sound;

/// <summary>Plays the interface's click and hover sounds, each cutting the last one short.</summary>
public sealed class SoundManager : Component
{
    /// <summary>The click, and then the hover.</summary>
    public SoundEvent[] uiSounds = [];

    public SoundSource? uiSource;

    private static readonly SingleInstance<SoundManager> Slot = new();

    public static SoundManager Instance => Slot.Current!;

    /// <summary>A control's hover sound, through whichever copy holds the slot at the time.</summary>
    public static void Hover() => Instance.OrNull()?.PlayUIHover();

    /// <summary>A control's click, through whichever copy holds the slot at the time.</summary>
    public static void Click() => Instance.OrNull()?.PlayUIClick();

    public void PlayUIClick() => PlayClip(0);

    public void PlayUIHover() => PlayClip(1);

    protected override void OnCreated() => Slot.Take(this);

    private void PlayClip(int index)
    {
        if (uiSounds.Length > 0)
            uiSource.OrNull()?.Play(uiSounds[Math.Min(index, uiSounds.Length - 1)]);
    }
}
