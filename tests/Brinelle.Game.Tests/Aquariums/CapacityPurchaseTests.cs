/*
 * Checks the purchase of one capacity level through CapacityPurchase.Buy, which is handed a
 * payment callback and reports an outcome. The callback here stands for the purse: it takes the
 * price or refuses and leaves the coins alone.
 */
using Brinelle.Game.Aquariums;

using static Brinelle.Game.Aquariums.CapacityPurchase.Outcome;

namespace Brinelle.Game.Tests.Aquariums;

public sealed class CapacityPurchaseTests
{
    private static readonly AquariumCapacityConfig Ladder = new()
    {
        baseCapacity = 5,
        upgrades = [new() { moneyCost = 100, newCapacity = 8 }, new() { moneyCost = 300, newCapacity = 12 }],
    };

    /// <summary>
    /// Level 1 with 350 coins pays 300, keeps 50 and reaches the top. Level -3 is bought as if it
    /// were 0 and ends at 1, while level 9 is past the top and stays 9, unpaid.
    /// </summary>
    [Theory]
    [InlineData(0, 100, Upgraded, 1, 0)]
    [InlineData(1, 350, ReachedTop, 2, 50)]
    [InlineData(1, 299, CannotAfford, 1, 299)]
    [InlineData(2, 1000, AtTop, 2, 1000)]
    [InlineData(9, 1000, AtTop, 9, 1000)]
    [InlineData(-3, 100, Upgraded, 1, 0)]
    public void A_level_is_bought_only_with_its_price_in_the_purse_and_never_past_the_top(int level, int coins,
        CapacityPurchase.Outcome outcome, int newLevel, int left)
    {
        var tank = new AquariumData(Guid.NewGuid(), [], [], 0, 0, default, 0, false, 0, level, 0, DateTime.UnixEpoch.Ticks);
        var purse = coins;

        var bought = CapacityPurchase.Buy(tank, Ladder, price =>
        {
            if (price > purse)
                return false;

            purse -= price;
            return true;
        });

        Assert.Equal((outcome, newLevel, left), (bought, tank.capacityLevel, purse));
    }
}
