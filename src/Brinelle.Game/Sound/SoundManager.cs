namespace Brinelle.Game.Sound;

// PENDING
/// <summary>Plays the interface's click and hover sounds.</summary>
public class SoundManager : Component
{
    public static SoundManager Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    public void PlayUIClick() { }

    public void PlayUIHover() { }
}
