namespace Brinelle.Game.Aquariums.Scenery;

/// <summary>The tile that the tank's shaders read: a net of light in red, soft blotches in green and grain in blue.</summary>
public static class WaterPatterns
{
    private const int Side = 256;
    private const int Cells = 6;
    private const int Seed = 11;
    private const float Bend = 0.11f;
    private const float ThreadSharpness = 9;

    [ProcessWide]
    private static readonly Lazy<Texture> Tile = new(Paint);

    public static Texture Texture => Tile.Value;

    private static Texture Paint()
    {
        var random = new SeededRandom(Seed);
        var centres = new Vector2[Cells * Cells];
        for (var i = 0; i < centres.Length; i++)
            centres[i] = new Vector2(random.Range(0.1f, 0.9f), random.Range(0.1f, 0.9f));

        var tile = new Texture(Side, Side) { Name = nameof(WaterPatterns), Repeats = true };
        for (var i = 0; i < tile.Pixels.Length; i++)
        {
            var uv = new Vector2(i % Side, i / Side) / Side;
            tile.Pixels[i] = new Color(Net(uv, centres), Blotches(uv), random.NextFloat(), 1);
        }

        return tile;
    }

    /// <summary>Bright where several centres are about equally near, which rounds the cells and swells their knots.</summary>
    private static float Net(Vector2 uv, Vector2[] centres)
    {
        var point = uv * Cells + new Vector2(Wave(uv, 2, 5, 0), Wave(uv, 5, -3, 1)) * Bend + new Vector2(Cells);
        var (nearest, all) = (0f, 0f);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (x, y) = ((int)point.X + neighbour % 3 - 1, (int)point.Y + neighbour / 3 - 1);
            var centre = new Vector2(x, y) + centres[y % Cells * Cells + x % Cells];
            var pull = MathF.Exp(-ThreadSharpness * Vector2.Distance(point, centre));
            nearest = MathF.Max(nearest, pull);
            all += pull;
        }

        var shared = (1 - nearest / all) / 0.6f;
        return Maths.Clamp01(shared * shared * shared);
    }

    private static float Blotches(Vector2 uv) =>
        0.5f + Wave(uv, 1, 2, 0.4f) * 0.16f + Wave(uv, 2, -1, 2) * 0.15f + Wave(uv, 3, 4, 4) * 0.08f + Wave(uv, -5, 3, 1) * 0.06f;

    /// <summary>A whole number of waves each way, so that the tile joins up.</summary>
    private static float Wave(Vector2 uv, int across, int down, float phase) =>
        MathF.Sin(MathF.Tau * (uv.X * across + uv.Y * down) + phase);
}
