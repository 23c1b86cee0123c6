namespace Brinelle.Engine.Rendering;

/// <summary>Anything that cameras draw: one mesh with one material.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> ActiveRenderers = [];

    /// <summary>Nothing is drawn without one, except that particles and lines have a plain one of their own.</summary>
    public Material? Material;

    /// <summary>Values for this renderer alone; they win over the material's.</summary>
    public ShaderValues Values = new();

    /// <summary>Added to the material's order.</summary>
    public int Order;

    /// <summary>Every enabled renderer on an active object.</summary>
    public static IReadOnlyList<Renderer> Active => ActiveRenderers;

    /// <summary>The box around what is drawn, in the world, so that views that cannot see it pass it by.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>From the space of <see cref="MeshFor"/> into the world.</summary>
    public virtual Matrix4x4 Placement => Matrix4x4.Identity;

    /// <summary>The material it is drawn with; null draws nothing.</summary>
    public virtual Material? DrawnMaterial => Material;

    /// <summary>False when there is nothing to draw just now.</summary>
    public abstract bool HasShape { get; }

    /// <summary>The triangles to draw. Those that face the viewer are built anew for each view.</summary>
    public abstract Mesh MeshFor(in View view);

    /// <inheritdoc/>
    protected override void OnEnabled() => ActiveRenderers.Add(this);

    /// <inheritdoc/>
    protected override void OnDisabled() => ActiveRenderers.Remove(this);
}
