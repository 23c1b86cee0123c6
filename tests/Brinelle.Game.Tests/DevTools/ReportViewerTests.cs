/*
 * Follows a report from both ends: one player files it in the game, a moderator handles it in the
 * moderation scene, and the reported player meets the ban on the next load. One harness plays all
 * three roles in turn, with Quit between them, and its server carries the report and the ban from
 * one to the next. OpenViewerAs and Press do the waiting, so a test can read Status straight after
 * either.
 */
using Brinelle.DevTools.Moderation;
using Brinelle.Game.Backend;
using Brinelle.Game.Hud;
using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.DevTools;

public sealed class ReportViewerTests : IDisposable
{
    private const string Complaint = "Named a fish <b>Stinky</b>";

    private readonly GameHarness _game = new GameHarness().GoOnline();

    private static string Status => RichText.Plain(World.Find<ReportList>()!.status.Text);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_report_reaches_the_moderator_and_the_ban_reaches_the_player()
    {
        var culprit = _game.UseProfile("Bo").Load().PlayerId;
        _game.Quit();
        _game.UseProfile("Ada").Start();
        SocialManager.Instance.VisitAccountById(culprit, null);
        _game.RunUntil(() => SocialManager.Instance.IsVisiting && !LoadingScreen.Instance.IsShowing);
        ReportButton.ShowReportDialog();
        _game.Find<TextField>("popup-input").Value = Complaint;
        _game.Click("popup-confirm");
        _game.FinishRequests();
        _game.Quit();

        // The server's settings name Mo as moderator before the viewer opens; a profile that is
        // not listed gets a status starting with Refused, as the second test shows.
        _game.Server.Settings = _game.Server.Settings with { Moderators = [GameHarness.IdOf("Mo")] };
        OpenViewerAs("Mo");
        var row = Assert.Single(World.FindAll<ReportUIObject>());
        Assert.Equal(("Reported user: " + culprit, Complaint), (row.reportedUser.Text, RichText.Plain(row.message.Text)));
        _game.Picture("reports");
        Press("Copy");
        Assert.Equal(culprit, Clipboard.Text);

        // No reason has been typed yet, so this press leaves no ban on the server. The ban found
        // at the end can therefore only come from the second press.
        Press("Ban");
        Assert.Null(_game.Server.Read(server => server.Moderation.BanReason(culprit)));
        Press("Reason");
        _game.Type("Rude names");
        Press("Ban");
        Press("Delete");
        Press("Refresh");
        Assert.Equal("Open reports: 0", Status);
        _game.Quit();

        _game.AllowErrors("banned");
        _game.UseProfile("Bo").Load();
        Assert.Equal("Rude names", PlayerModeration.BanReason);
    }

    [Fact]
    public void Anyone_else_is_refused()
    {
        _game.AllowErrors("Error getting reports: ");

        OpenViewerAs("Bo");

        Assert.StartsWith("Refused", Status);
        Assert.Contains(_game.PlayerId, Status);
    }

    private void OpenViewerAs(string profile)
    {
        _game.Host = _game.Host with { Assemblies = [.. _game.Host.Assemblies, typeof(AdminPanel).Assembly] };
        _game.UseProfile(profile).Boot("Moderation");
        _game.Step(2);
        // A status ending in an ellipsis means the list is still being fetched, so this wait ends
        // on a count as well as on a refusal. Status needs a ReportList in the scene, hence the
        // two steps first.
        _game.RunUntil(() => !Status.EndsWith('…'));
    }

    private void Press(string name)
    {
        _game.ClickCanvas(name);
        _game.FinishRequests();
    }
}
