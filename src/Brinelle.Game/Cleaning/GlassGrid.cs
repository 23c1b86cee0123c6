namespace Brinelle.Game.Cleaning;

/// <summary>
/// How the overlay over the aquarium is cut into cells of grime, and how large the sponge is on them: it keeps its share
/// of the overlay whatever the overlay's size.
/// </summary>
public static class GlassGrid
{
    private const float ReferenceWidth = 1920f;
    private const float ReferenceHeight = 1080f;
    private const float SmallestOverlay = 8f;

    /// <summary>The cells over an overlay; none while it is too small to draw on, as before the first layout.</summary>
    /// <param name="pixelSize">Overlay units for each cell; less than one counts as one.</param>
    public static bool TryFit(Vector2 overlay, int pixelSize, out int width, out int height)
    {
        var cell = CellSize(pixelSize);
        width = Maths.CeilToInt(overlay.X / cell);
        height = Maths.CeilToInt(overlay.Y / cell);
        return overlay.X >= SmallestOverlay && overlay.Y >= SmallestOverlay;
    }

    /// <summary>The sponge's radius in cells on a grid of this size; <paramref name="brushRadius"/> is in overlay units at the
    /// reference size.</summary>
    public static float BrushRadiusCells(int width, int height, int pixelSize, float brushRadius)
    {
        var cell = CellSize(pixelSize);
        var referenceCells = ReferenceWidth / cell * (ReferenceHeight / cell);
        return MathF.Max(1f, MathF.Sqrt(width * height / referenceCells) * brushRadius / cell);
    }

    /// <summary>The cells under the sponge's disc.</summary>
    public static float DiscCells(float radiusCells) => MathF.PI * radiusCells * radiusCells;

    /// <summary>The last faint remains are not worth wiping: the glass counts as clean with this little visible dirt.</summary>
    public static bool LooksClean(float visibleDirt, float finishFraction, float radiusCells) =>
        visibleDirt <= finishFraction * DiscCells(radiusCells);

    public static float CellSize(int pixelSize) => Math.Max(pixelSize, 1);
}
