using System.Text;

namespace Brinelle.Engine.Text;

/// <summary>
/// Helpers for text with tags: b, i, s, u, br, color=#rgb, size=40|+4|80%, voffset=4|0.2em, sprite=2 and sprite name="coin".
/// Anything else between angle brackets shows as it is written.
/// </summary>
public static class RichText
{
    /// <summary>The word joiner: invisible, and enough to spoil a tag, a placeholder or an escape.</summary>
    internal const char Guard = '\u2060';

    /// <summary>Stands for an inline sprite in parsed text.</summary>
    internal const char SpriteMark = '\uFFFC';

    /// <summary>
    /// Makes text from a player, a peer or the server show exactly as typed: nothing in it is read as a tag, a %n placeholder
    /// or a line-break escape. For display only; never store or send the result.
    /// </summary>
    public static string Literal(string? text)
    {
        if (text is null || !text.AsSpan().ContainsAny('<', '%', '\\'))
            return text ?? "";

        var guarded = new StringBuilder(text.Length + 4);
        foreach (char character in text)
        {
            guarded.Append(character);
            if (character is '<' or '%' or '\\')
                guarded.Append(Guard);
        }

        return guarded.ToString();
    }

    /// <summary>The characters a reader sees: no tags, no sprites.</summary>
    public static string Plain(string? text) => RichTextParser.Parse(text ?? "", []).Replace(SpriteMark.ToString(), "");
}
