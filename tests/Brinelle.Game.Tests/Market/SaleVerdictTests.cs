using Brinelle.Game.Market;

using static Brinelle.Game.Market.SaleRules.Verdict;

namespace Brinelle.Game.Tests.Market;

/// <summary>
/// The sales that the game's own tests cannot stage: the questions switched off, no tank shown, a locked fish on the
/// market, a tank that does not hold the fish. The last fish's question, the lock, the market and Shift are played there.
/// </summary>
public sealed class SaleVerdictTests
{
    [Theory]
    [InlineData(false, false, 1, true, false, Sell)]
    [InlineData(false, false, null, false, false, Refuse)]
    [InlineData(false, true, null, true, true, RefuseOnMarket)]
    [InlineData(true, true, 2, false, false, Refuse)]
    [InlineData(false, false, 0, false, false, Sell)]
    public void A_fish_on_the_market_is_explained_even_with_no_tank_shown_and_only_a_last_fish_is_asked_about(
        bool locked, bool onMarket, int? fishInTank, bool skip, bool shift, SaleRules.Verdict verdict) =>
        Assert.Equal(verdict, SaleRules.OfSelling(SaleRules.RefusalOf(locked, onMarket), fishInTank, skip, shift));
}
