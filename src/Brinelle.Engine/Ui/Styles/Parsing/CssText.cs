using System.Text.RegularExpressions;

namespace Brinelle.Engine.Ui;

/// <summary>Cuts style text apart without being fooled by brackets and quotes.</summary>
internal static partial class CssText
{
    /// <summary>The trimmed, non-empty pieces between separators. A blank stands for any white space.</summary>
    public static string[] Split(string text, char separator)
    {
        var pieces = new List<string>();
        var (start, depth) = (0, 0);
        for (var i = 0; i < text.Length; i++)
        {
            depth += text[i] switch { '(' => 1, ')' => -1, _ => 0 };
            if (depth > 0 || (separator == ' ' ? !char.IsWhiteSpace(text[i]) : text[i] != separator))
                continue;
            pieces.Add(text[start..i].Trim());
            start = i + 1;
        }
        if (depth != 0)
            throw new FormatException($"unbalanced brackets in '{text.Trim()}'");

        pieces.Add(text[start..].Trim());
        return [.. pieces.Where(piece => piece.Length > 0)];
    }

    public static string[] Words(string text) => Split(text, ' ');

    public static string[] Words(string text, int most) => Words(text) is var words && words.Length >= 1 && words.Length <= most
        ? words
        : throw new FormatException($"'{text}' should be 1 to {most} values");

    /// <summary>Reads <c>name(inside)</c>; the name is empty when the text is no call.</summary>
    public static (string Name, string Inside) Call(string text)
    {
        var open = text.IndexOf('(');
        return open > 0 && text.EndsWith(')') ? (text[..open], text[(open + 1)..^1].Trim()) : ("", text);
    }

    /// <summary>Blanks out comments, keeping their line breaks so that errors name the right line.</summary>
    public static string WithoutComments(string text) =>
        Comment().Replace(text, comment => new string('\n', comment.ValueSpan.Count('\n')));

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();
}
