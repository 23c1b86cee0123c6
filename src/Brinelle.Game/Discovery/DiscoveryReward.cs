using Brinelle.Game.Creatures;

namespace Brinelle.Game.Discovery;

/// <summary>The experience that a first look at a new species pays: more for a rarer one.</summary>
public static class DiscoveryReward
{
    public const int XpPerRarity = 25;

    public static int XpFor(FishType.Rarity rarity) => XpPerRarity * ((int)rarity + 1);
}
