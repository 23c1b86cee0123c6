namespace Brinelle.Engine.Rendering;

/// <summary>
/// Indexed triangles. A triangle's front is the side from which its corners run clockwise, so that
/// <c>Cross(b - a, c - a)</c> points out of it. Every array but the positions and indices may stay empty.
/// After changing a mesh that has been used, call <see cref="Changed()"/>.
/// </summary>
public sealed partial class Mesh : ISharedContent
{
    private Bounds? _bounds;
    private int? _usedVertices;
    private int? _usedIndices;

    /// <summary>What the mesh is called in messages and tools.</summary>
    public string Name { get; set; } = "";

    /// <summary>The corners, in the mesh's own space.</summary>
    public Vector3[] Positions { get; set; } = [];

    /// <summary>Three for each triangle.</summary>
    public int[] Indices { get; set; } = [];

    /// <summary>Which way each vertex faces, for the light; <see cref="SmoothNormals"/> works them out.</summary>
    public Vector3[] Normals { get; set; } = [];

    /// <summary>Where on the texture each vertex lies.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>White when empty.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Four spare numbers for each vertex (<c>aExtra</c>), for shaders that bend or sway the mesh.</summary>
    public Vector4[] Extras { get; set; } = [];

    /// <summary>
    /// How many vertices are drawn: all of <see cref="Positions"/>, unless <see cref="Changed(int, int)"/> said fewer.
    /// </summary>
    public int VertexCount => _usedVertices ?? Positions.Length;

    /// <summary>
    /// How many indices are drawn: all of <see cref="Indices"/>, unless <see cref="Changed(int, int)"/> said fewer.
    /// </summary>
    public int IndexCount => _usedIndices ?? Indices.Length;

    /// <summary>Grows with every <see cref="Changed()"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The box around the positions, in the mesh's own space.</summary>
    public Bounds Bounds => _bounds ??= Boxes.Around(Positions.AsSpan(0, VertexCount));

    /// <summary>Tells whoever draws the mesh to take a fresh copy, once its arrays have been changed.</summary>
    public void Changed()
    {
        Version++;
        _bounds = null;
    }

    /// <summary>For meshes rebuilt every frame in arrays with room to spare: only this much of them counts.</summary>
    public void Changed(int vertexCount, int indexCount)
    {
        _usedVertices = vertexCount;
        _usedIndices = indexCount;
        Changed();
    }

    /// <summary>Gives each vertex the mean direction of its triangles, the larger ones counting for more.</summary>
    public void SmoothNormals()
    {
        var sums = new Vector3[Positions.Length];
        for (var i = 0; i + 2 < IndexCount; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var facing = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            sums[a] += facing;
            sums[b] += facing;
            sums[c] += facing;
        }

        Normals = Array.ConvertAll(sums, sum => sum.Length() is > 0 and var length ? sum / length : Vector3.UnitY);
        Changed();
    }
}
