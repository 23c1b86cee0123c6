namespace Brinelle.Game.Sound;

/// <summary>The sounds of the tank list.</summary>
public class TanksEvents
{
    public SoundEvent select;
    public SoundEvent mark;
    public SoundEvent buy;
    public SoundEvent buyError;
    public SoundEvent upgrade;
    public SoundEvent upgradeMax;
}
