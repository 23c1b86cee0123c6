using Brinelle.Game.Core;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Social;
using Brinelle.Game.Social.Ui;

namespace Brinelle.Game.Tests.Social;

/// <summary>Browsing and liking a competition's entries on the real server.</summary>
public sealed class CompetitionVisitTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().GoOnline(withSamples: true);

    public CompetitionVisitTests()
    {
        _game.Server.Settings = _game.Server.Settings with { Competitions = new() { MinLevel = 0, DailyLikeLimit = 2 } };
        _game.Start().FinishRequests();
    }

    private static SocialManager Social => SocialManager.Instance;

    private static int Shells => Player.Instance.Shells.CurrentValue;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Likes_use_up_the_days_budget_and_going_home_reopens_the_competition()
    {
        _game.Click("social-button");
        Assert.StartsWith("Ends in", _game.TextOf("tile-competition-timer"));
        Browse();
        Like();
        Assert.Equal(("1", 0.5f),
            (_game.TextOf("visit-comp-likecount"), _game.Find<RadialFillElement>("visit-comp-like-fill").fill));
        AssertBlocked("ui_competition_visit_like_already");

        Next();
        Like();
        Next();
        AssertBlocked("ui_competition_visit_like_budget_spent");

        _game.Click("visit-back-to-aquarium");
        Arrive();
        Assert.Contains(UITKPanels.OpenPanels(), panel => panel is CompetitionPanelUITK);
    }

    [Fact]
    public void A_like_that_is_answered_after_the_visit_still_pays()
    {
        Browse();
        var (entry, before) = (Social.CompetitionVisit!, Shells);
        _game.Click("visit-comp-like");
        UITKPanels.Get<VisitHudUITK>()!.Owner.SetActive(false);
        Social.ExitVisit();
        Arrive();
        Assert.True(entry.alreadyLiked && Shells > before);
    }

    [Fact]
    public void A_refused_visit_explains_itself_and_returns_to_the_competition()
    {
        bool? shown = null;
        Social.VisitRandomCompetitionEntry("..", result => shown = result);
        Arrive();
        _game.Click("popup-dismiss");
        Assert.False(shown);
        Assert.Contains(UITKPanels.OpenPanels(), panel => panel is CompetitionPanelUITK);
    }

    private void Browse()
    {
        Social.VisitRandomCompetitionEntry(CompetitionManager.Instance.Config!.id, null);
        Arrive();
    }

    private void Like()
    {
        _game.Click("visit-comp-like");
        _game.FinishRequests();
    }

    private void Next()
    {
        _game.Click("visit-comp-next");
        Assert.False(_game.Find("visit-comp-next").Enabled);
        Arrive();
        _game.Run(2);
    }

    private void Arrive()
    {
        _game.FinishRequests();
        _game.RunUntil(() => !LoadingScreen.Instance.IsShowing, within: 5);
    }

    private void AssertBlocked(string reasonKey)
    {
        Assert.False(_game.Find<Button>("visit-comp-like").Enabled);
        Assert.StartsWith(Localization.Text(reasonKey), _game.TextOf("visit-comp-like-label"));
    }
}
