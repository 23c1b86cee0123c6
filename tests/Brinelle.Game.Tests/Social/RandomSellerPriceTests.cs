/*
 * Checks the price for the experience given: 500, plus 50 for each level reached, up to the
 * highest level.
 */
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
    public void Each_level_reached_adds_fifty_to_the_base_of_five_hundred(int experience, int price)
    {
        // Levels 1 to 5 need 100, 200, 300, 400 and 500 experience in all.
        Assert.Equal(price, RandomSellerPrice.Of(experience, 5, level => level * 100));
    }

    [Fact]
    public void Counting_stops_at_the_first_level_not_reached()
    {
        // 500 experience reaches 100 but not 900, so level 3 adds nothing although its total is
        // only 200.
        int[] totals = [100, 900, 200];

        Assert.Equal(550, RandomSellerPrice.Of(500, 3, level => totals[level - 1]));
    }
}
