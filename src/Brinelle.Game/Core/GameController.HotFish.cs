using Brinelle.Game.Creatures;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Core;

// The hot fish: one species that sells for more during a calendar week.
public partial class GameController
{
    private const string HotFishKey = "hot_fish_{0}";

    private int _cachedHotFishSeed = int.MinValue;
    private FishType? _cachedHotFish;

    /// <summary>The year and the day of the year of this week's Monday, as in 2025062.</summary>
    public int GetWeeklySeed() => GameCalendar.WeekNumberOf(GameClock.Now);

    public FishType? GetHotFish()
    {
        var seed = GetWeeklySeed();
        if (seed != _cachedHotFishSeed)
        {
            _cachedHotFish = ChooseHotFish(seed);
            _cachedHotFishSeed = seed;
        }

        return _cachedHotFish;
    }

    public float GetHotFishMultiplier(FishType? type) =>
        type is not null && type == GetHotFish() ? HotMultiplierOf(type.rarity) : 1f;

    /// <summary>What a species sells for in its hot week, against its usual price.</summary>
    public static float HotMultiplierOf(FishType.Rarity rarity) => HotFishRule.MultiplierOf(rarity);

    // The choice is saved, so that an update with new species does not change it in the middle of a week.
    private FishType? ChooseHotFish(int seed)
    {
        var candidates = HotFishRule.CandidatesOf(fishTypes.Values);
        if (candidates.Count == 0)
            return null;

        var key = string.Format(CultureInfo.InvariantCulture, HotFishKey, seed);
        var savedId = SaveSystem.Instance.Get<string?>(key);
        var chosen = HotFishRule.Choose(candidates, seed, savedId)!;
        if (chosen.Id.ToString() != savedId)
            SaveSystem.Instance.Save(key, chosen.Id.ToString());
        return chosen;
    }
}
