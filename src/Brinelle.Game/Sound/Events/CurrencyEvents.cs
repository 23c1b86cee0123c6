namespace Brinelle.Game.Sound;

/// <summary>The sounds of rewards flying to their counters.</summary>
public class CurrencyEvents
{
    public SoundEvent xpParticle;
    public SoundEvent eventParticle;
    public SoundEvent moneyParticle;
    public SoundEvent shellParticle;
}
