/*
 * Builds a board centred on x = 0 from a closed curve through the outline. Shell puts the points
 * in clockwise order, which the outward normals rely on, then adds both faces and a wall for each
 * edge. Faces and walls share no vertices, so each keeps its own normals.
 */
namespace Brinelle.Engine.Modelling;

/// <summary>A flat board with square edges, cut from any outline in the (z, y) plane: a wall, a deck, a sign.</summary>
internal sealed class SlabShape : Shape
{
    public PointList Outline = PointList.Empty;
    public float Thickness = 0.1f;

    protected override void Shell(Surface surface)
    {
        var curve = Spline.Through(Outline.Require("outline", "z y", 3), Steps ?? 3, closed: true);
        var points = curve.ToFlat();
        // Leads from each edge point back to its index on the curve, which IsCorner still needs
        // after a reversal.
        var order = Enumerable.Range(0, points.Length).ToArray();
        if (!Polygon.IsClockwise(points))
            Array.Reverse(order);

        Vector2[] edge = [.. order.Select(i => points[i])];
        AddFace(surface, edge, 1);
        AddFace(surface, edge, -1);
        for (int i = 0; i < edge.Length; i++)
        {
            int next = (i + 1) % edge.Length;
            var flat = Outward(edge, i, next);
            // At a smooth point the normal spans both neighbours, so the two walls meeting there
            // agree and no crease shows.
            var start = curve.IsCorner(order[i]) ? flat : Outward(edge, (i + edge.Length - 1) % edge.Length, next);
            var end = curve.IsCorner(order[next]) ? flat : Outward(edge, i, (next + 1) % edge.Length);
            int first = surface.Vertices.Count;
            surface.Vertices.AddRange([Vertex(edge[i], 1, start), Vertex(edge[i], -1, start)]);
            surface.Vertices.AddRange([Vertex(edge[next], -1, end), Vertex(edge[next], 1, end)]);
            surface.AddTriangle(first, first + 1, first + 2);
            surface.AddTriangle(first, first + 2, first + 3);
        }
    }

    /// <summary>
    /// A clockwise top edge runs towards +z, so its step (1, 0) gives the normal (0, 1, 0).
    /// </summary>
    private static Vector3 Outward(Vector2[] edge, int from, int to) =>
        new Vector3(0, edge[to].X - edge[from].X, edge[from].Y - edge[to].Y).Normalized;

    private void AddFace(Surface surface, Vector2[] edge, int side)
    {
        int first = surface.Vertices.Count;
        surface.Vertices.AddRange(edge.Select(point => Vertex(point, side, Vector3.UnitX * side)));
        // Side 1 takes corners 0, 1, 2 and side -1 takes 2, 1, 0, which flips the winding.
        foreach (int[] corners in Polygon.Triangulate(edge).Chunk(3))
            surface.AddTriangle(first + corners[1 - side], first + corners[1], first + corners[1 + side]);
    }

    private ModelVertex Vertex(Vector2 point, int side, Vector3 normal) =>
        new() { Position = new Vector3(side * Thickness / 2, point.Y, point.X), Normal = normal };
}
