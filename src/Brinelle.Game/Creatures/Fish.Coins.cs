using Brinelle.Game.Discovery;

namespace Brinelle.Game.Creatures;

// The coins that a fish holds and what it fetches. The static forms serve fish that have no live object.
public partial class Fish
{
    public const int ReleasePricePerStatus = FishPayouts.ReleasePricePerStatus;

    private float? _maxCapacityCache;

    public float CurrentShopSalePrice => FishData.CalculateFishPrice(fishType);

    /// <summary>In event currency: the more threatened the species, the more its return to the wild is worth.</summary>
    public float CurrentReleasePrice => FishPayouts.ReleasePriceOf(IsAlive, GrownRatio, fishType.conservationStatus);

    public float HourlyIncomeAmount => FishData.GetHourlyIncome(fishType);

    public float AvailableRevenue => CalculateAvailableRevenue(FishData, fishType, HourlyIncomeAmount);

    public float MaxCapacity => _maxCapacityCache ??= CapacityNow;

    private float CapacityNow => FishPayouts.CoinCapacity(Game.maxFishRevenueHours, HourlyIncomeAmount, _badgeCapacityMultiplier);

    /// <summary>Tapping any fish with coins to give collects from the whole aquarium.</summary>
    public override void OnSelect()
    {
        if (CanCollectRevenue())
            Game.CollectIncomeMoney();
    }

    public bool CanCollectRevenue()
    {
        if (fishType is null)
            return false;

        var hourly = HourlyIncomeAmount;
        return FishPayouts.IsWorthCollecting(FishData.UncollectedCoins(fishType, hourly, CapacityNow), hourly);
    }

    /// <summary>Gives up the whole coins that the fish holds. The caller puts them in the purse.</summary>
    public int CollectRevenue()
    {
        if (!CanCollectRevenue())
            return 0;

        var coins = (int)AvailableRevenue;
        Game.onFishRevenueCollect?.Invoke(this, coins);
        FishData.lastCollectedPaymentFishAge = FishData.AgeInMinutes;
        return coins;
    }

    public static float CalculateAvailableRevenue(FishData fishData, FishType? fishType, float hourlyIncomeAmount)
    {
        var capacity = CalculateMaxCoinCapacity(fishData, hourlyIncomeAmount);
        return MathF.Max(0f, fishData.UncollectedCoins(fishType, hourlyIncomeAmount, capacity));
    }

    public static float CalculateMaxCoinCapacity(FishData fishData, float hourlyIncomeAmount) =>
        FishPayouts.CoinCapacity(Game?.maxFishRevenueHours ?? 0f, hourlyIncomeAmount, CoinCapacityBadgeMultiplier(fishData));

    public static float CoinCapacityBadgeMultiplier(FishData fishData) =>
        BadgeManager.Instance.Exists() ? BadgeEffects.Of(BadgeManager.Instance.GetFrozenBadges(fishData)).CoinCapacity : 1f;

    public static int CalculateFishPrice(bool isAlive, float grownRatio, FishType fishType, int variant, FishGenetics genetics) =>
        FishData.CalculateFishPrice(isAlive, grownRatio, fishType, variant, genetics);

    [NamedSurface]
    public static float CalculateHourlyIncome(
        bool isAlive, float grownRatio, FishType fishType, int variant, FishGenetics genetics) =>
        FishData.CalculateHourlyIncome(isAlive, grownRatio, fishType, variant, genetics);
}
