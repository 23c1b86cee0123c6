/*
 * Gathers rectangles into one mesh in three steps: Begin resets the count and makes room, Add
 * writes one rectangle's corners and colour, and End tells the mesh how much of its arrays is in
 * use. Add does not check for room, so Begin must be told at least as many as will follow. End
 * hands out the same mesh each time, and the next round overwrites it.
 */
namespace Brinelle.Engine.Particles;

/// <summary>Builds one mesh out of many small rectangles, reusing its arrays.</summary>
internal sealed class Billboards
{
    private const int DotSize = 64;

    [ProcessWide]
    private static readonly Texture Dot = PaintDot();

    private readonly Mesh _mesh = new();
    private int _count;

    public static Texture SoftDot => Dot;

    public void Begin(int most)
    {
        _count = 0;
        // Room for twice the need spares new arrays while the number creeps up.
        if (_mesh.Positions.Length < most * 4)
            Grow(most * 2);
    }

    public void Add(Vector3 middle, Vector3 right, Vector3 up, Color color)
    {
        var first = _count++ * 4;
        // Clockwise from the upper left, matching the corners in Grow.
        _mesh.Positions[first] = middle - right + up;
        _mesh.Positions[first + 1] = middle + right + up;
        _mesh.Positions[first + 2] = middle + right - up;
        _mesh.Positions[first + 3] = middle - right - up;
        _mesh.Colors.AsSpan(first, 4).Fill(color);
    }

    public Mesh End()
    {
        _mesh.Changed(_count * 4, _count * 6);
        return _mesh;
    }

    private static Texture PaintDot()
    {
        var dot = new Texture(DotSize, DotSize);
        for (var i = 0; i < dot.Pixels.Length; i++)
        {
            var fromMiddle = new Vector2(i % DotSize, i / DotSize) * 2 / (DotSize - 1) - Vector2.One;
            // The picture's corners lie outside the circle and would fall below 0.
            var glow = Math.Max(0, 1 - fromMiddle.LengthSquared());
            dot.Pixels[i] = new Color(1, 1, 1, glow * glow);
        }

        return dot;
    }

    private void Grow(int rectangles)
    {
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        _mesh.Positions = new Vector3[rectangles * 4];
        _mesh.Colors = new Color[rectangles * 4];
        _mesh.Uvs = new Vector2[rectangles * 4];
        _mesh.Indices = new int[rectangles * 6];
        for (var i = 0; i < _mesh.Uvs.Length; i++)
            _mesh.Uvs[i] = corners[i % 4];
        // Index 7 belongs to rectangle 1: 7 / 6 * 4 + 1 = 5.
        for (var i = 0; i < _mesh.Indices.Length; i++)
            _mesh.Indices[i] = i / 6 * 4 + triangles[i % 6];
    }
}
