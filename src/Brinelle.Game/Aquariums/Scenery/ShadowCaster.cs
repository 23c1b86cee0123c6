namespace Brinelle.Game.Aquariums.Scenery;

/// <summary>Has <see cref="SandShadows"/> lay a shadow under every mesh on and below its object.</summary>
public class ShadowCaster : Component
{
    private static readonly List<ShadowCaster> ActiveCasters = [];

    private MeshRenderer[] _meshes = [];

    public static IReadOnlyList<ShadowCaster> Active => ActiveCasters;

    /// <summary>Looked for late, since models are put in after their holder is made, and may be swapped.</summary>
    public ReadOnlySpan<MeshRenderer> Meshes
    {
        get
        {
            if (_meshes.Length == 0 || _meshes[0].IsGone())
                _meshes = [.. Owner.GetAllInChildren<MeshRenderer>()];
            return _meshes;
        }
    }

    protected override void OnEnabled() => ActiveCasters.Add(this);

    protected override void OnDisabled() => ActiveCasters.Remove(this);
}
