namespace Brinelle.Server.Routing;

/// <summary>
/// Names and messages that other players are shown. Control characters could break the lines of their screens and lists,
/// and the marks that turn the direction of text around could make a name read as something else, so neither is taken.
/// </summary>
public static class ShownText
{
    /// <summary>The refusal's text, which the game explains to the player.</summary>
    public const string RefusedKey = "server_error_text_characters";

    public static bool IsPlain(string text, bool keepsLines = false) =>
        !text.Any(character => IsDirectionMark(character)
            || (char.IsControl(character) && !(keepsLines && IsLineBreak(character))));

    /// <exception cref="Refusal">The text holds a character that it must not.</exception>
    public static void Require(string text, bool keepsLines = false)
    {
        if (!IsPlain(text, keepsLines))
            throw Refusal.BadRequest(RefusedKey);
    }

    private static bool IsLineBreak(char character) => character is '\n' or '\r';

    /// <summary>The embeddings, overrides, isolates and marks that set which way text runs.</summary>
    private static bool IsDirectionMark(char character) =>
        character is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');
}
