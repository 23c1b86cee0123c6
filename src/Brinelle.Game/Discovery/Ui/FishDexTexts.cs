/*
 * Supplies wording for the species book without keeping any state. ConservationKey returns a key
 * that the caller still has to look up, while Statistics returns finished, localised text.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Discovery.Ui;

/// <summary>What both generations of the fishdex say about a species.</summary>
public static class FishDexTexts
{
    public const string UnknownPlaceholder = "???";

    private static readonly string[] ConservationKeys =
    [
        "conservation_status_LeastConcern", "conservation_status_Vulnerable", "conservation_status_Endangered",
        "conservation_status_CriticallyEndangered", "conservation_status_Extinct",
    ];

    /// <summary>
    /// The status is an index, from 0 for LeastConcern to 4 for Extinct. Anything outside that
    /// range, such as 5 or -1, finds no element and becomes Mythical.
    /// </summary>
    public static string ConservationKey(int status) =>
        ConservationKeys.ElementAtOrDefault(status) ?? "conservation_status_Mythical";

    /// <summary>The player's records, one to a line.</summary>
    public static string Statistics(
        FishdexElement? entry,
        string hatchedKey = "ui_fishdex_stats_hatched",
        string fishedKey = "ui_fishdex_stats_fished",
        string nundosKey = "ui_fishdex_stats_nundos",
        string hundosKey = "ui_fishdex_stats_hundos",
        string coinsKey = "ui_fishdex_stats_coins_earned")
    {
        // A species without an entry gets empty text, not five lines of zeros.
        if (entry is null)
            return "";

        (string Key, long Count)[] lines =
        [
            (hatchedKey, entry.hatchedCount), (fishedKey, entry.fishedCount), (nundosKey, entry.nundoCount),
            (hundosKey, entry.hundoCount), (coinsKey, entry.coinsEarned),
        ];
        return string.Join('\n', lines.Select(line => Localization.Text(line.Key, $"{line.Count}")));
    }
}
