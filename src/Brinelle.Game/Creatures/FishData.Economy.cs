using Brinelle.Game.Core;

namespace Brinelle.Game.Creatures;

// What a fish is worth, what it earns and when it may breed again.
public partial class FishData
{
    public bool canBreed => Species is { isSpecial: false } && CalculateBreedingCooldown() <= 0f && IsAlive;

    public float remainingBreedCooldown => CalculateBreedingCooldown();

    /// <summary>From 0 when newly hatched to 1 when adult.</summary>
    public float GetGrownRatio(FishType type) => Maths.Clamp01(_ageInMinutes / type.timeToGrowInMinutes);

    public float CalculateFishPrice(FishType type) => CalculateFishPrice(IsAlive, GetGrownRatio(type), type, variant, genetics);

    public static int CalculateFishPrice(bool isAlive, float grownRatio, FishType fishType, int variant, FishGenetics genetics)
    {
        if (!isAlive)
            return 0;

        var game = GameController.Instance;
        return FishWorth.SalePrice(grownRatio, fishType.salePriceInShopWhenAdult, variant, genetics,
            game.GetHotFishMultiplier(fishType), game.fishSellPriceMultiplier);
    }

    public float GetHourlyIncome(FishType type) => CalculateHourlyIncome(IsAlive, GetGrownRatio(type), type, variant, genetics);

    /// <summary>The adult rate, also for a young or dead fish: whether it earns is decided by what it holds.</summary>
    public static float CalculateHourlyIncome(
        bool isAlive, float grownRatio, FishType fishType, int variant, FishGenetics genetics) =>
        FishWorth.HourlyIncome(fishType.hourlyIncomeAmount, variant, genetics.EarningMultiplier);

    [NamedSurface]
    public float GetAvailableRevenue(FishType type) => CalculateAvailableRevenue(type, GetHourlyIncome(type));

    /// <summary>The coins waiting to be collected, without regard to badges.</summary>
    public float CalculateAvailableRevenue(FishType? fishType, float hourlyIncome) =>
        UncollectedCoins(fishType, hourlyIncome,
            FishPayouts.CoinCapacity(GameController.Instance.maxFishRevenueHours, hourlyIncome, badgeMultiplier: 1f));

    /// <summary>What a living adult has earned since the last collection, up to the given capacity.</summary>
    public float UncollectedCoins(FishType? fishType, float hourlyIncome, float capacity) => fishType is null
        ? 0f
        : FishPayouts.UncollectedCoins(
            IsAlive, GetGrownRatio(fishType), _ageInMinutes - lastCollectedPaymentFishAge, hourlyIncome, capacity);

    /// <summary>The minutes until the fish may breed again.</summary>
    public float CalculateBreedingCooldown()
    {
        var now = GameClock.Now;
        if (lastBred > now)
            lastBred = now;

        var full = FullBreedingCooldown(Species?.rarity ?? FishType.Rarity.Common);
        return BreedingRest.RemainingMinutes(full, (float)(now - lastBred).TotalMinutes);
    }

    /// <summary>The minutes that the fish rests after breeding.</summary>
    public float FullBreedingCooldown(FishType.Rarity rarity)
    {
        var game = GameController.Instance;
        return BreedingRest.FullMinutes(
            game.baseBreedingCooldown, game.breedingCooldownPerRarity, rarity, genetics.BreedingCooldownMultiplier);
    }
}
