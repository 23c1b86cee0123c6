using System.Globalization;

namespace Brinelle.Engine.Text;

/// <summary>Finds the icon that a sprite tag means: by its name, or by its place in the list of text/sprites.json.</summary>
public static class InlineSprites
{
    private const string ListPath = "text/sprites.json";

    public static IReadOnlyList<string> Names =>
        field ??= ContentFiles.Exists(ListPath) ? ContentFiles.ReadJson(ListPath).As<string[]>() : [];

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
