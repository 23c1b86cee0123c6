namespace Brinelle.Game.Sound;

/// <summary>The sounds of the decoration panels.</summary>
public class DecorateEvents
{
    public SoundEvent tab;
    public SoundEvent select;
    public SoundEvent pickup;
    public SoundEvent sell;
}
