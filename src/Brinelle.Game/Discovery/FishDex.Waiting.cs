using Brinelle.Game.Creatures;

namespace Brinelle.Game.Discovery;

// The entries marked new, and the experience that they pay once the player looks at them.
public partial class FishDex
{
    /// <summary>Raised whenever an entry is marked new or looked at, so that what waits may be shown again.</summary>
    public event Action? OnWaitingChanged;

    /// <summary>Raised when the player looks at an entry marked new, and so collects its experience.</summary>
    public event Action? OnNewEntrySeen;

    /// <summary>An entry is marked new from its discovery, or its announcement, until the player looks at it.</summary>
    public bool IsNew(FishdexElement entry, FishType species, int variant) =>
        entry.shouldNotify || discoveredFishToNotify.Contains((species, variant));

    /// <summary>What the entries marked new pay, over every tab; the unique tab lists no special species.</summary>
    public int WaitingXp()
    {
        var xp = 0;
        foreach (var entry in fishDex)
        {
            if (SpeciesOf(entry) is { } species && IsNew(entry, species, 0))
                xp += DiscoveryReward.XpFor(species.rarity);
        }

        foreach (var entry in fishDexUnique)
        {
            if (SpeciesOf(entry) is { isSpecial: false } species && IsNew(entry, species, FishData.UniqueVariant))
                xp += DiscoveryReward.XpFor(species.rarity);
        }

        return xp;
    }

    private void TellWaitingChanged() => OnWaitingChanged?.Invoke();
}
