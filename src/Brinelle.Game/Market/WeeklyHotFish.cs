using Brinelle.Game.Creatures;

namespace Brinelle.Game.Market;

/// <summary>
/// The week's hot fish, worked out once a week. The choice is saved under the week's number, so that an update with
/// new species does not change it in the middle of a week.
/// </summary>
/// <param name="read">Reads a saved text; null when there is none.</param>
/// <param name="save">Saves a text under a key.</param>
public sealed class WeeklyHotFish(Func<string, string?> read, Action<string, string> save)
{
    private const string KeyFormat = "hot_fish_{0}";

    private int _week = int.MinValue;
    private FishType? _chosen;

    /// <summary>The key under which a week's choice is saved.</summary>
    public static string KeyOf(int week) => string.Format(CultureInfo.InvariantCulture, KeyFormat, week);

    /// <summary>The hot fish of a week, from the catalogue; null when no species can be hot.</summary>
    public FishType? Of(int week, IEnumerable<FishType> catalogue)
    {
        if (week != _week)
        {
            _chosen = Choose(week, catalogue);
            _week = week;
        }

        return _chosen;
    }

    private FishType? Choose(int week, IEnumerable<FishType> catalogue)
    {
        var candidates = HotFishRule.CandidatesOf(catalogue);
        if (candidates.Count == 0)
            return null;

        var key = KeyOf(week);
        var savedId = read(key);
        var chosen = HotFishRule.Choose(candidates, week, savedId)!;
        if (chosen.Id.ToString() != savedId)
            save(key, chosen.Id.ToString());
        return chosen;
    }
}
