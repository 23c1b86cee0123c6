using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Goals;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Hud;

namespace Brinelle.Harness.Pacing;

// One round of play: a look at the tank, what the quests and the shop invite, and now and then a trip.
public sealed partial class PacedPlayer
{
    private const double MinutesBetweenTrips = 15;
    private const int CastsEachTrip = 10;
    private const int CastsEachNewcomerTrip = 15;
    private const double MinutesBetweenWipes = 8;

    private double _lastTrip = double.NegativeInfinity;
    private double _lastWipe = double.NegativeInfinity;
    private int _tankShown;

    private void PlayRound()
    {
        // The fish earned their coins meanwhile, on a long trip as well as in front of the glass.
        Spend(PaceSource.Income, () =>
        {
            DismissPopups();
            Collect();
        });
        Spend(PaceSource.Tank, () =>
        {
            Feed();
            if (MinutesPlayed - _lastWipe >= MinutesBetweenWipes && Game.selectedAquarium!.data.Dirtiness.CurrentValue > 0)
            {
                Wipe();
                _lastWipe = MinutesPlayed;
            }
        });
        Spend(PaceSource.Quests, ClaimQuests);
        Spend(PaceSource.Catalogue, ReadCatalogue);
        Spend(PaceSource.Shopping, Shop);
        Spend(PaceSource.Breeding, Breed);
        if (IsNewcomer || MinutesPlayed - _lastTrip >= MinutesBetweenTrips)
        {
            Fish(IsNewcomer ? CastsEachNewcomerTrip : CastsEachTrip);
            _lastTrip = MinutesPlayed;
        }

        // Watching the fish for a while, and popping what bubbles up meanwhile; a newcomer is soon back on the water.
        Spend(PaceSource.Tank, () =>
        {
            Watch(IsNewcomer ? Seconds(20, 40) : Seconds(40, 80));
        });
        NextTank();
    }

    // With more than one tank the player looks after each in turn.
    private void NextTank()
    {
        if (Game.aquariumsData.Count < 2)
            return;

        _tankShown = (_tankShown + 1) % Game.aquariumsData.Count;
        Spend(PaceSource.Tank, () => ShowTank(_tankShown));
    }

    private void ShowTank(int card)
    {
        Press("tanks-button");
        _game.RunUntil(() => UITKPanels.Get<AquariumListPanelUITK>()!.IsOpen);
        _game.Click(_game.FindAll<Element>("tank-art")[card]);
        _game.RunUntil(() => !UITKPanels.Get<AquariumListPanelUITK>()!.IsOpen && !LoadingScreen.Instance.IsShowing, within: 10);
        DismissPopups();
    }

    /// <summary>Presses a button of the HUD, once whatever message came up meanwhile has been read.</summary>
    private void Press(string button)
    {
        DismissPopups();
        Reach();
        _game.Click(button);
    }

    private void DismissPopups()
    {
        WatchCelebrations();
        for (var tries = 0; tries < 5 && PanelManager.Instance.IsPopupOpen; tries++)
        {
            ReadMessage();
            _game.Click(_game.Shows("popup-dismiss") ? "popup-dismiss" : _game.Shows("popup-no") ? "popup-no" : "popup-yes");
            _game.Run(0.3f);
        }
    }

    private void Greet()
    {
        if (_game.Shows("welcome-back-ok"))
            _game.Click("welcome-back-ok");

        _game.RunUntil(() => BootDialogs.WelcomeBackFinished, within: 10);
        DismissPopups();
    }

    private void ClaimCalendar()
    {
        for (var waited = 0; waited < 30 && DailyRewardsManager.Instance?.Panel is not { IsActive: true }; waited++)
            _game.Run(0.1f);

        if (DailyRewardsManager.Instance?.Panel?.Get<DailyRewardsPanelUITK>() is not { IsShown: true } panel)
            return;

        if (panel.Root.FindAll<Element>().Find(cell => cell.HasClass("is-claimable") && cell.IsDisplayed) is { } today)
        {
            _game.Click(today);
            _game.Run(1.5f);
            DismissPopups();
        }

        if (_game.Shows("daily-close"))
            _game.Click("daily-close");
        _game.Run(0.5f);
    }

    private bool IsNewcomer => _style == PaceStyle.Newcomer;

    // The catalogue's mark invites a look at each new species, and a look pays its experience. A newcomer misses the mark.
    private void ReadCatalogue()
    {
        if (IsNewcomer || !_game.Shows("fishdex-notification"))
            return;

        Press("fishdex-button");
        _game.Run(1.5f);
        foreach (var cell in _game.FindAll<Element>("fishdex-cell").Where(cell => cell.HasClass("is-new")).ToList())
        {
            _game.Click(cell);
            _game.Run(0.5f);
            LookThrough();
        }

        if (_game.Shows("fishdex-close"))
            _game.Click("fishdex-close");
        _game.Run(0.3f);
    }

    private void ClaimQuests()
    {
        var finished = QuestSystem.Instance.activeDailyQuests.Concat(QuestSystem.Instance.activeWeeklyQuests)
            .Any(quest => quest.data is { finished: true, claimed: false });
        if (!finished)
            return;

        Press("quests-button");
        _game.Run(0.5f);
        foreach (var row in _game.FindAll<Element>("quest-row")
            .Where(row => row.HasClass("is-completed") && !row.HasClass("is-claimed")))
        {
            _game.Click(row);
            _game.FinishRequests();
            _game.Run(1f);
            DismissPopups();
        }

        if (_game.Shows("quest-close"))
            _game.Click("quest-close");
        _game.Run(0.3f);
    }
}
