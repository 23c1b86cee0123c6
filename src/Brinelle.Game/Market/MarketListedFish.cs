using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Market;

/// <summary>
/// The player's fish that were on the market, or on their way to it, when the save last heard. Until the server has told
/// a run what is listed, they count as listed: a game started without the server, or stopped before a listing's answer
/// came, must not sell, release or store a fish that other players can still buy.
/// </summary>
public static class MarketListedFish
{
    public const string SaveKey = "market_listed_fish";

    private static readonly SavedIdList Listed = new(SaveKey);

    /// <summary>What the save holds, or none while there is no save to read.</summary>
    public static HashSet<Guid>? Load() => SaveSystem.IsAvailable
        ? Listed.All().Select(GuidText.Parse).Where(id => id != Guid.Empty).ToHashSet()
        : null;

    /// <param name="toDisk">Writes the disk at once, for a listing about to be sent: a game stopped then still has it.</param>
    public static void Save(IEnumerable<Guid> listed, bool toDisk = false)
    {
        // Each poll of the market asks again, and most often nothing has changed: the list is written only on a change.
        Listed.Replace(listed.Select(id => id.ToString()));
        if (toDisk && SaveSystem.IsAvailable)
            SaveSystem.Instance.TryFlushNow();
    }
}
