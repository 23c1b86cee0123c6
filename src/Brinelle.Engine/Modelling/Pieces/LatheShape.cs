namespace Brinelle.Engine.Modelling;

/// <summary>A profile turned about the y axis: a bell, a pot, a tower. The outside runs from the bottom up.</summary>
internal sealed class LatheShape : Shape
{
    public PointList Profile = PointList.Empty;

    /// <summary>How many flutes run up the shape; each needs at least two sides.</summary>
    public int Ribs;
    public float RibDepth = 0.1f;

    protected override Facing DefaultView => Facing.Around;

    protected override void Shell(Surface surface)
    {
        var curve = Spline.Through(Profile.Require("profile", "radius y"), Steps ?? 2, closed: false);
        var points = curve.ToFlat();
        var along = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            along[i] = along[i - 1] + Vector2.Distance(points[i], points[i - 1]);

        // Each run between two corners is smoothed by itself, which keeps the corners sharp.
        int start = 0;
        for (int i = 1; i < points.Length; i++)
        {
            if (!curve.IsCorner(i) && i < points.Length - 1)
                continue;

            surface.AddRings([.. points[start..(i + 1)].Select(Circle)], along[start] / along[^1], along[i] / along[^1]);
            start = i;
        }
    }

    private Vector3[] Circle(Vector2 point) => Ring.Of(Sides ?? 12, angle =>
    {
        float radius = MathF.Max(point.X, 0) * (1 - RibDepth * (1 - MathF.Cos(angle * Ribs)) / 2);
        return new Vector3(radius * MathF.Cos(angle), point.Y, radius * MathF.Sin(angle));
    });
}
