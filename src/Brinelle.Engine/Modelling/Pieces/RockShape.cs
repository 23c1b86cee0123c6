namespace Brinelle.Engine.Modelling;

/// <summary>A lumpy ellipsoid, whose top can be cut level to stand on.</summary>
internal sealed class RockShape : Shape
{
    private const int Waves = 7;

    public Vector3 Radius = new(0.5f);
    public int Seed;
    public float Lumps = 0.25f;

    /// <summary>The height of the level top, as a share of the radius.</summary>
    public float Top = float.MaxValue;

    protected override void Shell(Surface surface)
    {
        int sides = Sides ?? 11;
        surface.AddRings(Ring.Sphere(sides, Steps ?? Math.Max(3, sides * 2 / 3), Lump));
    }

    private Vector3 Lump(Vector3 direction)
    {
        float swell = Enumerable.Range(0, Waves).Sum(
            wave => MathF.Sin(Vector3.Dot(direction, Scatter.InCube(wave, Seed)) * 4.5f + Scatter.Signed(wave, Seed + 7) * 3));
        var point = direction * (1 + Lumps * swell / 2.2f);
        return point with { Y = MathF.Min(point.Y, Top) } * Radius;
    }
}
