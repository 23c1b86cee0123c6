/*
 * Folds the modifiers of a fish's badges into one value, starting from factors of 1 and a chance
 * of 0; factors multiply and chances add up.
 */
namespace Brinelle.Game.Discovery;

/// <summary>What all the badges of one fish do to it together: four factors and a chance.</summary>
public readonly record struct BadgeEffects(
    float Size, float CoinCapacity, float Speed, float Metabolism, float BackflipChancePerMinute)
{
    public static BadgeEffects Of(IReadOnlyList<Badge> badges)
    {
        var effects = new BadgeEffects(1f, 1f, 1f, 1f, 0f);
        for (var index = 0; index < badges.Count; index++)
            effects = effects.With(badges[index].modifiers);
        return effects;
    }

    /// <summary>
    /// A multiplier of zero counts as 1 and leaves its factor alone. Capacity percentages compound:
    /// 50 and 20 give 1.5 * 1.2 = 1.8, not 1.7.
    /// </summary>
    private BadgeEffects With(BadgeModifiers badge) => new(
        Size * (badge.sizeMultiplier > 0f ? badge.sizeMultiplier : 1f),
        CoinCapacity * (1f + badge.extraCoinCapacityPercentage / 100f),
        Speed * (badge.speedMultiplier > 0f ? badge.speedMultiplier : 1f),
        Metabolism * (badge.metabolicMultiplier != 0f ? badge.metabolicMultiplier : 1f),
        BackflipChancePerMinute + MathF.Max(0f, badge.backflipChancePerMinute));
}
