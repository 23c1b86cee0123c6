/*
 * Tests the arithmetic of the shop's schedule on plain values, without starting a game. It covers
 * the next restock, the verdict on a saved one, the seed of a rotation and the turning of pages.
 */
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Tests.Shopping;

public sealed class ShopScheduleTests
{
    private static readonly DateTime Day = new(2026, 5, 11, 0, 0, 0);

    /// <summary>
    /// A restock lies strictly after the given hour: at 0.0 with a period of 6 it is 6, not 0. A
    /// period that does not divide the day may run over midnight, so 20.5 with 5 gives 25, one in
    /// the morning.
    /// </summary>
    [Theory]
    [InlineData(14.5, 6f, 18.0)]
    [InlineData(23.99, 6f, 24.0)]
    [InlineData(0.0, 6f, 6.0)]
    [InlineData(5.0, 5f, 10.0)]
    [InlineData(20.5, 5f, 25.0)]
    public void A_restock_falls_on_the_next_whole_period_counted_from_midnight(double hour, float period, double next) =>
        Assert.Equal(Day.AddHours(next), ShopSchedule.NextRestock(Day.AddHours(hour), period));

    /// <summary>
    /// Exactly one period ahead is still kept, 6.01 hours is not, and a time in the past is kept. A
    /// period of 0 switches off the upper limit, but DateTime.MinValue still counts as missing.
    /// </summary>
    [Theory]
    [InlineData(null, 6f, SavedRestock.Missing)]
    [InlineData(-30.0, 6f, SavedRestock.Kept)]
    [InlineData(6.0, 6f, SavedRestock.Kept)]
    [InlineData(6.01, 6f, SavedRestock.TooFarAhead)]
    [InlineData(30.0, 6f, SavedRestock.TooFarAhead)]
    [InlineData(30.0, 0f, SavedRestock.Kept)]
    [InlineData(null, 0f, SavedRestock.Missing)]
    public void A_saved_restock_stands_unless_it_is_missing_or_more_than_a_period_ahead(double? hoursAhead, float period,
        SavedRestock judged)
    {
        var now = Day.AddHours(12);
        var saved = hoursAhead is { } ahead ? now.AddHours(ahead) : DateTime.MinValue;

        Assert.Equal(judged, ShopSchedule.Judge(saved, now, period));
    }

    [Fact]
    public void A_rotation_is_known_by_its_section_and_the_start_of_its_window()
    {
        // The window starts one period before the restock: 6 - 6 and 12 - 12 both give midnight
        // and so the same seed, while 12 - 6 gives six o'clock and another.
        var seed = ShopSchedule.RotationSeed("Fish", Day.AddHours(6), 6f);

        Assert.Equal(seed, ShopSchedule.RotationSeed("Fish", Day.AddHours(12), 12f));
        Assert.NotEqual(seed, ShopSchedule.RotationSeed("Fish", Day.AddHours(12), 6f));
        Assert.NotEqual(seed, ShopSchedule.RotationSeed("Plants", Day.AddHours(6), 6f));
        Assert.NotEqual(seed, ShopSchedule.RotationSeed(null, Day.AddHours(6), 6f));
    }

    /// <summary>
    /// Going back from page 0 of 3 lands on 2, so the result must not turn negative as a bare
    /// remainder would.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3, 1)]
    [InlineData(2, 1, 3, 0)]
    [InlineData(0, -1, 3, 2)]
    [InlineData(0, 1, 1, 0)]
    public void Pages_turn_round_at_both_ends(int page, int step, int pages, int next) =>
        Assert.Equal(next, ShopSchedule.TurnedPage(page, step, pages));
}
