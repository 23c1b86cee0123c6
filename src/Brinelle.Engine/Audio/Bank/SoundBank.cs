namespace Brinelle.Engine.Audio;

/// <summary>
/// Everything that can be heard. "sounds/NAME.json" declares the volume groups, parameters and instruments; the files
/// in the folder "sounds/NAME" hold the events by path.
/// </summary>
public sealed class SoundBank : IContentFile<SoundBank>
{
    /// <summary>Each volume group with the group that it feeds.</summary>
    public Dictionary<string, string?> Groups = [];

    /// <summary>Each parameter with the labels of its values 0, 1, 2...; a plain number has none. All start at 0.</summary>
    public Dictionary<string, string[]> Parameters = [];

    /// <summary>The instruments that tracks play, by name.</summary>
    public Dictionary<string, Instrument> Instruments = [];

    /// <summary>A bank never changes while the game runs, so one copy serves every test.</summary>
    public static bool IsImmutable => true;

    /// <summary>Every event, by its path.</summary>
    public Dictionary<string, SoundRecipe> Events { get; } = [];

    /// <summary>The bank of a name under content/sounds.</summary>
    public static SoundBank Named(string name) => ContentFiles.Load<SoundBank>($"sounds/{name}.json");

    /// <summary>Reads the bank's index and its events, and checks that every group they name exists.</summary>
    public static SoundBank Load(string path)
    {
        var index = ContentFiles.ReadJson(path);
        var bank = index.Fill(new SoundBank());
        if (bank.Groups.Values.FirstOrDefault(parent => parent is not null && !bank.Groups.ContainsKey(parent)) is { } unknown)
            throw index.Error($"has no volume group '{unknown}'");

        var nodes = new Dictionary<string, ContentNode>();
        var files = ContentFiles.List(Path.ChangeExtension(path, null), "*.json", recursive: true);
        foreach (var (name, node) in files.SelectMany(file => ContentFiles.ReadJson(file).Properties))
        {
            if (!nodes.TryAdd(name, node))
                throw node.Error($"is in {nodes[name].File} too");
        }

        var reader = new RecipeReader(bank, nodes);
        foreach (var (name, node) in nodes)
            bank.Events[name] = reader.Read(node);

        return bank;
    }
}
