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

    /// <summary>What the save holds, or none while there is no save to read.</summary>
    public static HashSet<Guid>? Load() => SaveSystem.IsAvailable
        ? Current().Select(GuidText.Parse).Where(id => id != Guid.Empty).ToHashSet()
        : null;

    /// <param name="toDisk">Writes the disk at once, for a listing about to be sent: a game stopped then still has it.</param>
    public static void Save(IEnumerable<Guid> listed, bool toDisk = false)
    {
        if (!SaveSystem.IsAvailable)
            return;

        var ids = listed.Select(id => id.ToString()).ToHashSet();

        // Each poll of the market asks again, and most often nothing has changed.
        if (!ids.SetEquals(Current()))
            SaveSystem.Instance.Save(SaveKey, ids.Order(StringComparer.Ordinal).ToList());
        if (toDisk)
            SaveSystem.Instance.TryFlushNow();
    }

    private static List<string> Current() => SaveSystem.Instance.Get<List<string>?>(SaveKey, null) ?? [];
}
