/*
 * Checks that a position in ten-thousandths of the screen's width and height becomes whole pixels
 * with the fraction cut off: 3333 of 1080 is 359.96, which gives 359.
 */
using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Social;

public sealed class ReactionPlacementTests
{
    [Theory]
    [InlineData(1080, 2400, 5000, 2500, 540, 600)]
    [InlineData(1080, 2400, 3333, 9999, 359, 2399)]
    [InlineData(1080, 2400, 0, 10_000, 0, 2400)]
    [InlineData(65_535, 65_535, 10_000, 10_000, 65_535, 65_535)]
    public void A_reaction_lands_on_whole_pixels_of_its_share_of_the_screen(int width, int height, int x, int y,
        int left, int top) =>
        Assert.Equal(new Vector3(left, top, 0f), ReactionPlacement.OnScreen(width, height, x, y));
}
