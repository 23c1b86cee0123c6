using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Goals.Ui;

/// <summary>The words that both generations of the quest window share.</summary>
public static class QuestTexts
{
    private const int DaysInWeek = 7;

    /// <summary>The coming Monday at midnight.</summary>
    public static DateTime NextHotFishChange => DateTimeManager.GetStartDateOfThisWeek().AddDays(DaysInWeek);

    /// <summary>A prefix and a clock. Whole days are not shown, and a time that has passed is zero.</summary>
    public static string Countdown(string prefixKey, TimeSpan left)
    {
        left = left < TimeSpan.Zero ? TimeSpan.Zero : left;
        return $"{Localization.Text(prefixKey)} {left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    public static string DailyCountdown(string prefixKey) =>
        Countdown(prefixKey, DateTimeManager.GetTodayExpiryDate() - GameClock.Now);

    public static string HotFishCountdown(string prefixKey, string daysKey, string hoursKey)
    {
        var left = NextHotFishChange - GameClock.Now;
        return $"{Localization.Text(prefixKey)} {left.Days} {Localization.Text(daysKey)}, "
            + $"{left.Hours:D1} {Localization.Text(hoursKey)}.";
    }

    public static string Percentage(float multiplier) => $"{Maths.RoundToInt(multiplier * 100f)}%";

    /// <summary>An adult's price in the shop, which pays its share of the species' base price.</summary>
    public static string Price(FishType species, float multiplier = 1f) =>
        Maths.RoundToInt(multiplier * species.salePriceInShopWhenAdult * GameController.Instance.fishSellPriceMultiplier)
            .FormatNumber();

    public static string Progress(Quest quest) => $"{quest.data.questProgress}/{quest.type.GetRequiredProgress()}";

    /// <summary>The key of the reward's name; none for a reward that has no tooltip.</summary>
    public static string? RewardNameKey(Quest quest, string moneyKey, string shellsKey) => quest.type.reward switch
    {
        _ when quest.type.isEventQuest => null,
        _ when quest.IsShellReward => shellsKey,
        { rewardType: RewardType.Money } => moneyKey,
        { rewardType: RewardType.Decoration, decorationType: { } decoration } => decoration.NameKey,
        { rewardType: RewardType.InventoryItem, itemType: { } item } => item.NameKey,
        { rewardType: RewardType.Cosmetic, cosmeticType: { } cosmetic } => cosmetic.NameKey,
        _ => null,
    };
}
