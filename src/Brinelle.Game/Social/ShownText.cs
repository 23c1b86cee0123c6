namespace Brinelle.Game.Social;

/// <summary>
/// The server's rule for names and messages that other players see: no control characters, and none of the marks that turn
/// the direction of text around. The game checks it first, so that the player learns at once why a name is refused.
/// </summary>
public static class ShownText
{
    /// <summary>The server refuses with this text, and the game explains it with the same key.</summary>
    public const string RefusedKey = "server_error_text_characters";

    /// <summary>For the log, which is read in English.</summary>
    public const string Reason = "it holds control characters, or marks that turn the text around.";

    public static bool IsPlain(string text, bool keepsLines = false) =>
        !text.Any(character => IsDirectionMark(character) || (char.IsControl(character) && !(keepsLines && character is '\n' or '\r')));

    public static bool IsRefusal(string? serverError) => serverError?.Contains(RefusedKey, StringComparison.Ordinal) == true;

    public static void ExplainRefusal() =>
        PanelManager.Instance.ShowDialog(Localization.Text("ui_oops"), Localization.Text(RefusedKey));

    private static bool IsDirectionMark(char character) =>
        character is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');
}
