namespace Brinelle.Engine.Modelling;

/// <summary>
/// A file of content/models. It is built into a mesh and a material when first drawn, once for the whole process.
/// </summary>
public sealed class ModelFile : IContentFile<ModelFile>
{
    private readonly Lazy<BuiltModel> _built;

    private ModelFile(string path, Recipe recipe)
    {
        Path = path;
        _built = new Lazy<BuiltModel>(() => Build(recipe));
    }

    /// <summary>A model file never changes while the game runs, so one copy serves every test and scene.</summary>
    public static bool IsImmutable => true;

    /// <summary>The path under the content folder.</summary>
    public string Path { get; }

    /// <summary>All the pieces in one mesh.</summary>
    public Mesh Mesh => _built.Value.Whole;

    /// <summary>Shared by every copy of the model: change one copy's look through its renderer's values.</summary>
    public Material Material => _built.Value.Material;

    /// <summary>The top-level pieces, those of one name joined.</summary>
    public IReadOnlyList<ModelPiece> Pieces => _built.Value.Pieces;

    /// <summary>Reads the recipe now; the mesh is built when first asked for.</summary>
    public static ModelFile Load(string path) => new(path, Recipe.FromFile(path));

    private BuiltModel Build(Recipe recipe)
    {
        try
        {
            return new BuiltModel(recipe, Path);
        }
        catch (FormatException error)
        {
            throw new ContentException(Path, error.Message, error);
        }
    }
}
