using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Creatures;

public sealed class FishPayoutTests
{
    [Theory]
    [InlineData(true, 1f, FishType.ConservationStatus.leastConcern, 100f)]
    [InlineData(true, 1f, FishType.ConservationStatus.endangered, 300f)]
    [InlineData(true, 1.5f, FishType.ConservationStatus.mythical, 600f)]
    [InlineData(true, 0.99f, FishType.ConservationStatus.mythical, 0f)]
    [InlineData(false, 1f, FishType.ConservationStatus.extinct, 0f)]
    public void OnlyAGrownLivingFishIsWorthReleasingTheMoreSoTheMoreThreatened(
        bool alive, float grown, FishType.ConservationStatus status, float price) =>
        Assert.Equal(price, FishPayouts.ReleasePriceOf(alive, grown, status));

    [Theory]
    [InlineData(8f, 10f, 1f, 80f)]
    [InlineData(8f, 10f, 1.5f, 120f)]
    [InlineData(0f, 10f, 2f, 0f)]
    public void AFishHoldsSoManyHoursOfIncomeWidenedByItsBadges(float hours, float hourly, float badges, float capacity) =>
        Assert.Equal(capacity, FishPayouts.CoinCapacity(hours, hourly, badges));

    [Theory]
    [InlineData(5.01f, 10f, true)]
    [InlineData(5f, 10f, false)]
    [InlineData(0f, 0f, false)]
    [InlineData(0.01f, 0f, true)]
    public void CoinsAreWorthCollectingOnceThereIsMoreThanHalfAnHoursIncome(float coins, float hourly, bool worth) =>
        Assert.Equal(worth, FishPayouts.IsWorthCollecting(coins, hourly));
}
