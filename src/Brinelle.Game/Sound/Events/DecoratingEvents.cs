namespace Brinelle.Game.Sound;

/// <summary>The sounds of placing a decoration.</summary>
public class DecoratingEvents
{
    public SoundEvent cancel;
    public SoundEvent place;
    public SoundEvent highlight;
    public SoundEvent lift;
    public SoundEvent scale;
    public SoundEvent rotate;
}
