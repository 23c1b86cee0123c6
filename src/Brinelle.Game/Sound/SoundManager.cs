namespace Brinelle.Game.Sound;

/// <summary>Plays the interface's click and hover sounds, each cutting the last one short.</summary>
public sealed class SoundManager : Component
{
    /// <summary>The click, and then the hover.</summary>
    public SoundEvent[] uiSounds = [];

    public SoundSource? uiSource;

    public static SoundManager Instance { get; private set; } = null!;

    public void PlayUIClick() => PlayClip(0);

    public void PlayUIHover() => PlayClip(1);

    protected override void OnCreated() => Instance = this;

    private void PlayClip(int index)
    {
        if (uiSounds.Length > 0)
            uiSource.OrNull()?.Play(uiSounds[Math.Min(index, uiSounds.Length - 1)]);
    }
}
