namespace Brinelle.Game.Fishing;

/// <summary>What drifts in the air around a boat.</summary>
public class BoatEffectType : CosmeticType
{
    public override void Unlock() => Manager?.UnlockEffect(Id);

    public override bool IsUnlocked() => Manager?.UnlockedBoatEffects.Exists(effect => effect.Id == Id) ?? false;
}
