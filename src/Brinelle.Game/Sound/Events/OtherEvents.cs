namespace Brinelle.Game.Sound;

/// <summary>The sounds of everything that has no group of its own.</summary>
public class OtherEvents
{
    public SoundEvent startSetup;
    public SoundEvent gameStart;
    public SoundEvent tap;
    public SoundEvent lootCollect;
    public SoundEvent drClaim;
}
