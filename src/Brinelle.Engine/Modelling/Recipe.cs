namespace Brinelle.Engine.Modelling;

/// <summary>What a model file says: a group of pieces, with its colours and the settings of its material.</summary>
internal sealed class Recipe : PieceGroup
{
    private const int DeepestNesting = 16;

    [ThreadStatic]
    [ProcessWide]
    private static int _nesting;

    /// <summary>
    /// A model to start from: colours, paint and pieces are added to its own, and other settings replace them.
    /// </summary>
    public string? Extends;

    public Dictionary<string, string> Colors = [];

    /// <summary>The colours that differ in the model's second look.</summary>
    public Dictionary<string, string> Variant = [];

    public string Shader = "prop";

    /// <summary>Motion cycles in a second.</summary>
    public float Tempo = 0.25f;

    public Wave Wave = new();

    /// <summary>Pixels of paint along the model's longest side.</summary>
    public int Resolution = 320;

    /// <summary>Flattens whatever reaches below y = 0, so that icons, outlines and bounds leave out what is buried.</summary>
    public bool Grounded;

    public static Recipe FromFile(string path)
    {
        var node = ContentFiles.ReadJson(path);
        var recipe = new Recipe();
        if (node["extends"] is { } parent)
            Use(parent.Text, extended => recipe = extended);

        var (colors, variant, paint, pieces) = (recipe.Colors, recipe.Variant, recipe.Paint, recipe.Pieces);
        (recipe.Paint, recipe.Pieces) = ([], []);
        node.Fill(recipe);
        recipe.Colors = Overlay(colors, recipe.Colors);
        recipe.Variant = Overlay(variant, recipe.Variant);
        recipe.Paint.InsertRange(0, paint);
        recipe.Pieces.InsertRange(0, pieces);
        return recipe;
    }

    /// <summary>Works with another file's recipe, stopping a file that contains itself before the stack runs out.</summary>
    public static void Use(string path, Action<Recipe> use)
    {
        try
        {
            if (++_nesting > DeepestNesting)
                throw new ContentException(path, "contains itself");
            use(FromFile(path));
        }
        finally
        {
            _nesting--;
        }
    }

    public Palette PaletteFor(bool variant) => new(variant ? Overlay(Colors, Variant) : Colors, variant);

    private static Dictionary<string, string> Overlay(Dictionary<string, string> under, Dictionary<string, string> over) =>
        over.UnionBy(under, color => color.Key).ToDictionary();
}
