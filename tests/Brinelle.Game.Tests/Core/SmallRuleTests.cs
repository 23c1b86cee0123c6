using Brinelle.Game.Aquariums;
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

    [Theory]
    [InlineData(1080, 2400, 5000, 2500, 540, 600)]
    [InlineData(1080, 2400, 3333, 9999, 359, 2399)]
    [InlineData(1080, 2400, 0, 10_000, 0, 2400)]
    [InlineData(65_535, 65_535, 10_000, 10_000, 65_535, 65_535)]
    public void A_reaction_lands_on_whole_pixels_of_its_share_of_the_screen(int width, int height, int x, int y,
        int left, int top) =>
        Assert.Equal(new Vector3(left, top, 0f), ReactionPlacement.OnScreen(width, height, x, y));

    [Theory]
    [InlineData(499, 250, true)]
    [InlineData(500, 249, true)]
    [InlineData(500, 250, false)]
    [InlineData(2400, 1080, false)]
    public void A_window_narrower_than500_or_lower_than250_is_too_small(int width, int height, bool tooSmall) =>
        Assert.Equal(tooSmall, ScreenSize.IsTooSmall(width, height));

    [Theory]
    [InlineData(1080, 2400, 2400, 1080, "Portrait")]
    [InlineData(2400, 1080, 2400, 1080, "Landscape")]
    [InlineData(800, 800, 800, 800, "Landscape")]
    public void The_replacement_is_the_monitor_lying_on_its_side(int width, int height, int wide, int high, string orientation) =>
        Assert.Equal(((wide, high), orientation), (ScreenSize.Landscape(width, height), ScreenSize.OrientationOf(width, height)));
}
