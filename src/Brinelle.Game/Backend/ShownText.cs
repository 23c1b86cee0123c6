using Brinelle.Game.Languages;

namespace Brinelle.Game.Backend;

/// <summary>
/// Explains to the player why the server refuses a name or a message that other players would see, by the rule of
/// the shown characters, which the game checks first.
/// </summary>
public static class ShownText
{
    /// <summary>The server refuses with this text, and the game explains it with the same key.</summary>
    public const string RefusedKey = "server_error_text_characters";

    private const string AccountNameKey = "ui_account_name_refused";

    /// <summary>For the log, which is read in English.</summary>
    public const string Reason =
        "it is blank, or holds characters that don't show, marks that turn the text around or a pile of marks on a letter.";

    public static bool IsRefusal(string? serverError) => serverError?.Contains(RefusedKey, StringComparison.Ordinal) == true;

    public static void ExplainRefusal() =>
        PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), Localization.Text(RefusedKey));

    /// <summary>
    /// Says why the game plays offline when the server refuses the display name that the player wrote into the account
    /// file, but not over the title.
    /// </summary>
    public static void ExplainAccountNameAfterTitle()
    {
        UitkTitleGate.OnTitleScreenDismissed -= ExplainAccountName;
        if (UitkTitleGate.TitleDismissed)
            ExplainAccountName();
        else
            UitkTitleGate.OnTitleScreenDismissed += ExplainAccountName;
    }

    private static void ExplainAccountName()
    {
        UitkTitleGate.OnTitleScreenDismissed -= ExplainAccountName;
        PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), Localization.Text(AccountNameKey));
    }
}
