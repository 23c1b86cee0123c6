/*
 * Runs the competition window: opening, closing, fetching and redrawing. CompetitionManager holds
 * the data, and its OnChanged event leads to Render, which takes the facts of the moment, turns
 * them into a CompetitionView and hands its parts to the render methods. Open also asks the
 * manager for a refresh, whose outcome is kept in _fetchFailed for the next drawing. OnShown must
 * find the elements before anything is drawn, and when there is no competition to show, the window
 * clears and hides itself.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Social.Ui;

/// <summary>The competition's window: the player's entry, visits and likes, the standings and the prizes.</summary>
public sealed partial class CompetitionPanelUITK : UitkPanel, IBackHandler
{
    public const int DefaultSortingOrder = 15;

    private const string HiddenClass = "hidden";

    /// <summary>For each fitted label, its font size before the first fitting.</summary>
    private readonly Dictionary<Label, float> _fitCeilings = [];

    [Authored, Optional] private SceneObject? _panelRoot;

    /// <summary>
    /// The outcome of the last refresh, passed to the view; cleared when the window is shown or
    /// opened again.
    /// </summary>
    private bool _fetchFailed;

    /// <summary>
    /// An authored root counts only if it lies within this panel's owner; otherwise the owner
    /// itself is switched on and off.
    /// </summary>
    public SceneObject PanelRoot => _panelRoot.Exists() && _panelRoot.IsWithin(Owner) ? _panelRoot : Owner;

    public override bool IsOpen => PanelRoot.IsActiveSelf;

    protected override int? SortingOrder => DefaultSortingOrder;

    private static CompetitionManager? Competitions => CompetitionManager.Instance.OrNull();

    public override void OpenAsPanel() => Open();

    public override void CloseAsPanel() => Hide();

    public void Open()
    {
        Show();
        if (Competitions is not { } competitions || HasNothingToShow(competitions))
        {
            DismissWithNothingToShow();
            return;
        }

        // Takes the old failure off the screen while the new fetch is still running.
        if (_fetchFailed)
        {
            _fetchFailed = false;
            Render();
        }

        competitions.MarkStartSeen();
        RefreshFromServer();
    }

    public void Show() => PanelRoot.SetActive(true);

    public void Hide() => PanelRoot.SetActive(false);

    public void Close()
    {
        AudioManager.Play(sounds => sounds.menuShared.panelClose);
        CloseAllPanels();
    }

    public bool HandleBack()
    {
        // With the picker hidden the press is not handled here; with it open, the press closes the
        // picker and the window stays.
        if (_pickerLayer.HasClass(HiddenClass))
            return false;

        ClosePicker();
        return true;
    }

    protected override void OnShown()
    {
        // Comes first, as the lines below and Render work on the elements it finds.
        FindElements();
        _lbRows.Clear();
        // The ceilings are keyed by label, so those of labels from an earlier showing are dropped.
        _fitCeilings.Clear();
        _fetchFailed = false;
        _pickerIsSwap = false;
        _standingsOnScreen = false;
        FollowCompetitions();
        Render();
        UitkJuice.PopOpenWindow(Root);
    }

    protected override void OnStarted()
    {
        // Repeats what OnShown did, in case the manager did not exist yet at that time.
        FollowCompetitions();
        Render();
    }

    protected override void OnHidden()
    {
        // Stops redraws of a hidden window; OnShown subscribes again.
        Competitions?.OnChanged -= Render;
        RemoveLeaderboardRows();
        _rewardsList.ClearChildren();
        _pickerList.ClearChildren();
    }

    protected override void OnLanguageSwitched() => Render();

    /// <summary>What the window is drawn from; the competition must have its terms.</summary>
    private static CompetitionFacts FactsOf(CompetitionManager competitions) => new(
        competitions.Config!,
        competitions.CurrentState,
        competitions.Phase,
        competitions.IsReadOnly,
        competitions.IsSettled,
        competitions.IsTallying,
        competitions.EndedWithoutEntrants,
        competitions.MeetsLevelRequirement,
        competitions.LikesRemainingToday,
        competitions.TimeRemaining,
        competitions.TimeUntilLikeReset,
        competitions.CurrentState?.leaderboard is { updatedAtEpochMillis: > 0 } board
            ? competitions.Now - board.UpdatedAt()
            : TimeSpan.Zero);

    /// <summary>
    /// A competition without terms counts as nothing, which is what lets Render and Open use Config
    /// afterwards without a null check.
    /// </summary>
    private static bool HasNothingToShow(CompetitionManager competitions) =>
        competitions.Config == null || competitions.State == CompetitionTileState.Hidden;

    private static void SetShown(Element element, bool shown) => element.SetClass(HiddenClass, !shown);

    private static string Localized(string key) => Localization.TextOrKey(key);

    private void FollowCompetitions()
    {
        // Both OnShown and OnStarted come here; removing first keeps one subscription, and
        // removing an absent handler does nothing.
        Competitions?.OnChanged -= Render;
        Competitions?.OnChanged += Render;
    }

    private void Render()
    {
        // Change events may arrive while the window is closed; they are ignored, since OnShown and
        // Open see to the drawing.
        if (!IsShown || !IsOpen || Competitions is not { } competitions)
            return;

        if (HasNothingToShow(competitions))
        {
            DismissWithNothingToShow();
            return;
        }

        var view = CompetitionView.Of(FactsOf(competitions), _fetchFailed, _rowTemplate != null, Words);
        RenderEntry(view.Entry);
        RenderVisitCard(view.VisitCard);
        RenderLeaderboard(view.Standings);
        RenderRewards(view.Rewards);
        RenderStateVeils(view);
        // Must follow the cards and the standings, since the clock lines are written only to
        // labels that those have left visible.
        RenderHeader(view, competitions.Config!);
        // Set by RenderStateVeils just above, so the results count as seen only once they are
        // really drawn.
        if (_standingsOnScreen)
            competitions.MarkResultsSeen();
    }

    private void RenderStateVeils(CompetitionView view)
    {
        _standingsOnScreen = view.StandingsOnScreen;
        SetShown(_stateOffline, view.Veil == CompetitionVeil.Offline);
        SetShown(_stateTallying, view.Veil == CompetitionVeil.Tallying);
        SetShown(_stateResults, _standingsOnScreen);
        Root.SetClass("is-results", _standingsOnScreen);
    }

    private void RefreshFromServer()
    {
        if (Competitions is not { } competitions)
        {
            Render();
            return;
        }

        competitions.Refresh(succeeded =>
        {
            // Stored before drawing, because Render passes it to the view. A success clears an
            // earlier failure.
            _fetchFailed = !succeeded;
            Render();
        });
    }

    /// <summary>
    /// Shrinks a label's text to fit, between the minimum and the label's own first size. With a
    /// ceiling of 24 and a minimum of 16 it is fitted between the two; with a ceiling of 16 or less
    /// it is left alone.
    /// </summary>
    private void FitLabel(Label label, float minimum)
    {
        if (label.Text.Length == 0)
            return;

        // The ceiling is noted once, and only while no inline size is set, so that a size already
        // shrunk is not taken for the first one.
        if (label.Style.FontSize == null && !_fitCeilings.ContainsKey(label))
            NoteFitCeiling(label);
        if (_fitCeilings.TryGetValue(label, out var ceiling) && minimum < ceiling)
            UitkTextFit.Fit(label, minimum, ceiling);
    }

    private void NoteFitCeiling(Label label)
    {
        // A fresh tree has not met its style sheets yet.
        label.Panel?.Settle();
        // A size of zero is not noted, so the next call tries again.
        if (label.Resolved.FontSize > 0f)
            _fitCeilings[label] = label.Resolved.FontSize;
    }

    private void ShowInfo() => PanelDoor.Instance?.ShowDialog(Localized(_keyInfoTitle), Localized(_keyLoop));

    private void CloseAllPanels()
    {
        // PanelDoor does the closing where there is one; without it the window can only hide
        // itself.
        if (PanelDoor.Instance is { } panels)
            panels.CloseButton();
        else
            Hide();
    }

    private void CloseFromScrim()
    {
        AudioManager.Play(sounds => sounds.menuShared.panelClose);
        Hide();
        PanelDoor.Instance?.OnShowPanel();
    }

    /// <summary>
    /// Empties the texts, standings, prizes and picker before hiding, so that a later opening does
    /// not start with the last competition's words. Since IsOpen is then false, change events draw
    /// nothing until the window is shown again.
    /// </summary>
    private void DismissWithNothingToShow()
    {
        Label[] labels =
            [_name, _theme, _countdown, _entryStanding, _entryLocked, _likesRemaining, _likesReset, _lbUpdated, _lbEntrants];
        Array.ForEach(labels, label => label.Text = "");
        ClearLeaderboard();
        _rewardsList.ClearChildren();
        ClosePicker();
        Hide();
        PanelDoor.Instance?.OnShowPanel();
    }
}
