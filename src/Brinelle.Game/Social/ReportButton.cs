/*
 * Asks the visitor for a message about the current host, checks its characters and passes it to
 * ReportRepository. A message refused here and an answer from the repository both end in
 * ShowOutcome, which picks the dialog and the sound.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Social;

/// <summary>Reports the visited player to the moderators, with a few words from the visitor.</summary>
public sealed class ReportButton : Component
{
    /// <summary>
    /// Null when there is no manager, visited user or id, in which case no dialog opens.
    /// </summary>
    private static string? HostId => SocialManager.Instance.OrNull()?.visitedUser?.visitedUserId;

    public static void ShowReportDialog()
    {
        if (HostId is not { } reported)
            return;

        // The visit may be over by the time the player confirms; the report is still about that host.
        PanelDoor.Instance?.ShowInputDialog(
            Localization.Text("ui_reportinput_title"),
            Localization.Text("ui_reportinput_content"),
            message => Send(reported, message));
    }

    [NamedSurface]
    public void OnClick() => ShowReportDialog();

    private static void Send(string reported, string message)
    {
        // Line breaks are allowed in a report. An empty message also passes, since it holds no
        // character to refuse.
        if (ShownCharacters.IsPlain(message, keepsLines: true))
            Infrastructure.Instance.ReportRepository.CreateReport(reported, message, ShowOutcome);
        else
            ShowOutcome(false, ShownText.RefusedKey);
    }

    private static void ShowOutcome(bool sent, string error)
    {
        // Tested before the outcome, so a refused text gets its own explanation in place of the
        // general failure dialog.
        if (ShownText.IsRefusal(error))
        {
            ShownText.ExplainRefusal();
            AudioManager.Play(sounds => sounds.visit.reportError);
            return;
        }

        PanelDoor.Instance?.ShowDialog(
            Localization.Text(sent ? "ui_reportdialog_success_title" : "ui_reportdialog_unsuccess_title"),
            Localization.Text(sent ? "ui_reportdialog_success_content" : "ui_reportdialog_unsuccess_content"));
        AudioManager.Play(sounds => sent ? sounds.visit.report : sounds.visit.reportError);
    }
}
