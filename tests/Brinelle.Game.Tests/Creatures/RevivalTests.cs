/*
 * Pins down what it costs to revive dead fish and when reviving them all at once is offered. The
 * tests call the static Revival methods directly with bare records and species, so no game has to
 * run.
 */
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Creatures;

public sealed class RevivalTests
{
    /// <summary>
    /// The prices follow 50 plus 4 doubled for each step of rarity: 50 + 4 = 54 for Common, 50 + 64
    /// = 114 for Exotic. A variant multiplies the whole sum by four, so 114 becomes 456.
    /// </summary>
    public static TheoryData<FishType.Rarity, int, float> Prices => new()
    {
        { FishType.Rarity.Common, 0, 54f },
        { FishType.Rarity.Uncommon, 0, 58f },
        { FishType.Rarity.Rare, 0, 66f },
        { FishType.Rarity.Epic, 0, 82f },
        { FishType.Rarity.Exotic, 0, 114f },
        { FishType.Rarity.Common, 1, 216f },
        { FishType.Rarity.Uncommon, 1, 232f },
        { FishType.Rarity.Rare, 1, 264f },
        { FishType.Rarity.Epic, 1, 328f },
        { FishType.Rarity.Exotic, 1, 456f },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void The_price_grows_with_rarity_and_is_fourfold_for_a_variant(FishType.Rarity rarity, int variant, float price)
    {
        var species = new FishType { rarity = rarity };

        Assert.Equal(price, Revival.PriceOf(rarity, variant));
        Assert.Equal(price, Revival.PriceOf(new FishData { variant = variant }, species));
    }

    [Fact]
    public void A_list_costs_the_sum_of_its_fish_and_an_empty_one_nothing()
    {
        // A species made without a rarity is priced as Common, which gives the 54 in the sum.
        var (common, exotic) = (new FishType(), new FishType { rarity = FishType.Rarity.Exotic });
        var dead = new[] { (new FishData(), common), (new FishData { variant = 1 }, exotic), (new FishData(), exotic) };

        Assert.Equal(0f, Revival.PriceOfAll([]));
        Assert.Equal(54f + 456f + 114f, Revival.PriceOfAll(dead));
    }

    /// <summary>
    /// The offer starts at two dead fish, and only in the own tank.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, false)]
    [InlineData(true, 2, true)]
    [InlineData(true, 7, true)]
    [InlineData(false, 2, false)]
    public void Only_several_dead_fish_in_the_own_tank_offer_to_revive_all(bool isOwnTank, int dead, bool offered) =>
        Assert.Equal(offered, Revival.OffersReviveAll(isOwnTank, dead));
}
