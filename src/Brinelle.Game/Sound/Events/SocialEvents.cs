namespace Brinelle.Game.Sound;

/// <summary>The sounds of the social panel.</summary>
public class SocialEvents
{
    public SoundEvent copy;
    public SoundEvent visitIDOpen;
    public SoundEvent visit;
    public SoundEvent visitError;
    public SoundEvent visitFeatured;
}
