namespace Brinelle.Game.Sound;

/// <summary>The sounds of the quest panels.</summary>
public class QuestsEvents
{
    public SoundEvent claim;
    public SoundEvent claimError;
}
