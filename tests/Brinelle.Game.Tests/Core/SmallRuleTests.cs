using Brinelle.Game.Core;

namespace Brinelle.Game.Tests.Core;

public sealed class SmallRuleTests
{
    [Theory]
    [InlineData(1, false, false, true)]
    [InlineData(1, true, false, false)]
    [InlineData(1, false, true, false)]
    [InlineData(2, false, false, false)]
    [InlineData(0, false, false, false)]
    public void Only_the_last_fish_of_a_tank_is_sold_after_a_question(int fishInTank, bool skip, bool shift, bool asks) =>
        Assert.Equal(asks, SaleRules.AsksFirst(fishInTank, skip, shift));

    [Theory]
    [InlineData(false, false, SaleRules.Refusal.None)]
    [InlineData(true, false, SaleRules.Refusal.SaleLocked)]
    [InlineData(false, true, SaleRules.Refusal.OnMarket)]
    [InlineData(true, true, SaleRules.Refusal.SaleLocked)]
    public void The_sale_lock_is_asked_before_the_market(bool locked, bool onMarket, SaleRules.Refusal refusal) =>
        Assert.Equal(refusal, SaleRules.RefusalOf(locked, onMarket));

    [Theory]
    [InlineData(40, false, false, 12)]
    [InlineData(41, false, true, 12)]
    [InlineData(103, false, true, 12)]
    [InlineData(200, false, true, 25)]
    [InlineData(384, false, true, 48)]
    [InlineData(1000, false, true, 48)]
    [InlineData(10, true, true, 12)]
    [InlineData(0, true, true, 12)]
    public void Large_tanks_and_every_tank_on_a_phone_are_updated_in_batches(int children, bool phone, bool spread, int batch) =>
        Assert.Equal((spread, batch), (FishUpdateBatches.IsSpread(children, phone), FishUpdateBatches.BatchSize(children)));
}
