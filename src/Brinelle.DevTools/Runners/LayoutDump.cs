/*
 * Turns an element tree into a JSON array that can be compared as text. Walk goes through the tree
 * depth first and builds each path from the names above the element, while Describe writes one
 * object per element with its fields in a fixed order.
 */
namespace Brinelle.DevTools.Runners;

/// <summary>Describes every element of a tree as JSON, one to a line, each before its children.</summary>
public static class LayoutDump
{
    public static string Of(Element root) => $"[\n{string.Join(",\n", Walk(root, Name(root)))}\n]\n";

    private static IEnumerable<string> Walk(Element element, string path) =>
        element.OwnChildren.SelectMany(child => Walk(child, $"{path}/{Name(child)}")).Prepend(Describe(element, path));

    /// <summary>
    /// Each value must already be valid JSON when it enters the list, because the last line quotes
    /// only the keys. A new text field therefore has to go through Esc.
    /// </summary>
    private static string Describe(Element element, string path)
    {
        var (style, rect, slice) = (element.Resolved, element.WorldRect, element.Resolved.Slice);
        List<(string Key, string Value)> fields =
        [
            ("path", Esc(path)),
            ("classes", Esc(string.Join(' ', element.Classes))),
            ("rect", $"[{F(rect.X)},{F(rect.Y)},{F(rect.Width)},{F(rect.Height)}]"),
            ("sprite", style.BackgroundImage is { } picture ? Esc(picture.Name) : "null"),
            ("bgColor", Hex(style.BackgroundColor)),
            ("tint", Hex(style.Tint)),
            ("slice", $"[{(int)slice.Left},{(int)slice.Top},{(int)slice.Right},{(int)slice.Bottom}]"),
            ("display", Esc($"{style.Display}")),
            ("opacity", F(style.Opacity)),
        ];
        if (element is TextElement text)
            fields.AddRange(("text", Esc(text.Text)), ("fontSize", F(style.FontSize)), ("color", Hex(style.Color)));

        return $"{{{string.Join(',', fields.Select(entry => $"\"{entry.Key}\":{entry.Value}"))}}}";
    }

    /// <summary>
    /// An unnamed element goes by its type, so unnamed siblings of one type share a path.
    /// </summary>
    private static string Name(Element element) => element.Name == "" ? element.GetType().Name : element.Name;

    /// <summary>What has never been laid out measures NaN, for which JSON has no word.</summary>
    private static string F(float number) => float.IsFinite(number) ? number.ToString("0.##", CultureInfo.InvariantCulture) : "0";

    /// <summary>
    /// Alpha comes last: opaque red gives "#FF0000FF".
    /// </summary>
    private static string Hex(Color32 color) => $"\"#{color.R:X2}{color.G:X2}{color.B:X2}{color.A:X2}\"";

    /// <summary>
    /// Backslashes are doubled first; done later, that would also double the ones added before
    /// quotes and line breaks.
    /// </summary>
    private static string Esc(string text) =>
        $"\"{text.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("\n", "\\n").Replace("\r", "")}\"";
}
