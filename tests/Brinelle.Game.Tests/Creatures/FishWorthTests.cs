/*
 * Checks the sums behind sale price, hourly income and rest after breeding, passing each factor in
 * directly so that no game has to be loaded.
 */
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Creatures;

public sealed class FishWorthTests
{
    /// <summary>
    /// A quarter of the adult price is the base, and the adult price times growth squared comes on
    /// top: half grown, 30 + 120 × 0.25 = 60. Full traits multiply the second part by 8, variant 1
    /// by 16. Halves go to the even number: 2.5 gives 2, 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 120f, 0, 0f, 1f, 1f, 30)]
    [InlineData(0.5f, 120f, 0, 0f, 1f, 1f, 60)]
    [InlineData(1f, 120f, 0, 0f, 1f, 1f, 150)]
    [InlineData(1f, 120f, 0, 1f, 1f, 1f, 990)]
    [InlineData(1f, 120f, 1, 0f, 1f, 1f, 1950)]
    [InlineData(1f, 120f, 0, 0f, 2.5f, 1f, 375)]
    [InlineData(1f, 120f, 0, 0f, 1f, 0.9f, 135)]
    [InlineData(0f, 10f, 0, 0f, 1f, 1f, 2)]
    [InlineData(0f, 14f, 0, 0f, 1f, 1f, 4)]
    public void A_price_grows_with_the_square_of_growth_and_rounds_half_to_even(float grown, float adultPrice, int variant,
        float traits, float hotFish, float shopShare, int price) => Assert.Equal(price,
        FishWorth.SalePrice(grown, adultPrice, variant, new FishGenetics(traits, 0f, traits, traits), hotFish, shopShare));

    /// <summary>
    /// The order matters: 5.5 rounds to 6 and then gives 9, where multiplying first would give
    /// 8.25.
    /// </summary>
    [Theory]
    [InlineData(5f, 0, 1f, 5f)]
    [InlineData(5f, 1, 1f, 40f)]
    [InlineData(5f, 1, 2f, 80f)]
    [InlineData(2.5f, 0, 1f, 2f)]
    [InlineData(5.5f, 0, 1.5f, 9f)]
    public void Income_is_rounded_to_whole_coins_before_fortune_counts(float speciesRate, int variant, float fortune,
        float hourly) => Assert.Equal(hourly, FishWorth.HourlyIncome(speciesRate, variant, fortune));

    /// <summary>
    /// Common rests 12 hours, rare 36 and exotic 60, times fertility: 2160 × 0.75 = 1620. After 800
    /// of 720 minutes the rest is 0, not negative.
    /// </summary>
    [Theory]
    [InlineData(FishType.Rarity.Common, 1f, 0f, 720f)]
    [InlineData(FishType.Rarity.Exotic, 1f, 0f, 3600f)]
    [InlineData(FishType.Rarity.Rare, 0.75f, 0f, 1620f)]
    [InlineData(FishType.Rarity.Common, 1f, 700f, 20f)]
    [InlineData(FishType.Rarity.Common, 1f, 800f, 0f)]
    public void The_rest_after_breeding_grows_with_rarity_shrinks_with_fertility_and_runs_out(FishType.Rarity rarity,
        float fertility, float minutesSince, float left) => Assert.Equal(left,
        BreedingRest.RemainingMinutes(BreedingRest.FullMinutes(12, 12, rarity, fertility), minutesSince), 3);
}
