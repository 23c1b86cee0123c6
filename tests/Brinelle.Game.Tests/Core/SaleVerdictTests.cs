/*
 * Checks SaleRules.OfSelling row by row: a refusal reason, the count of fish in the tank and two
 * flags go in, one verdict comes out.
 */
using Brinelle.Game.Core;

using static Brinelle.Game.Core.SaleRules.Refusal;
using static Brinelle.Game.Core.SaleRules.Verdict;

namespace Brinelle.Game.Tests.Core;

public sealed class SaleVerdictTests
{
    /// <summary>
    /// The market refusal outranks a null count and both flags; otherwise a lock or a null count
    /// refuses. One fish asks unless either flag is set.
    /// </summary>
    [Theory]
    [InlineData(None, 2, false, false, Sell)]
    [InlineData(None, 1, false, false, Ask)]
    [InlineData(None, 1, true, false, Sell)]
    [InlineData(None, 1, false, true, Sell)]
    [InlineData(None, null, false, false, Refuse)]
    [InlineData(SaleLocked, 1, false, false, Refuse)]
    [InlineData(OnMarket, null, true, true, RefuseOnMarket)]
    [InlineData(OnMarket, 2, false, false, RefuseOnMarket)]
    public void A_fish_on_the_market_is_explained_even_with_no_tank_shown_and_only_a_last_fish_is_asked_about(
        SaleRules.Refusal refusal, int? fishInTank, bool skip, bool shift, SaleRules.Verdict verdict) =>
        Assert.Equal(verdict, SaleRules.OfSelling(refusal, fishInTank, skip, shift));
}
