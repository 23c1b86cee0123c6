namespace Brinelle.Game.Fishing;

/// <summary>What a boat leaves on the water behind it.</summary>
public class BoatTrailType : CosmeticType
{
    public override void Unlock() => Manager?.UnlockTrail(Id);

    public override bool IsUnlocked() => Manager?.UnlockedBoatTrails.Exists(trail => trail.Id == Id) ?? false;
}
