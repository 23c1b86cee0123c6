namespace Brinelle.Engine.Scenes;

/// <summary>The names of the 32 layers that cameras and physics queries choose from, listed in content/layers.json.</summary>
public static class Layers
{
    /// <summary>The layer of an object that names none.</summary>
    public const int Default = 0;

    /// <summary>Physics queries pass through this layer unless their mask names it.</summary>
    public const int Ignored = 2;

    private const string File = "layers.json";

    private static Dictionary<string, int>? _indices;

    /// <summary>-1 for an unknown name.</summary>
    public static int IndexOf(string name)
    {
        _indices ??= ContentFiles.Exists(File) ? ContentFiles.ReadJson(File).As<Dictionary<string, int>>() : [];
        return _indices.GetValueOrDefault(name, -1);
    }

    /// <summary>Reads a layer given by name or by number.</summary>
    internal static int Read(ContentNode node)
    {
        var index = node.IsText ? IndexOf(node.Text) : node.As<int>();
        return index is >= 0 and < 32 ? index : throw node.Error($"is not a layer of {File}");
    }
}
