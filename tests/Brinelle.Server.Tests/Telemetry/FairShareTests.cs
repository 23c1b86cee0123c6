/*
 * Checks the cap per account that FairShare.Level works out from counts and room.
 */
using Brinelle.Server.Telemetry;

namespace Brinelle.Server.Tests.Telemetry;

public sealed class FairShareTests
{
    /// <summary>
    /// In the fourth row 5 and 7 stay whole, which leaves 88 for two: 44 each.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 10, 10)]
    [InlineData(new[] { 3, 3 }, 10, 3)]
    [InlineData(new[] { 100, 1, 100 }, 51, 25)]
    [InlineData(new[] { 5, 400, 400, 7 }, 100, 44)]
    [InlineData(new[] { 5, 5, 5 }, 2, 0)]
    public void Accounts_that_hold_less_than_an_equal_share_keep_all_and_the_rest_share_what_is_left(
        int[] counts, int room, int level)
    {
        Assert.Equal(level, FairShare.Level(counts, room));
    }
}
