namespace Brinelle.Game.Sound;

/// <summary>The sounds of the fishdex.</summary>
public class FishdexEvents
{
    public SoundEvent appear;
    public SoundEvent newClaim;
    public SoundEvent select;
}
