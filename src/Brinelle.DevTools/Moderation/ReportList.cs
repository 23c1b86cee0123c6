/*
 * Runs the moderation scene from sign-in to decision: once the server session is up, the reports
 * are fetched and each becomes a row whose buttons call back into this component. Requests go
 * through the repository, and their outcomes appear in the status text. The steps of the sign-in
 * build on each other, so their order must stay.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.DevTools.Moderation;

/// <summary>Signs the profile in, lists the players' reports, and passes a moderator's decisions on to the server.</summary>
public sealed class ReportList : Component
{
    public AdminPanel adminPanel = null!;
    public Template rowTemplate = null!;
    public SceneObject rows = null!;
    public CanvasText status = null!;

    /// <summary>What a banned player is told.</summary>
    public CanvasInputField reason = null!;

    private readonly AdminRepository _admin = new();

    private static string? OwnId => IdentityManager.CurrentOrNull?.UserId;

    public void Refresh()
    {
        // Old rows go before the request, so none can be clicked while the new list is on its way.
        rows.DestroyChildren();
        Say("Fetching the reports…");
        _admin.GetAllReports(
            Show, error => Say($"Refused: {error}\nYou are player {OwnId}. Moderators are named in the server's settings."));
    }

    protected override void OnStarted() => StartRoutine(SignIn());

    private IEnumerator SignIn()
    {
        Say("Signing in…");
        GameController.InitializeIdentityManager();
        yield return MainLoop.FromCallback(GameController.PrimeGoogleIdentity);

        // The store's file is chosen by the identity, and the session keeps its token there.
        adminPanel.Owner.SetActive(true);
        // The admin panel opens the save store as it starts, and the session needs that store.
        yield return Wait.Until(() => adminPanel.HasStarted);
        ServerAuthManager.Instance.Init();
        yield return Wait.Until(() => ServerAuthManager.Instance.initialized);
        if (ServerAuthManager.IsOnline)
            Refresh();
        else
            Say("The server can't be reached.");
    }

    private void Show(List<ReportDTO> reports)
    {
        // Two refreshes may both be answered; clearing again keeps the second reply from doubling
        // the rows.
        rows.DestroyChildren();
        foreach (var report in reports)
        {
            var row = rowTemplate.Create<ReportUIObject>(rows);
            row.SetReport(report);
            row.deleteButton.Clicked += () => Delete(row);
            row.banButton.Clicked += () => Ban(report.reportedUser ?? "");
        }

        Say($"Open reports: {reports.Count}");
    }

    private void Delete(ReportUIObject row) => _admin.DeleteReport(row.report?.id ?? "", (deleted, outcome) =>
    {
        Say(outcome);
        // The row stays until the server confirms, so a failed deletion can be tried again.
        if (deleted)
            row.Owner.Destroy();
    });

    private void Ban(string playerId)
    {
        // Asking for a reason also keeps a stray click from banning anyone.
        if (string.IsNullOrWhiteSpace(reason.Text))
        {
            Say("Write the reason for the ban first: the player will read it.");
            return;
        }

        _admin.BanPlayer(playerId, reason.Text, banned => Say(banned ? $"Banned {playerId}." : $"{playerId} was not banned."));
        // Emptied at once, whatever the server answers, so that the next ban needs a reason of its
        // own.
        reason.Text = "";
    }

    /// <summary>
    /// Names and server messages are shown as written, not read as markup.
    /// </summary>
    private void Say(string text) => status.Text = RichText.Literal(text);
}
