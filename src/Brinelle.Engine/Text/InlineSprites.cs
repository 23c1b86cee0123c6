using System.Globalization;

namespace Brinelle.Engine.Text;

/// <summary>Finds the icon that a sprite tag means: by its name, or by its place in the list of text/sprites.json.</summary>
public static class InlineSprites
{
    private const string ListPath = "text/sprites.json";

    /// <summary>The list of text/sprites.json, whose places old texts give in place of names; empty without the file.</summary>
    public static IReadOnlyList<string> Names =>
        field ??= ContentFiles.Exists(ListPath) ? ContentFiles.ReadJson(ListPath).As<string[]>() : [];

    /// <summary>
    /// Reads the list as the game starts. Its first reader may come much later, when a broken file would only break
    /// every text that asks for an icon, where it must stop the start as any other broken file does.
    /// </summary>
    [StartupHook]
    public static void ReadList() => _ = Names;

    /// <summary>The icon of a sprite tag; none for an unknown one, or a name that could lead out of the icons' folder.</summary>
    public static Picture? Find(string indexOrName)
    {
        bool isIndex = int.TryParse(indexOrName, CultureInfo.InvariantCulture, out int index);
        string? name = isIndex ? Names.ElementAtOrDefault(index) : indexOrName;
        if (name is null || !name.All(character => char.IsAsciiLetterOrDigit(character) || character is '-' or '_'))
            return null;

        string path = $"art/icons/{name}.svg";
        return ContentFiles.Exists(path) ? ContentFiles.Load<Picture>(path) : null;
    }
}
