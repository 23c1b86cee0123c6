using System.Collections.Concurrent;

namespace Brinelle.Engine.Text;

/// <summary>
/// Font families in order of preference; each character is drawn with the first that has it. As content, a JSON list of
/// family names.
/// </summary>
public sealed class Font : IContentFile<Font>
{
    [ProcessWide]
    private static readonly string[] Fallbacks = ["Quicksand", "Noto Sans", "Noto Sans Thai", "Noto Sans CJK JP"];

    [ProcessWide]
    private static readonly ConcurrentDictionary<string, Font> Known = new();

    private readonly string[] _families;

    private readonly ConcurrentDictionary<int, bool> _blanks = new();

    private Font(string name)
    {
        Name = name;
        var wanted = name.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        _families = [.. wanted.Select(family => family.Trim('"', '\'')).Concat(Fallbacks).Distinct()];
    }

    /// <summary>Serves all text that names no font. Each language sets it, for its own forms of the Han characters.</summary>
    public static Font Default
    {
        get => field ??= Named("Quicksand");
        set;
    }

    /// <summary>Every font that has been asked for so far.</summary>
    public static IEnumerable<Font> Loaded => Known.Values;

    /// <summary>The families, in the order in which they are asked for a character.</summary>
    public string Name { get; }

    /// <summary>The font for a comma-separated list of families, as a style sheet writes it.</summary>
    public static Font Named(string families) => Known.GetOrAdd(families, static name => new Font(name));

    /// <summary>The font of a file that lists its families.</summary>
    public static Font Load(string path) =>
        Named(string.Join(", ", ContentFiles.ReadJson(path).As<string[]>()));

    /// <summary>Its families.</summary>
    public override string ToString() => Name;

    /// <summary>Declares that a character draws nothing, so no face need have it. False when that was known.</summary>
    public bool MarkBlank(int codePoint) => _blanks.TryAdd(codePoint, true);

    /// <summary>Whether the character was declared to draw nothing.</summary>
    public bool IsBlank(int codePoint) => _blanks.ContainsKey(codePoint);

    internal Typeface FaceFor(int codePoint)
    {
        codePoint = IsBlank(codePoint) ? ' ' : codePoint;
        foreach (string family in _families)
        {
            if (Typeface.OfFamily(family) is { } face && face.Has(codePoint))
                return face;
        }

        return Typeface.Covering(codePoint) ?? Typeface.LastResort;
    }
}
