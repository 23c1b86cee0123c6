using Brinelle.Game.Languages;

namespace Brinelle.Game.StreamChat;

/// <summary>The warnings that come before a login, the same for both login buttons.</summary>
internal sealed record LoginQuestions(
    string DangerTitle = "ui_twitchdangerzone_title",
    string DangerContent = "ui_twitchdangerzone_content",
    string FreeSellTitle = "ui_twitchfreeselling_title",
    string FreeSellContent = "ui_twitchfreeselling_content")
{
    /// <summary>Calls back only when the player said yes to every warning.</summary>
    public void Ask(Action agreed) => Confirm(DangerTitle, Localization.Text(DangerContent), first =>
    {
        if (TwitchClient.Instance.OrNull()?.SellsForFree == true)
            Confirm(FreeSellTitle, Localization.Text(FreeSellContent, "0"), second => Finish(first && second, agreed));
        else
            Finish(first, agreed);
    });

    private static void Confirm(string titleKey, string content, Action<bool> answered) =>
        PanelDoor.Instance?.ShowConfirmDialog(Localization.Text(titleKey), content, answered);

    private static void Finish(bool yes, Action agreed)
    {
        if (yes)
            agreed();
    }
}
