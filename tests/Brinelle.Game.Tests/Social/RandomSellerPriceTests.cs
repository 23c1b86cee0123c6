using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Social;

public sealed class RandomSellerPriceTests
{
    [Theory]
    [InlineData(0, 500)]
    [InlineData(99, 500)]
    [InlineData(100, 550)]
    [InlineData(299, 600)]
    [InlineData(300, 650)]
    [InlineData(1_000_000, 750)]
    public void EachLevelReachedAddsFiftyToTheBaseOfFiveHundred(int experience, int price)
    {
        // Levels 1 to 5 need 100, 200, 300, 400 and 500 experience in all.
        Assert.Equal(price, RandomSellerPrice.Of(experience, 5, level => level * 100));
    }

    [Fact]
    public void CountingStopsAtTheFirstLevelNotReached()
    {
        int[] totals = [100, 900, 200];

        Assert.Equal(550, RandomSellerPrice.Of(500, 3, level => totals[level - 1]));
    }
}
