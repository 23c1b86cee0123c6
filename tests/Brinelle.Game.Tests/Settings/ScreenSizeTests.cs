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

    [Theory]
    [InlineData(1080, 2400, 2400, 1080, "Portrait")]
    [InlineData(2400, 1080, 2400, 1080, "Landscape")]
    [InlineData(800, 800, 800, 800, "Landscape")]
    public void The_replacement_is_the_monitor_lying_on_its_side(int width, int height, int wide, int high, string orientation) =>
        Assert.Equal(((wide, high), orientation), (ScreenSize.Landscape(width, height), ScreenSize.OrientationOf(width, height)));
}
