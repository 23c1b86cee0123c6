namespace Brinelle.Engine.Modelling;

/// <summary>Shows a model file on its object, adding the renderers, colliders and animator that it takes.</summary>
public sealed class Model : Component
{
    private const string ClockValue = "_Clock";
    private const float LatestStart = 10;

    /// <summary>The model to show.</summary>
    public ModelFile File = null!;

    /// <summary>Shows only the top-level pieces of this name.</summary>
    public string Piece = "";

    /// <summary>What the physics can hit.</summary>
    public ModelColliders Colliders;

    /// <summary>Adds the renderers and colliders, and winds the material's clock if it has one.</summary>
    protected override void OnCreated()
    {
        if (Colliders == ModelColliders.Pieces)
            ShowPieces();
        else
            Show(Owner, Piece == "" ? File.Mesh : NamedPiece().Mesh, Colliders == ModelColliders.Whole);

        if (File.Material.Has(ClockValue))
            WindClock();
    }

    private ModelPiece NamedPiece() => File.Pieces.FirstOrDefault(piece => piece.Name == Piece)
        ?? throw new ContentException(File.Path, $"has no piece named \"{Piece}\"");

    // A copy of a live model brings its children along, so they are looked for first.
    private void ShowPieces()
    {
        foreach (var piece in File.Pieces.Where(piece => Piece == "" || piece.Name == Piece))
        {
            var child = Owner.Find(piece.Name) ?? new SceneObject(piece.Name, Owner) { Layer = Owner.Layer, Tag = Owner.Tag };
            Show(child, piece.Mesh, piece.Solid);
        }
    }

    private void Show(SceneObject target, Mesh mesh, bool solid)
    {
        var renderer = target.GetOrAdd<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material ??= File.Material;
        if (solid)
            target.GetOrAdd<MeshCollider>().Mesh = mesh;
    }

    // Each starts somewhere else in its cycle, or a shoal would beat its tails as one.
    private void WindClock()
    {
        var animator = Owner.GetOrAdd<Animator>();
        animator.ClockValue = ClockValue;
        animator.Clock = Rng.Range(0, LatestStart);
    }
}
