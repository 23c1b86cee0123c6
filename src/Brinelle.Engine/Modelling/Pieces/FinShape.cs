namespace Brinelle.Engine.Modelling;

/// <summary>A fin, leaf or petal: a thin cushion cut from an outline in the (z, y) plane, rooted at its first point.</summary>
internal sealed class FinShape : Shape
{
    private const float Shoulder = 0.62f;

    public PointList Outline = PointList.Empty;
    public float Thickness = 0.04f;

    /// <summary>Bends the fin towards +x with the square of the distance from its root, along z and along y.</summary>
    public Vector2 Curl;

    /// <summary>How many ribs are painted fanning out from the root.</summary>
    public int Rays;

    /// <summary>A colour painted along the outline.</summary>
    public string? Rim;
    public float RimWidth = 0.04f;

    protected override Vector3 Root => new(0, Outline[0][1], Outline[0][0]);

    protected override void Shell(Surface surface)
    {
        var edge = Spline.Through(Outline.Require("outline", "z y", 3), Steps ?? 3, closed: true).ToFlat();
        if (!Polygon.IsClockwise(edge))
            Array.Reverse(edge);

        var hub = Polygon.Hub(edge);
        float half = Thickness / 2;
        Vector3[] Inset(float share, float x) => [.. edge.Select(point => Bend(Vector2.Lerp(hub, point, share), x))];

        // The faces are smoothed apart, as a rim shared between them would shade the whole fin edge-on.
        surface.AddRings([Inset(0, half), Inset(Shoulder, half * 0.8f), Inset(1, 0)]);
        surface.AddRings([Inset(1, 0), Inset(Shoulder, -half * 0.8f), Inset(0, -half)]);
    }

    protected override Skin CreateSkin(Finish finish, Vector2[] paintPoints, float unit) =>
        new FinSkin(finish, paintPoints, this);

    private Vector3 Bend(Vector2 point, float x)
    {
        var fromRoot = point - Outline.Flat(0);
        return new Vector3(x + Vector2.Dot(Curl, fromRoot * fromRoot), point.Y, point.X);
    }
}
