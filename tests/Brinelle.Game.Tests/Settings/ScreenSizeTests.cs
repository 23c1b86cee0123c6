/*
 * Pins the limits of a usable window: 500 by 250 is just large enough, and one pixel less either
 * way is too small.
 */
using Brinelle.Game.Settings;

namespace Brinelle.Game.Tests.Settings;

public sealed class ScreenSizeTests
{
    [Theory]
    [InlineData(499, 250, true)]
    [InlineData(500, 249, true)]
    [InlineData(500, 250, false)]
    [InlineData(2400, 1080, false)]
    public void A_window_narrower_than500_or_lower_than250_is_too_small(int width, int height, bool tooSmall) =>
        Assert.Equal(tooSmall, ScreenSize.IsTooSmall(width, height));
}
