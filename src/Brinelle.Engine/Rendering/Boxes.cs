namespace Brinelle.Engine.Rendering;

/// <summary>Arithmetic on bounding boxes that drawing needs.</summary>
public static class Boxes
{
    /// <summary>A box has eight corners, numbered for <see cref="Corner"/>.</summary>
    public const int CornerCount = 8;

    /// <summary>The smallest box around the points; an empty box at the origin when there are none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return Bounds.FromCorners(min, max);
    }

    /// <summary>One corner of the box: bits 0, 1 and 2 of <paramref name="index"/> choose the high side in x, y and z.</summary>
    public static Vector3 Corner(Bounds box, int index) =>
        box.Min + box.Size * new Vector3(index & 1, (index >> 1) & 1, (index >> 2) & 1);
}
