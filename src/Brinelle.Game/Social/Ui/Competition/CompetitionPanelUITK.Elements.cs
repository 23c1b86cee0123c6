/*
 * Holds the window's elements and looks them up by name in the layout. OnShown calls FindElements
 * before it draws anything, so the fields are null until the window has first been shown, and the
 * render methods rely on that order. The lookup also connects the buttons and scrims to their
 * handlers. A name changed in the layout must be changed here too.
 */
namespace Brinelle.Game.Social.Ui;

// The parts of the layout.
public sealed partial class CompetitionPanelUITK
{
    private Element _banner = null!;
    private Label _name = null!;
    private Label _theme = null!;
    private Label _countdown = null!;

    /// <summary>
    /// RenderEntry shows or hides these five separately; the empty card can stand together with
    /// either the enter button or the locked text.
    /// </summary>
    private Element _entryEmpty = null!;
    private Label _entryStanding = null!;
    private Label _entryLocked = null!;
    private Button _entryEnter = null!;
    private Button _entrySwap = null!;

    private Button _browse = null!;
    private Label _likesRemaining = null!;
    /// <summary>
    /// The track is hidden or shown as a whole, while the fill inside the budget display gets its
    /// width in percent.
    /// </summary>
    private Element _likesTrack = null!;
    private Element _likesFill = null!;
    private Label _likesReset = null!;

    private Label _lbUpdated = null!;
    private Label _lbEntrants = null!;
    private Label _lbEmpty = null!;
    private Element _lbList = null!;
    private Element _sepTop = null!;
    private Element _sepAround = null!;
    private Element _rewardsList = null!;

    /// <summary>
    /// At most one of the tallying and offline veils shows, as both are compared with the same Veil
    /// value; the results element follows StandingsOnScreen instead.
    /// </summary>
    private Element _stateResults = null!;
    private Element _stateTallying = null!;
    private Element _stateOffline = null!;
    private Element _pickerLayer = null!;
    private Element _pickerList = null!;

    private void FindElements()
    {
        FindFrame();
        FindCards();
        FindStandings();
        FindPicker();
    }

    private void FindFrame()
    {
        _banner = Find("comp-banner");
        _name = Find<Label>("comp-name");
        _theme = Find<Label>("comp-theme");
        _countdown = Find<Label>("comp-countdown");
        _stateResults = Find("comp-state-results");
        _stateTallying = Find("comp-state-tallying");
        _stateOffline = Find("comp-state-offline");
        BindButton("comp-close", Close);
        BindButton("comp-info", ShowInfo);
        // A press on this scrim closes the window by CloseFromScrim, which hides this panel alone,
        // unlike the close button, which goes through PanelDoor.
        UitkPanelUtil.RegisterScrimClose(Find("comp-scrim"), Find("comp-window"), CloseFromScrim);
    }

    private void FindCards()
    {
        _entryEmpty = Find("comp-entry-empty");
        _entryStanding = Find<Label>("comp-entry-standing");
        _entryLocked = Find<Label>("comp-entry-locked");
        // Entering and swapping share one picker; the flag decides which tanks are offered and
        // whether a confirmation comes before the request.
        _entryEnter = BindButton("comp-entry-enter", () => OpenPicker(isSwap: false));
        _entrySwap = BindButton("comp-entry-swap", () => OpenPicker(isSwap: true));
        _browse = BindButton("comp-visit-browse", Browse);
        _likesRemaining = Find<Label>("comp-likes-remaining");
        _likesTrack = Find("comp-likes-track");
        _likesFill = Find("comp-likes-fill");
        _likesReset = Find<Label>("comp-likes-reset");
    }

    private void FindStandings()
    {
        _lbUpdated = Find<Label>("comp-lb-updated");
        _lbEntrants = Find<Label>("comp-lb-entrants");
        _lbEmpty = Find<Label>("comp-lb-empty");
        _lbList = Find("comp-lb-list");
        _sepTop = Find("comp-lb-sep-top");
        _sepAround = Find("comp-lb-sep-around");
        _rewardsList = Find("comp-rewards-list");
    }

    private void FindPicker()
    {
        _pickerLayer = Find("comp-picker-layer");
        _pickerList = Find("comp-picker-list");
        BindButton("comp-picker-close", ClosePicker);
        // Closes just the picker and leaves the window behind it open.
        UitkPanelUtil.RegisterScrimClose(Find("comp-picker-scrim"), Find("comp-picker-window"), ClosePicker);
    }
}
