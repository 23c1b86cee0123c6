namespace Brinelle.Engine.Rendering;

/// <summary>Builds a strip along some points, reusing its arrays. u runs along the strip and v across it.</summary>
internal sealed class Ribbon
{
    private int _count;

    public Mesh Mesh { get; } = new();

    public void Begin(int points)
    {
        _count = points;
        if (Mesh.Positions.Length < points * 2)
            Grow(points * 2);
    }

    /// <summary>Places one cross-section, square to the strip's direction and to the line of sight.</summary>
    public void Set(int index, Vector3 point, Vector3 direction, Vector3 sightLine, float width, Color color)
    {
        var side = Vector3.Cross(sightLine, direction).Normalized * (width / 2);
        for (var edge = 0; edge < 2; edge++)
        {
            var vertex = index * 2 + edge;
            Mesh.Positions[vertex] = edge == 0 ? point + side : point - side;
            Mesh.Uvs[vertex] = new Vector2(index / (_count - 1f), edge);
            Mesh.Colors[vertex] = color;
        }
    }

    public Mesh End()
    {
        Mesh.Changed(_count * 2, (_count - 1) * 6);
        return Mesh;
    }

    private void Grow(int points)
    {
        Mesh.Positions = new Vector3[points * 2];
        Mesh.Uvs = new Vector2[points * 2];
        Mesh.Colors = new Color[points * 2];
        Mesh.Indices = new int[(points - 1) * 6];
        ReadOnlySpan<int> piece = [0, 2, 3, 0, 3, 1];
        for (var i = 0; i < Mesh.Indices.Length; i++)
            Mesh.Indices[i] = i / 6 * 2 + piece[i % 6];
    }
}
