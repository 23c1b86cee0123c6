namespace Brinelle.Game.Sound;

/// <summary>The sounds of the surroundings.</summary>
public class AmbienceEvents
{
    public SoundEvent fishingWindParticle;
}
