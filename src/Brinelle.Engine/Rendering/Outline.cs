namespace Brinelle.Engine.Rendering;

/// <summary>While enabled, draws a coloured line around the joint silhouette of some meshes, over the whole scene.</summary>
public sealed class Outline : Component
{
    private static readonly List<Outline> ActiveOutlines = [];

    /// <summary>The colour of the line.</summary>
    public Color Color = Color.White;

    /// <summary>In pixels of a picture 1080 high.</summary>
    public float Width = 5;

    /// <summary>What is outlined. When empty: every mesh on this object and below it.</summary>
    public List<MeshRenderer> Targets = [];

    /// <summary>Every enabled outline, which the window draws after the scene.</summary>
    public static IReadOnlyList<Outline> Active => ActiveOutlines;

    /// <summary>Whether the renderer is among those that this outline goes around.</summary>
    public bool Surrounds(Renderer renderer) =>
        renderer is MeshRenderer mesh && (Targets.Count > 0 ? Targets.Contains(mesh) : mesh.Owner.IsWithin(Owner));

    /// <inheritdoc/>
    protected override void OnEnabled() => ActiveOutlines.Add(this);

    /// <inheritdoc/>
    protected override void OnDisabled() => ActiveOutlines.Remove(this);
}
