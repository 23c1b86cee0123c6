namespace Brinelle.Engine.Modelling;

/// <summary>Copies of a piece, each one step on from the last, or spread evenly over an ellipsoid.</summary>
internal sealed class Repeat
{
    private const float GoldenAngle = 2.39996f;

    public int Count = 2;
    public Vector3 Move;
    public Vector3 Turn;
    public Vector3 Scale = Vector3.One;

    /// <summary>How far each copy's motion runs ahead of the last, in cycles.</summary>
    public float Phase = 0.3f;

    /// <summary>How much the copies differ in size and lean, from 0 to 1.</summary>
    public float Vary;

    /// <summary>The radii of an ellipsoid on which the copies stand.</summary>
    public Vector3? Over;

    /// <summary>The band of that ellipsoid to cover, from -1 at its bottom to 1 at its top.</summary>
    public Vector2 Band = new(-1, 1);

    public IEnumerable<(Matrix4x4 Transform, float Phase)> Placements() =>
        Enumerable.Range(0, Count).Select(i => (Variation(i) * (Over is { } radii ? Spread(i, radii) : Step(i)), i * Phase));

    private Matrix4x4 Step(int i) =>
        Placement.Of(Move * i, Turn * i, new Vector3(MathF.Pow(Scale.X, i), MathF.Pow(Scale.Y, i), MathF.Pow(Scale.Z, i)));

    private Matrix4x4 Spread(int i, Vector3 radii)
    {
        float y = float.Lerp(Band.X, Band.Y, (i + 0.5f) / Count);
        float radius = MathF.Sqrt(1 - y * y);
        var direction = new Vector3(radius * MathF.Cos(i * GoldenAngle), y, radius * MathF.Sin(i * GoldenAngle));
        return Placement.Standing((direction / radii).Normalized) * Matrix4x4.CreateTranslation(direction * radii);
    }

    private Matrix4x4 Variation(int i)
    {
        var turn = new Vector3(Scatter.Signed(i, 1) * 25, Scatter.Signed(i, 2) * 60, Scatter.Signed(i, 3) * 25) * Vary;
        return Placement.Of(Vector3.Zero, turn, new Vector3(1 + Scatter.Signed(i, 4) * Vary / 2));
    }
}
