using Brinelle.Game.Hud;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Social;

/// <summary>
/// The server's rule for names and messages that other players see: no control characters, and none of the marks that turn
/// the direction of text around. The game checks it first, so that the player learns at once why a name is refused.
/// </summary>
public static class ShownText
{
    /// <summary>The server refuses with this text, and the game explains it with the same key.</summary>
    public const string RefusedKey = "server_error_text_characters";

    private const string AccountNameKey = "ui_account_name_refused";

    /// <summary>For the log, which is read in English.</summary>
    public const string Reason = "it holds control characters, or marks that turn the text around.";

    public static bool IsPlain(string text, bool keepsLines = false) =>
        !text.Any(character => IsDirectionMark(character)
            || (char.IsControl(character) && !(keepsLines && character is '\n' or '\r')));

    /// <summary>The text without the characters that the server refuses, for names that an older version let in.</summary>
    public static string MadePlain(string text) =>
        IsPlain(text) ? text : string.Concat(text.Where(character => !IsDirectionMark(character) && !char.IsControl(character)));

    public static bool IsRefusal(string? serverError) => serverError?.Contains(RefusedKey, StringComparison.Ordinal) == true;

    public static void ExplainRefusal() =>
        PanelManager.Instance.ShowDialog(Localization.Text("ui_oops"), Localization.Text(RefusedKey));

    /// <summary>
    /// Says why the game plays offline when the server refuses the display name that the player wrote into the account
    /// file, but not over the title.
    /// </summary>
    public static void ExplainAccountNameAfterTitle()
    {
        LaunchAnimator.OnTitleScreenDismissed -= ExplainAccountName;
        if (LaunchAnimator.TitleDismissed)
            ExplainAccountName();
        else
            LaunchAnimator.OnTitleScreenDismissed += ExplainAccountName;
    }

    private static void ExplainAccountName()
    {
        LaunchAnimator.OnTitleScreenDismissed -= ExplainAccountName;
        PanelManager.Instance.OrNull()?.ShowDialog(Localization.Text("ui_oops"), Localization.Text(AccountNameKey));
    }

    private static bool IsDirectionMark(char character) =>
        character is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');
}
