/*
 * Plays whole competitions through the interface while the server keeps entries, likes and prizes.
 * Players take turns on one harness: PlayAs quits, moves the clock and starts another profile, so
 * what one does is seen by the next through the server. Press, OpenPanel and ChooseTank click and
 * then settle requests and animations before anything is read. The remaining tests cover swapping
 * the entry, playing without a connection, and a visit that gets no answer.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Social;
using Brinelle.Game.Social.Ui;
using Brinelle.Server.Competitions;

namespace Brinelle.Game.Tests.Social;

/// <summary>Competitions played through the screens, against the real server.</summary>
public sealed class CompetitionTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().GoOnline();

    private static CompetitionManager Manager => CompetitionManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_competition_runs_from_its_announcement_to_the_winners_prize()
    {
        // Taken from a later date, so that the clock can start before the competition opens and
        // then move forwards through it.
        var contest = Competition.At(_game.Clock.GetUtcNow().AddDays(14));
        _game.Clock.SetUtcNow(contest.StartsAt.AddHours(-5.5));
        _game.UseProfile("Bo").Start().SetLevel(3);
        OpenPanel();
        // Five and a half hours are shown rounded down. Entering is possible before the start, but
        // browsing the entries is not.
        Assert.Equal(("Starts in 5 h", false), (_game.TextOf("comp-countdown"), _game.Find("comp-visit-browse").Enabled));
        ChooseTank("comp-entry-enter");

        PlayAs("Ada", contest.StartsAt.AddDays(1));
        // Opening the panel counts as seeing the start, so the badge then changes from the new
        // competition to the missing entry.
        Assert.Equal(CompetitionBadge.NewCompetition, Manager.Badge);
        OpenPanel();
        Assert.Equal(("Reach level 3 to enter.", false), (_game.TextOf("comp-entry-locked"), _game.Shows("comp-entry-enter")));
        Assert.Equal(CompetitionBadge.NotEntered, Manager.Badge);
        _game.SetLevel(3);
        // Brings the open panel up to date with the new level, so that it offers the entry button.
        Manager.Refresh();
        Settle();
        ChooseTank("comp-entry-enter");
        // Both stand at 0 likes, and Bo, who entered first, is ahead; his like below turns the
        // order round.
        Assert.Equal(("#2 of 2\n0 likes", CompetitionBadge.UnusedLikes), (_game.TextOf("comp-entry-standing"), Manager.Badge));

        PlayAs("Bo", contest.StartsAt.AddDays(2));
        OpenPanel();
        Press("comp-visit-browse");
        _game.RunUntil(() => _game.Shows("visit-comp-like") && !LoadingScreen.Instance.IsShowing);
        Settle();
        // The like is given by holding the button for two seconds, so a plain click would not do.
        _game.Press(_game.PointOn(_game.Find("visit-comp-like")));
        _game.Run(2f);
        _game.Release();
        Press("visit-back-to-aquarium");
        _game.RunUntil(() => _game.Shows("comp-window"));
        Settle();
        Assert.Equal("9 likes left today", _game.TextOf("comp-likes-remaining"));
        Assert.Equal(["Ada", "Bo"], _game.FindAll<Label>("comp-row-name").Select(name => name.Text));

        // Forty seconds before the end leaves about twenty of the sixty below for the server to
        // settle and the panel to fetch the results.
        PlayAs("Ada", contest.EndsAt.AddSeconds(-40));
        OpenPanel();
        _game.FrameSeconds = 0.25f;
        _game.RunUntil(() => _game.Shows("comp-state-results"), within: 60f);
        // No badge here, because the results came up in the open panel. Bo, who was away, finds
        // UnseenResults a day later.
        Assert.Equal(("#1 of 2\n1 like", CompetitionBadge.None), (_game.TextOf("comp-entry-standing"), Manager.Badge));
        Assert.Equal(
            [true, false, false, false], _game.FindAll<Element>("comp-reward-row").Select(row => row.HasClass("is-you")));

        Press("comp-close");
        Press("social-button");
        Press("inbox-button");
        Assert.Equal($"{contest.Theme.Name.En}: You came #1!", _game.TextOf("inbox-message-title"));
        Press("inbox-claim");
        // The prize reaches the purse only through the claim in the inbox.
        Assert.Equal(300, Post.Shells);

        PlayAs("Bo", contest.EndsAt.AddDays(1));
        Assert.Equal(CompetitionBadge.UnseenResults, Manager.Badge);
    }

    [Fact]
    public void A_swap_needs_another_public_tank_and_a_yes()
    {
        _game.Start().SetLevel(3);
        OpenPanel();
        ChooseTank("comp-entry-enter");
        // The sole tank is already entered, so there is nothing to swap to and a popup says so.
        Press("comp-entry-swap");
        Assert.StartsWith("You need a public tank", _game.TextOf("popup-content"));
        _game.Back();

        var second = _game.GiveAquarium();
        Press("comp-entry-swap");
        // Back must close just the picker and leave the competition window open beneath it.
        _game.Back();
        Assert.Equal((false, true), (_game.Shows("comp-picker-window"), _game.Shows("comp-window")));
        ChooseTank("comp-entry-swap");
        // The entry may change only after a yes, so declining has to leave the first tank entered.
        Press("popup-no");
        Assert.NotEqual($"{second.id}", Manager.CurrentState!.me!.aquariumId);

        ChooseTank("comp-entry-swap");
        Press("popup-yes");
        Assert.Equal($"{second.id}", Manager.CurrentState!.me!.aquariumId);
    }

    [Fact]
    public void Without_a_connection_the_cached_competition_is_read_only_and_it_goes_when_the_backend_has_none()
    {
        // This online session fills the cache that the start without a server then reads.
        _game.Load().Quit();
        _game.UseServer("").Start();
        UITKPanels.Open<CompetitionPanelUITK>();
        Assert.Equal((CompetitionTileState.OfflineCached, CompetitionBadge.None), (Manager.State, Manager.Badge));
        Assert.True(_game.Shows("comp-state-offline"));

        _game.Quit();
        // A server that answers without a competition differs from one that cannot be reached: the
        // first deletes the cache file and hides the tile, the second keeps both.
        _game.Server.Settings = _game.Server.Settings with { Competitions = new() { Enabled = false } };
        _game.GoOnline().Load();
        Assert.False(UITKPanels.Open<CompetitionPanelUITK>()!.IsOpen);
        Assert.Equal((CompetitionTileState.Hidden, false), (Manager.State, File.Exists(CompetitionManager.CachePath)));
    }

    [Fact]
    public void A_visit_to_an_entry_that_the_server_does_not_answer_may_be_cancelled_and_is_given_up_on_within_seconds()
    {
        var contest = Competition.At(_game.Clock.GetUtcNow().AddDays(14));
        _game.Clock.SetUtcNow(contest.StartsAt.AddDays(1));
        _game.Start().SetLevel(3);
        OpenPanel();
        var cancel = LoadingScreen.Instance.cancelButton!;
        using (new Stall(_game))
        {
            _game.Click("comp-visit-browse");
            _game.Step();
            Assert.True(cancel.Owner.IsActive);
            // Measured in real seconds and not in game time, since it is the wait for the network
            // that has to end.
            var (waited, said) = _game.RunUntilGivenUp(since: Time.RealNow);
            Assert.InRange(waited, 5f, 10f);
            Assert.Equal(Localization.Text(BackendApi.UnreachableKey), said);
            AssertBackAtTheWindow();

            // The second visit is left through the cancel button and must not wait for the limit.
            _game.Click("comp-visit-browse");
            _game.Step();
            _game.Click(cancel);
            AssertBackAtTheWindow();

            // The answer that was given up on, when it comes, neither takes the player away nor says anything.
            _game.Run(10f);
            Assert.False(_game.Shows("popup-dismiss"));
            AssertBackAtTheWindow();
        }
    }

    private void AssertBackAtTheWindow()
    {
        // Lets the loading screen go and the window settle first, then checks that no visit was
        // left half begun.
        _game.RunUntil(() => !LoadingScreen.Instance.IsShowing, within: 5f);
        _game.Run(0.4f);
        Assert.True(_game.Shows("comp-window"));
        Assert.False(SocialManager.Instance.IsVisiting);
    }

    private void PlayAs(string player, DateTimeOffset when)
    {
        // Quits before the clock is moved, so that the previous player's game does not live
        // through the jump.
        _game.Quit();
        _game.Clock.SetUtcNow(when);
        _game.UseProfile(player).Start();
    }

    private void OpenPanel()
    {
        Press("social-button");
        Press("tile-competition");
    }

    private void ChooseTank(string button)
    {
        Press(button);
        // Single also checks the picker: it must offer exactly one tank, so in a swap the one
        // already entered is left out.
        _game.Click(Assert.Single(_game.Find("comp-picker-list").Children));
        Settle();
    }

    private void Press(string name)
    {
        _game.Click(name);
        Settle();
    }

    private void Settle()
    {
        // Replies first and frames after, so that what a reply sets moving on screen has time to
        // finish.
        _game.FinishRequests();
        _game.Run(0.4f);
    }
}
