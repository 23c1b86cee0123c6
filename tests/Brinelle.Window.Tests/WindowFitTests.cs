/*
 * Checks the window size chosen for a given screen, as pure arithmetic without opening a window.
 */
using Brinelle.Desktop;

namespace Brinelle.Window.Tests;

public sealed class WindowFitTests
{
    /// <summary>
    /// Fractions are dropped: 1600×900 on 1366×768 scales by 768/900 to 1365.33, so 1365. Smaller
    /// windows aren't enlarged, and a 0×0 screen changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)]
    [InlineData(1280, 720, 1280, 720, 1280, 720)]
    [InlineData(1280, 720, 1024, 768, 1024, 576)]
    [InlineData(2560, 1440, 1920, 1080, 1920, 1080)]
    [InlineData(1600, 900, 1366, 768, 1365, 768)]
    [InlineData(1920, 1080, 2520, 1080, 1920, 1080)]
    [InlineData(2520, 1080, 1920, 1080, 1920, 822)]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    public void A_window_too_large_for_its_screen_keeps_its_shape_and_fits_inside_it(
        int width, int height, int screenWidth, int screenHeight, int fittedWidth, int fittedHeight) =>
        Assert.Equal((fittedWidth, fittedHeight), WindowFit.Fit((width, height), (screenWidth, screenHeight)));
}
