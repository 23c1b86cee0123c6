/*
 * Turns a recipe into one shared surface, packs the paint of its skins into an atlas, and makes
 * the meshes and the material from both. The order in the constructor matters: meshes need the
 * atlas for texture coordinates, and the material needs the whole mesh for its bounds. Pieces are
 * split from the same surface and atlas on first use.
 */
using System.Runtime.InteropServices;

namespace Brinelle.Engine.Modelling;

/// <summary>Makes a recipe into meshes and a material, in the form that shaders/include/model.glsl reads.</summary>
internal sealed class BuiltModel
{
    private const float FastestRate = 8;

    private readonly Surface _surface = new();
    private readonly Atlas _atlas;
    private readonly Lazy<ModelPiece[]> _pieces;

    public BuiltModel(Recipe recipe, string name)
    {
        recipe.AddTo(_surface, Finish.Plain);
        // ModelFile rethrows this with the path. Past it there is at least one vertex, which the
        // aggregates below need.
        if (_surface.Indices.Count == 0)
            throw new FormatException("There is nothing to draw.");
        // Done before measuring, so that depth below the ground doesn't count towards the size.
        if (recipe.Grounded)
            FlattenUnderside();

        var min = _surface.Vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min);
        var size = _surface.Vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max) - min;
        float longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        var skins = _surface.Vertices.Select(vertex => vertex.Skin).Distinct();
        // Resolution 256, scale 1 and a longest side of 2 give 128 pixels per unit.
        _atlas = new Atlas(skins, recipe.Resolution * recipe.Scale.X / longest);
        Whole = MeshOf(_surface.Indices, name);
        Material = MaterialOf(recipe, name);
        _pieces = new Lazy<ModelPiece[]>(() => Split(recipe));
    }

    public Mesh Whole { get; }

    public Material Material { get; }

    public ModelPiece[] Pieces => _pieces.Value;

    /// <summary>
    /// A rate of 4 is stored as 0.5. Gloss is halved, so that a gloss of 1 stays apart from the 1
    /// that marks an eye.
    /// </summary>
    private static Color Traits(ModelVertex vertex) => new(
        vertex.Skin.Finish.Glow,
        vertex.Skin is EyeSkin ? 1 : vertex.Skin.Finish.Gloss / 2,
        vertex.Rate / FastestRate,
        vertex.Lift);

    private void FlattenUnderside()
    {
        // The span lets the loop change the structs inside the list, which must not grow
        // meanwhile.
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_surface.Vertices))
            vertex.Position = vertex.Position with { Y = MathF.Max(vertex.Position.Y, 0) };
    }

    private Mesh MeshOf(IReadOnlyList<int> indices, string name)
    {
        // Numbers vertices by first use: 7, 9, 7, 4 become 0, 1, 0, 2. The list below must keep
        // the same order.
        var renumbered = indices.Distinct().Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        var vertices = indices.Distinct().Select(index => _surface.Vertices[index]).ToList();
        return new Mesh
        {
            Name = name,
            Indices = [.. indices.Select(index => renumbered[index])],
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. vertices.Select(_atlas.Locate)],
            Colors = [.. vertices.Select(Traits)],
            Extras = [.. vertices.Select(vertex => new Vector4(vertex.Swing, vertex.Phase))],
        };
    }

    private Material MaterialOf(Recipe recipe, string name)
    {
        var material = new Material(recipe.Shader) { Name = name };
        material.Set("_BaseMap", _atlas.Draw(recipe.PaletteFor(variant: false)));
        if (recipe.Variant.Count > 0)
        {
            material.Set("_UniqueMap", _atlas.Draw(recipe.PaletteFor(variant: true)));
            material.Set("_HasUniqueMap", 1);
        }

        var bounds = Whole.Bounds;
        material.Set("_Tempo", recipe.Tempo);
        material.Set("_Wave", new Vector4(recipe.Wave.Swing, recipe.Wave.Waves));
        // Z from -1 to 3 gives 3 and 0.25; the floor avoids dividing by zero when the model has no
        // depth.
        material.Set("_WaveSpan", new Vector4(bounds.Max.Z, 1 / MathF.Max(bounds.Size.Z, 0.001f), 0, 0));
        material.Set("_DeadEyeShift", _atlas.DeadEyeShift);
        return material;
    }

    /// <summary>
    /// Groups index by index, so a triangle stays whole only if its corners share a piece. Where
    /// pieces share a name, the first one met decides Solid.
    /// </summary>
    private ModelPiece[] Split(Recipe recipe) =>
    [
        .. from index in _surface.Indices
           let piece = _surface.Vertices[index].Piece!
           group (Index: index, piece.Solid) by piece.Name ?? $"{piece} {recipe.Pieces.IndexOf(piece) + 1}" into named
           select new ModelPiece(named.Key, MeshOf([.. named.Select(entry => entry.Index)], named.Key), named.First().Solid),
    ];
}
