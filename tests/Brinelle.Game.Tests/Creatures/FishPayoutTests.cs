/*
 * Checks the payout rules of FishPayouts with plain numbers and no running game: release price,
 * coin capacity, coins gathered so far and when they are worth collecting.
 */
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Creatures;

public sealed class FishPayoutTests
{
    /// <summary>
    /// Growth of 1 is the threshold: 0.99 pays nothing even for a mythical fish, and 1.5 pays no
    /// extra.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, FishType.ConservationStatus.leastConcern, 100f)]
    [InlineData(true, 1f, FishType.ConservationStatus.endangered, 300f)]
    [InlineData(true, 1.5f, FishType.ConservationStatus.mythical, 600f)]
    [InlineData(true, 0.99f, FishType.ConservationStatus.mythical, 0f)]
    [InlineData(false, 1f, FishType.ConservationStatus.extinct, 0f)]
    public void Only_a_grown_living_fish_is_worth_releasing_the_more_so_the_more_threatened(
        bool alive, float grown, FishType.ConservationStatus status, float price) =>
        Assert.Equal(price, FishPayouts.ReleasePriceOf(alive, grown, status));

    [Theory]
    [InlineData(8f, 10f, 1f, 80f)]
    [InlineData(8f, 10f, 1.5f, 120f)]
    [InlineData(0f, 10f, 2f, 0f)]
    public void A_fish_holds_so_many_hours_of_income_widened_by_its_badges(float hours, float hourly, float badges,
        float capacity) =>
        Assert.Equal(capacity, FishPayouts.CoinCapacity(hours, hourly, badges));

    /// <summary>
    /// The limit itself is not enough: at 10 an hour, 5 coins stay and 5.01 are collected. With no
    /// income, anything above zero counts.
    /// </summary>
    [Theory]
    [InlineData(5.01f, 10f, true)]
    [InlineData(5f, 10f, false)]
    [InlineData(0f, 0f, false)]
    [InlineData(0.01f, 0f, true)]
    public void Coins_are_worth_collecting_once_there_is_more_than_half_an_hours_income(float coins, float hourly, bool worth) =>
        Assert.Equal(worth, FishPayouts.IsWorthCollecting(coins, hourly));

    /// <summary>
    /// At 10 an hour, 60 minutes give 10 coins; 600 would give 100 but stop at the capacity of 80.
    /// Only the top is limited, so -30 minutes give -5.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 60f, 10f, 80f, 10f)]
    [InlineData(true, 1f, 600f, 10f, 80f, 80f)]
    [InlineData(true, 0.99f, 600f, 10f, 80f, 0f)]
    [InlineData(false, 1f, 600f, 10f, 80f, 0f)]
    [InlineData(true, 1f, -30f, 10f, 80f, -5f)]
    public void A_living_adult_holds_its_income_since_the_last_collection_up_to_its_capacity(bool alive, float grown,
        float minutes, float hourly, float capacity, float coins) =>
        Assert.Equal(coins, FishPayouts.UncollectedCoins(alive, grown, minutes, hourly, capacity), 4);
}
