namespace Brinelle.Game.Social;

/// <summary>Where a visitor's reaction appears: its place is kept in ten-thousandths of the screen's width and height.</summary>
public static class ReactionPlacement
{
    private const long ScreenParts = 10_000;

    /// <summary>The point in whole pixels, the parts rounded down.</summary>
    public static Vector3 OnScreen(int screenWidth, int screenHeight, int xParts, int yParts) =>
        new(screenWidth * (long)xParts / ScreenParts, screenHeight * (long)yParts / ScreenParts, 0f);
}
