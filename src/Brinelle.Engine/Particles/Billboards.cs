namespace Brinelle.Engine.Particles;

/// <summary>Builds one mesh out of many small rectangles, reusing its arrays.</summary>
internal sealed class Billboards
{
    private const int DotSize = 64;

    [ProcessWide]
    private static readonly Texture Dot = PaintDot();

    private readonly Mesh mesh = new();
    private int count;

    public static Texture SoftDot => Dot;

    public void Begin(int most)
    {
        count = 0;
        if (mesh.Positions.Length < most * 4)
            Grow(most * 2);
    }

    public void Add(Vector3 middle, Vector3 right, Vector3 up, Color color)
    {
        var first = count++ * 4;
        mesh.Positions[first] = middle - right + up;
        mesh.Positions[first + 1] = middle + right + up;
        mesh.Positions[first + 2] = middle + right - up;
        mesh.Positions[first + 3] = middle - right - up;
        mesh.Colors.AsSpan(first, 4).Fill(color);
    }

    public Mesh End()
    {
        mesh.Changed(count * 4, count * 6);
        return mesh;
    }

    private static Texture PaintDot()
    {
        var dot = new Texture(DotSize, DotSize);
        for (var i = 0; i < dot.Pixels.Length; i++)
        {
            var fromMiddle = new Vector2(i % DotSize, i / DotSize) * 2 / (DotSize - 1) - Vector2.One;
            var glow = Math.Max(0, 1 - fromMiddle.LengthSquared());
            dot.Pixels[i] = new Color(1, 1, 1, glow * glow);
        }

        return dot;
    }

    private void Grow(int rectangles)
    {
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        mesh.Positions = new Vector3[rectangles * 4];
        mesh.Colors = new Color[rectangles * 4];
        mesh.Uvs = new Vector2[rectangles * 4];
        mesh.Indices = new int[rectangles * 6];
        for (var i = 0; i < mesh.Uvs.Length; i++)
            mesh.Uvs[i] = corners[i % 4];
        for (var i = 0; i < mesh.Indices.Length; i++)
            mesh.Indices[i] = i / 6 * 4 + triangles[i % 6];
    }
}
