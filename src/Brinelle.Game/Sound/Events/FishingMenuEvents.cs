namespace Brinelle.Game.Sound;

/// <summary>The sounds of starting a fishing trip.</summary>
public class FishingMenuEvents
{
    public SoundEvent createSession;
    public SoundEvent joinSession;
    public SoundEvent joinError;
    public SoundEvent joinviacodeOpen;
    public SoundEvent solo;
    public SoundEvent refresh;
}
