/*
 * Exercises the inbox window and its view through the game harness, from reading, claiming and
 * deleting mail to paging, failures and date texts. Most tests send mail on the server, open the
 * inbox by its buttons and compare rows, summary and coins. The paging test builds a view directly
 * and diverts requests to a scripted server, so it can feed in broken or repeated answers.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.Social.Ui;
using Brinelle.Server.Inbox;
using Reward = Brinelle.Server.Inbox.Reward;

namespace Brinelle.Game.Tests.Social;

public sealed class InboxViewTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().GoOnline().Start();

    /// <summary>
    /// Searched again on each use, so a check after a claim or restart sees the current rows.
    /// </summary>
    private List<Button> Rows => _game.FindAll<Button>("inbox-row");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Mail_is_read_claimed_and_deleted_and_stays_deleted()
    {
        var coins = _game.Coins;
        _game.SendMail("Welcome");
        _game.SendMail("A <b>gift\r\nfor you", new Reward(RewardKind.Money, 40));
        OpenInbox();
        // The newest mail opens first and counts as read, leaving one of two unread. Its title is
        // the first line of the text, with the tag shown as typed.
        Assert.Equal(("A <b>gift", "1 unread"), (_game.Find<Label>("inbox-message-title").Text, Summary()));
        // Mail with an unclaimed reward cannot be deleted; the same button is used once the claim
        // is done.
        Assert.False(_game.Find("inbox-delete").Enabled);

        Press("inbox-claim");
        Assert.Equal(coins + 40, _game.Coins);
        Assert.True(_game.Shows("inbox-claimed-note"));
        Assert.False(_game.Find("inbox-claim-all").Enabled);

        Press("inbox-delete");
        Assert.Equal(("Welcome", "All read (1)"), (_game.TextOf("inbox-message-body"), Summary()));
        _game.Back();
        Assert.False(_game.Shows("inbox-window") || _game.Shows("inbox-notification"));

        _game.Restart().PassTitle();
        OpenInbox();
        Assert.Single(Rows);
    }

    [Fact]
    public void Claim_all_stops_at_the_first_failure_and_an_unfinished_claim_offers_a_retry()
    {
        var coins = _game.Coins;
        _game.AllowErrors("claimed_elsewhere");
        _game.SendMail("Third", new Reward(RewardKind.Money, 100));
        var second = _game.SendMail("Second", new Reward(RewardKind.Money, 10));
        _game.SendMail("First", new Reward(RewardKind.Money, 1));
        // Claiming the middle mail under another claimant makes the game's own claim fail there.
        _game.Server.Arrange(server => server.Inbox.Claim(_game.PlayerId, second, "another device"));
        OpenInbox();

        Press("inbox-claim-all");
        _game.Click(Rows[1]);

        // The list runs newest first: First pays 1, Second fails, and Third with its 100 is not
        // reached, so the gain is exactly 1.
        Assert.Equal(coins + 1, _game.Coins);
        Assert.Equal([true, false, false], Rows.Select(row => row.HasClass("is-claimed")));
        Assert.Equal(("That didn't work. Please try again.", "Try again"), (Summary(), _game.TextOf("inbox-claim-label")));
    }

    [Fact]
    public void Every_page_is_read_but_a_page_that_repeats_ends_the_reading_and_a_failed_one_keeps_the_list()
    {
        // Reversed to match the newest-first order of the list. The newest id is then saved as
        // dismissed, so 119 of the 120 are expected.
        var ids = Enumerable.Range(0, 120).Select(number => _game.SendMail($"{number}")).Reverse().ToList();
        using var view = new InboxViewUITK(null, null);
        SaveSystem.Instance.Save(InboxViewUITK.DismissedKey, ids[..1]);
        List<string> Reload()
        {
            view.RefreshMessages();
            _game.FinishRequests();
            return [.. view.Messages.Select(message => message.id)];
        }

        Assert.Equal(ids[1..], Reload());

        using var backend = new ScriptedServer();
        Post.Divert(backend.Address);
        backend.Answer("<html>");
        // An answer that is not valid JSON counts as a failed read and leaves the earlier 119
        // messages in place.
        Assert.Equal(ids[1..], Reload());

        // The same 50 messages come back for a further page too, so reading must stop there and
        // not loop or list them twice.
        backend.Answer(BackendJson.Write(ids[1..51].Select(id => new { id })));
        Assert.Equal(ids[1..51], Reload());
    }

    [Fact]
    public void A_server_that_is_away_is_told_as_such_and_not_as_a_failed_try()
    {
        _game.AllowErrors("[Inbox]");
        _game.SendMail("Welcome");
        _game.Server.Stop();
        OpenInbox();

        Assert.Equal(Localization.Text(BackendApi.UnreachableKey), Summary());
    }

    [Fact]
    public void A_date_is_told_as_an_age_for_a_week_and_anything_under_an_hour_as_just_now()
    {
        // Ages are cut to whole units: 5.9 hours give 5 and 6.9 days give 6. A time in the future,
        // here -3, reads as just now, and eight days switch to a date, which relies on the
        // harness's device clock.
        double[] hours = [-3, 0.01, 0.4, 59.0 / 60, 1, 5.9, 24, 6.9 * 24, 8 * 24];

        Assert.Equal(
            ["Just now", "Just now", "Just now", "Just now", "1 h ago", "5 h ago", "1 day ago", "6 days ago", "5 May 2026"],
            hours.Select(age => InboxViewUITK.FormatDate(DeviceClock.UtcNow.AddHours(-age))));
        Assert.Equal("", InboxViewUITK.FormatDate(default));
    }

    private string Summary() => _game.TextOf("inbox-unread-summary");

    private void OpenInbox()
    {
        Press("social-button");
        Assert.True(_game.Shows("inbox-button"));
        Press("inbox-button");
    }

    /// <summary>
    /// Requests are finished before the game runs on for a moment, so the window has their results
    /// when the next check reads it.
    /// </summary>
    private void Press(string name)
    {
        _game.Click(name);
        _game.FinishRequests();
        _game.Run(0.3f);
    }
}
