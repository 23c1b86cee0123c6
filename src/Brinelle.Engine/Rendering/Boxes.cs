namespace Brinelle.Engine.Rendering;

/// <summary>Arithmetic on bounding boxes that drawing needs.</summary>
public static class Boxes
{
    public const int CornerCount = 8;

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

    public static Vector3 Corner(Bounds box, int index) =>
        box.Min + box.Size * new Vector3(index & 1, (index >> 1) & 1, (index >> 2) & 1);
}
