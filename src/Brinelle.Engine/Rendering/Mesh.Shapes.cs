namespace Brinelle.Engine.Rendering;

public sealed partial class Mesh
{
    /// <summary>A unit square that stands upright and faces the viewer (towards -z).</summary>
    public static Mesh Quad(int divisions = 1) =>
        Sheet(divisions, divisions, uv => new Vector3(uv.X - 0.5f, 0.5f - uv.Y, 0), _ => -Vector3.UnitZ);

    /// <summary>A unit square that lies flat and faces up.</summary>
    public static Mesh Ground(int divisions = 1) =>
        Sheet(divisions, divisions, uv => new Vector3(uv.X - 0.5f, 0, 0.5f - uv.Y), _ => Vector3.UnitY);

    /// <summary>A ball one unit across.</summary>
    public static Mesh Sphere(int rings = 12) => Sheet(rings * 2, rings, uv => OnGlobe(uv) / 2, OnGlobe);

    /// <summary>A grid bent into any shape. Seen from its front, u runs to the right and v downwards.</summary>
    public static Mesh Sheet(int columns, int rows, Func<Vector2, Vector3> position, Func<Vector2, Vector3>? normal = null)
    {
        var uvs = new Vector2[(columns + 1) * (rows + 1)];
        for (var i = 0; i < uvs.Length; i++)
            uvs[i] = new Vector2(i % (columns + 1) / (float)columns, i / (columns + 1) / (float)rows);

        var indices = new List<int>(columns * rows * 6);
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var top = cell + cell / columns;
            var bottom = top + columns + 1;
            indices.AddRange([top, top + 1, bottom + 1, top, bottom + 1, bottom]);
        }

        var mesh = new Mesh { Positions = [.. uvs.Select(position)], Uvs = uvs, Indices = [.. indices] };
        if (normal is null)
            mesh.SmoothNormals();
        else
            mesh.Normals = [.. uvs.Select(normal)];
        return mesh;
    }

    private static Vector3 OnGlobe(Vector2 uv)
    {
        var (radius, height) = MathF.SinCos(uv.Y * MathF.PI);
        var (sin, cos) = MathF.SinCos(uv.X * MathF.Tau);
        return new Vector3(-sin * radius, height, cos * radius);
    }
}
