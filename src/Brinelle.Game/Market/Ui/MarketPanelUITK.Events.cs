/*
 * Ties the market to the events that can make its list stale. HookManagers runs from OnStarted and
 * OnShown and subscribes once the panel is shown and the managers exist; each Follow method hands
 * WhenHidden the matching removals. The fish handlers end in Reload and do nothing while the
 * window is closed. The visit handlers switch the shared visiting flag, which decides whether sale
 * notices show and whether fish added or lost at home matter.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Social;

namespace Brinelle.Game.Market.Ui;

// What the market follows: visits, the player's fish, the session and the other panels.
public sealed partial class MarketPanelUITK
{
    private bool _managersHooked;

    private void HookManagers()
    {
        // OnStarted and OnShown both call this, so the flag keeps handlers from being added twice.
        // When a manager is still missing the flag stays false and a later call can try again.
        if (_managersHooked || !IsShown || Game.IsGone() || Social.IsGone() || PanelDoor.Instance is not { } panels)
            return;

        _managersHooked = true;
        FollowVisits(Social);
        FollowGame(Game);
        FollowWindows(panels, ServerAuthManager.Instance.OrNull());
        // A game that loaded before this point has already raised its event, so the handler is
        // called directly.
        if (Game.gameLoaded)
            OnGameFinishedLoading();
    }

    private void FollowVisits(SocialManager social)
    {
        social.OnVisit += OnVisitStarted;
        social.OnExitVisit += OnVisitEnded;
        social.onAquariumSelected += MarkVisitedFish;
        WhenHidden(() =>
        {
            social.OnVisit -= OnVisitStarted;
            social.OnExitVisit -= OnVisitEnded;
            social.onAquariumSelected -= MarkVisitedFish;
        });
    }

    private void FollowGame(GameController game)
    {
        game.onAquariumSelected += LoadNotifications;
        game.OnGameFinishedLoading += OnGameFinishedLoading;
        game.onFishDataUpdated += OnFishChanged;
        game.onFishRemoved += OnFishChanged;
        game.onFishAdded += OnFishAdded;
        game.onFishCountChanged += OnFishCountChanged;
        WhenHidden(() =>
        {
            game.onAquariumSelected -= LoadNotifications;
            game.OnGameFinishedLoading -= OnGameFinishedLoading;
            game.onFishDataUpdated -= OnFishChanged;
            game.onFishRemoved -= OnFishChanged;
            game.onFishAdded -= OnFishAdded;
            game.onFishCountChanged -= OnFishCountChanged;
        });
    }

    private void FollowWindows(IPanelDoor panels, ServerAuthManager? session)
    {
        panels.onPanelsClose += Hide;
        // Without a session, ?. skips this subscription and its removal below.
        session?.OnLoggedInChanged += OnServerSessionChanged;
        OnLoadedNotifications += Reload;
        WhenHidden(() =>
        {
            panels.onPanelsClose -= Hide;
            session?.OnLoggedInChanged -= OnServerSessionChanged;
            OnLoadedNotifications -= Reload;
        });
    }

    private void OnVisitStarted(FriendData host)
    {
        visiting = true;
        ShowSalesIfDue();
        Reload();
    }

    private void OnVisitEnded()
    {
        visiting = false;
        ShowSalesIfDue();
    }

    private void OnFishChanged(FishData fish)
    {
        if (IsOpen && (_allFish.Contains(fish) || publishedFish.Contains(fish)))
            Reload();
    }

    private void OnFishAdded(FishData fish)
    {
        // Matched by id against the shown aquarium's own records, so a fish added to another
        // aquarium causes no reload.
        if (IsOpen && !visiting && Game.selectedAquarium?.data.fishDataList.Exists(kept => kept.Id == fish.Id) == true)
            Reload();
    }

    private void OnFishCountChanged()
    {
        if (!IsOpen || visiting)
            return;

        // Takes departed fish off at once, since Reload only changes the list when its answer
        // arrives.
        ForgetDepartedFish();
        Reload();
    }
}
