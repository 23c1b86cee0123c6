namespace Brinelle.Game.Discovery;

/// <summary>Plain totals of the badges' modifiers as they are written. A live fish goes by <see cref="BadgeEffects"/>.</summary>
public static class BadgeMath
{
    [NamedSurface]
    public static float SpeedMultiplier(IEnumerable<Badge>? badges) =>
        badges?.Aggregate(1f, (product, badge) => product * badge.modifiers.speedMultiplier) ?? 1f;

    [NamedSurface]
    public static int ExtraCoinCapacity(IEnumerable<Badge>? badges) =>
        badges?.Sum(badge => badge.modifiers.extraCoinCapacityPercentage) ?? 0;

    [NamedSurface]
    public static bool IsShiny(IEnumerable<Badge>? badges) => badges?.Any(badge => badge.modifiers.shiny) ?? false;

    [NamedSurface]
    public static float BackflipChancePerMinute(IEnumerable<Badge>? badges) =>
        badges?.Sum(badge => badge.modifiers.backflipChancePerMinute) ?? 0f;
}
