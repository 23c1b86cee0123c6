using Brinelle.Game.Languages;

namespace Brinelle.Game.Saving;

/// <summary>
/// Tells the player, once, that their save did not read and that a new game began, and in which folder the files that
/// did not read were kept. Without a word they would find a new player in place of their own and think it all lost.
/// </summary>
public static class UnreadableSaveNotice
{
    private const string TitleKey = "ui_save_unreadable_title";
    private const string ContentKey = "ui_save_unreadable_content";

    public static void TellIfOwed()
    {
        if (!SaveSystem.IsAvailable || SaveSystem.Instance.Get<string?>(SaveSystem.UnreadableKeptKey, null) is not { } folder)
            return;

        Log.Warning("[SaveSystem] Telling the player that the save did not read; its files are kept in " + folder);
        PanelDoor.Instance?.ShowDialog(
            Localization.Text(TitleKey), Localization.Text(ContentKey, RichText.Literal(folder)), Told);
    }

    // Only once the player has closed it, so that a run that ends with the notice still up tells it again.
    private static void Told()
    {
        if (SaveSystem.IsAvailable)
            SaveSystem.Instance.DeleteImmediate(SaveSystem.UnreadableKeptKey);
    }
}
