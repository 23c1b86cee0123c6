namespace Brinelle.Engine.Rendering;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    [ProcessWide]
    private static readonly Mesh?[] Shapes = [null, Mesh.Quad(), Mesh.Ground(), Mesh.Ground(divisions: 48), Mesh.Sphere()];

    /// <summary>Drawn when no <see cref="Mesh"/> is given.</summary>
    public PlainShape Shape;

    /// <summary>Shared with the copies of this renderer.</summary>
    public Mesh? Mesh;

    /// <summary>The mesh, or the plain shape that stands in for it.</summary>
    public Mesh? DrawnMesh => Mesh ?? Shapes[(int)Shape];

    /// <inheritdoc/>
    public override Bounds WorldBounds => (DrawnMesh?.Bounds ?? default).Transformed(Placement);

    /// <inheritdoc/>
    public override Matrix4x4 Placement => Owner.LocalToWorld;

    /// <inheritdoc/>
    public override bool HasShape => DrawnMesh is { IndexCount: > 0 };

    /// <inheritdoc/>
    public override Mesh MeshFor(in View view) => DrawnMesh!;
}
