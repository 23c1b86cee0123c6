namespace Brinelle.Engine.Modelling;

/// <summary>Makes the rings that a <see cref="Surface"/> joins.</summary>
internal static class Ring
{
    /// <summary>The points that <paramref name="pointAt"/> gives for evenly spaced angles, in radians.</summary>
    public static Vector3[] Of(int sides, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, sides).Select(side => pointAt(side * MathF.Tau / sides))];

    /// <summary>
    /// The rings of a unit sphere from its bottom to its top, each point passed through <paramref name="shape"/>.
    /// </summary>
    public static Vector3[][] Sphere(int sides, int rows, Func<Vector3, Vector3> shape) =>
    [
        .. Enumerable.Range(0, rows + 1).Select(row =>
        {
            float radius = row == rows ? 0 : MathF.Sin(row * MathF.PI / rows);
            float y = -MathF.Cos(row * MathF.PI / rows);
            return Of(sides, angle => shape(new Vector3(radius * MathF.Cos(angle), y, radius * MathF.Sin(angle))));
        }),
    ];
}
