namespace Brinelle.Game.Sound;

/// <summary>The sounds of levels and discoveries.</summary>
public class ProgressionEvents
{
    public SoundEvent lvlUp;
    public SoundEvent discovery;
}
