using Brinelle.Game.Creatures;
using Brinelle.Game.Market;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Core;

// The hot fish: one species that sells for more during a calendar week.
public partial class GameController
{
    private readonly WeeklyHotFish _hotFish = new(
        key => SaveSystem.Instance.Get<string?>(key), (key, id) => SaveSystem.Instance.Save(key, id));

    /// <summary>The year and the day of the year of this week's Monday, as in 2025062.</summary>
    public int GetWeeklySeed() => GameCalendar.WeekNumberOf(GameClock.Now);

    public FishType? GetHotFish() => _hotFish.Of(GetWeeklySeed(), fishTypes.Values);

    public float GetHotFishMultiplier(FishType? type) =>
        type is not null && type == GetHotFish() ? HotMultiplierOf(type.rarity) : 1f;

    /// <summary>What a species sells for in its hot week, against its usual price.</summary>
    public static float HotMultiplierOf(FishType.Rarity rarity) => HotFishRule.MultiplierOf(rarity);
}
