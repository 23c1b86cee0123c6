namespace Brinelle.Engine.Modelling;

/// <summary>Indexed triangles under construction.</summary>
internal sealed class Surface
{
    private const float WeldScale = 10000;

    public List<ModelVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>
    /// Joins rings of equally many points into a smooth skin. It faces outward when each ring turns from N towards
    /// Cross(N, T), T being the way the rings advance. Paint points run 0 to 1 along the rings and 0 to 1 around them.
    /// </summary>
    public void AddRings(IReadOnlyList<Vector3[]> rings, float paintFrom = 0, float paintTo = 1)
    {
        int firstVertex = Vertices.Count;
        int firstIndex = Indices.Count;
        int sides = rings[0].Length;
        var along = ShareOfLength(rings);
        for (int ring = 0; ring < rings.Count; ring++)
        {
            for (int side = 0; side <= sides; side++)
            {
                var paintPoint = new Vector2(float.Lerp(paintFrom, paintTo, along[ring]), side / (float)sides);
                Vertices.Add(new ModelVertex { Position = rings[ring][side % sides], PaintPoint = paintPoint });
                if (ring == 0 || side == 0)
                    continue;

                int here = Vertices.Count - 1;
                int above = here - sides - 1;
                AddTriangle(above - 1, here - 1, here);
                AddTriangle(above - 1, here, above);
            }
        }

        Smooth(firstVertex, firstIndex);
    }

    /// <summary>Adds a triangle unless it has no area, as happens where a ring shrinks to a point.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (FaceNormal(a, b, c).LengthSquared() > 1e-14f)
            Indices.AddRange([a, b, c]);
    }

    /// <summary>Adds a transformed copy of another surface, turning it right side out again if the copy is mirrored.</summary>
    public void Append(Surface other, Matrix4x4 transform, float phase = 0)
    {
        int offset = Vertices.Count;
        Matrix4x4.Invert(transform, out var inverse);
        var normalTransform = Matrix4x4.Transpose(inverse);
        float scale = MathF.Cbrt(MathF.Abs(transform.GetDeterminant()));
        Vertices.AddRange(other.Vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, transform),
            Normal = Vector3.TransformNormal(vertex.Normal, normalTransform).Normalized,
            Swing = Vector3.TransformNormal(vertex.Swing, transform),
            Lift = vertex.Lift * scale,
            Phase = vertex.Phase + phase,
        }));

        int flip = transform.GetDeterminant() < 0 ? 1 : 0;
        for (int i = 0; i < other.Indices.Count; i += 3)
        {
            Indices.Add(offset + other.Indices[i]);
            Indices.Add(offset + other.Indices[i + 1 + flip]);
            Indices.Add(offset + other.Indices[i + 2 - flip]);
        }
    }

    /// <summary>The outermost point of the surface on the line through <paramref name="through"/>, on its outward end.</summary>
    public ModelVertex? Outermost(Vector3 through, Vector3 outward)
    {
        ModelVertex? best = null;
        for (int i = 0; i < Indices.Count; i += 3)
        {
            if (Pierce(i, through, outward) is { } hit
                && (best is null || Vector3.Dot(hit.Position - best.Value.Position, outward) > 0))
                best = hit;
        }

        return best;
    }

    private ModelVertex? Pierce(int triangle, Vector3 through, Vector3 direction)
    {
        var (a, b, c) = (Vertices[Indices[triangle]], Vertices[Indices[triangle + 1]], Vertices[Indices[triangle + 2]]);
        var weights = new Vector3(Area(b, c), Area(c, a), Area(a, b));
        float total = Vector3.Sum(weights);
        if (total <= 0 || MathF.Min(weights.X, MathF.Min(weights.Y, weights.Z)) < -1e-7f)
            return null;

        weights /= total;
        return new ModelVertex
        {
            Position = a.Position * weights.X + b.Position * weights.Y + c.Position * weights.Z,
            Normal = (a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z).Normalized,
        };

        float Area(ModelVertex from, ModelVertex to) =>
            Vector3.Dot(Vector3.Cross(from.Position - through, to.Position - through), direction);
    }

    private static float[] ShareOfLength(IReadOnlyList<Vector3[]> rings)
    {
        var lengths = new float[rings.Count];
        for (int i = 1; i < rings.Count; i++)
            lengths[i] = lengths[i - 1] + rings[i].Zip(rings[i - 1], Vector3.Distance).Average();
        return [.. lengths.Select(length => length / MathF.Max(lengths[^1], 1e-6f))];
    }

    // Vertices in one place share a normal, which hides the seam and rounds the poles.
    private void Smooth(int firstVertex, int firstIndex)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        for (int i = firstIndex; i < Indices.Count; i++)
        {
            int first = i - (i - firstIndex) % 3;
            var place = PlaceOf(Indices[i]);
            sums[place] = sums.GetValueOrDefault(place) + FaceNormal(Indices[first], Indices[first + 1], Indices[first + 2]);
        }

        for (int i = firstVertex; i < Vertices.Count; i++)
            Vertices[i] = Vertices[i] with { Normal = sums.GetValueOrDefault(PlaceOf(i), Vector3.UnitY).Normalized };
    }

    private Vector3 PlaceOf(int vertex) => Vector3.Round(Vertices[vertex].Position * WeldScale) + Vector3.Zero;

    private Vector3 FaceNormal(int a, int b, int c) =>
        Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
}
