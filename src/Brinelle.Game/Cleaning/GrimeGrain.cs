using static Brinelle.Game.Cleaning.DirtNoise;

namespace Brinelle.Game.Cleaning;

/// <summary>
/// Paints the detail that is finer than a cell of grime, as a tile that repeats: red is the fuzz of the film, green the round
/// colonies in it, blue the runs that water leaves, and alpha the fuzz's slope towards the light. Reading it costs the shader
/// far less than working out noise would.
/// </summary>
public static class GrimeGrain
{
    private const int Side = 256;
    private const int Colonies = 420;
    private const float Relief = 3f;

    public static Texture Paint()
    {
        var grain = new Texture(Side, Side) { Name = "GrimeGrain", Repeats = true };
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var fuzz = 0.36f * Tiled(x, y, 8, 8) + 0.28f * Tiled(x, y, 21, 19) + 0.22f * Tiled(x, y, 53, 43)
                    + 0.14f * Tiled(x, y, 127, 101);
                grain[x, y] = new Color(fuzz, 0f, Tiled(x, y, 29, 3), 1f);
            }
        }

        Emboss(grain);
        var random = new SeededRandom(1);
        for (var i = 0; i < Colonies; i++)
            Dot(grain, random.Next(Side), random.Next(Side), 1.2f + 3.2f * MathF.Pow(random.NextFloat(), 4f), random.NextFloat());
        return grain;
    }

    /// <summary>Value noise with a whole number of waves across and down the tile, so that its edges meet.</summary>
    private static float Tiled(int x, int y, int across, int down)
    {
        var (column, right) = Math.DivRem(x * across, Side);
        var (row, below) = Math.DivRem(y * down, Side);
        return float.Lerp(AlongRow(row), AlongRow((row + 1) % down), Smooth((float)below / Side));

        float AlongRow(int at) =>
            float.Lerp(Hash01(column, at, across), Hash01((column + 1) % across, at, across), Smooth((float)right / Side));
    }

    private static void Emboss(Texture grain)
    {
        for (var i = 0; i < grain.Pixels.Length; i++)
        {
            var rise = grain.Pixels[(i + Side) % grain.Pixels.Length].R - grain.Pixels[i].R;
            grain.Pixels[i].A = (byte)Maths.Clamp(128f + rise * Relief, 0f, 255f);
        }
    }

    /// <summary>Adds a colony. The higher its <paramref name="vigour"/>, the thinner the grime in which it shows.</summary>
    private static void Dot(Texture grain, int centreX, int centreY, float radius, float vigour)
    {
        var reach = Maths.CeilToInt(radius);
        for (var y = -reach; y <= reach; y++)
        {
            for (var x = -reach; x <= reach; x++)
            {
                var strength = Maths.Clamp01(radius - MathF.Sqrt(x * x + y * y)) * float.Lerp(0.4f, 1f, vigour);
                ref var pixel = ref grain.Pixels[(centreY + y + Side) % Side * Side + (centreX + x + Side) % Side];
                pixel.G = Math.Max(pixel.G, (byte)(strength * 255f));
            }
        }
    }
}
