namespace Brinelle.Engine.Assets;

/// <summary>
/// The assets under content/catalog, each loaded once. Paths are relative to that folder and have no extension.
/// </summary>
public static class Catalog
{
    /// <summary>Under the content folder.</summary>
    public const string Folder = "catalog";

    private static readonly Dictionary<string, Asset> Loaded = [];

    /// <summary>None when there is no such file, or it holds another kind of asset.</summary>
    public static T? Load<T>(string path) where T : Asset =>
        ContentFiles.Exists(FileOf(path)) ? Load(FileOf(path), typeof(T)) as T : null;

    /// <summary>The assets of a kind in a folder and its sub-folders, ordered by path.</summary>
    public static T[] LoadAll<T>(string folder) where T : Asset =>
        [.. ContentFiles.List($"{Folder}/{folder}", "*.json", recursive: true).Select(file => Load(file, typeof(T))).OfType<T>()];

    /// <summary>A private copy whose values can be changed. Lists and other assets in it are still shared.</summary>
    public static T Copy<T>(this T asset) where T : Asset => (T)asset.ShallowCopy();

    internal static Asset Resolve(ContentNode reference, Type type)
    {
        var file = FileOf(reference.Text);
        if (!ContentFiles.Exists(file))
            throw reference.Error($"refers to {file}, which does not exist");

        var asset = Load(file, type);
        return type.IsInstanceOfType(asset) ? asset : throw reference.Error($"refers to {asset}, which is no {type.Name}");
    }

    internal static Asset Load(string file, Type expected)
    {
        if (Loaded.TryGetValue(file, out var asset))
            return asset;

        var node = ContentFiles.ReadJson(file);
        asset = (Asset)ObjectReader.Instantiate(node, expected, typeof(Asset));
        asset.AssetName = Path.GetFileNameWithoutExtension(file);

        // Listed before it is filled, so that assets may refer to each other.
        Loaded[file] = asset;
        try
        {
            ObjectReader.Complete(node, asset);
        }
        catch (ContentException)
        {
            Loaded.Remove(file);
            throw;
        }

        return asset;
    }

    private static string FileOf(string path) =>
        (path.StartsWith($"{Folder}/", StringComparison.Ordinal) ? path : $"{Folder}/{path}")
        + (path.EndsWith(".json", StringComparison.Ordinal) ? "" : ".json");
}
