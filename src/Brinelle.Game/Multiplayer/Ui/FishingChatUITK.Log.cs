/*
 * Keeps the chat's lines as text and draws one row for each. AddMessageToLog is called for each
 * message of the trip: it stores the line, adds its row, scrolls down and lights the log. The text
 * outlives the layout, so SetUpLog, which OnShown calls, can fill a newly built log from _lines.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Multiplayer.Ui;

// Every line since the trip began; the log lights up for a moment with each new one.
public partial class FishingChatUITK
{
    private const long HotHoldMs = 3500;
    private const string HotClass = "fish-chat__log--hot";

    [Authored] private UiLayout? _rowTemplate;

    private readonly List<string> _lines = [];
    private Element _log = new();
    private ScrollView _logScroll = new();
    private ScheduledItem? _highlightStep;
    private bool _logVisible = true;

    /// <summary>Both may hold tags: whoever hears a peer has already made their words literal.</summary>
    public void AddMessageToLog(string username, string message)
    {
        _lines.Add(TripChat.Line(username, message));
        AppendRow(_lines[^1]);
        _logScroll.Soon(_logScroll.ScrollToEnd);
        _log.SetClass(HotClass, true);
        // Stops the earlier switch-off, so the time counts from the newest line. With lines at 0
        // and 2000 ms the log stays lit until 5500 ms; otherwise the first timer would put it out
        // at 3500.
        _highlightStep?.Pause();
        _highlightStep = _log.After(HotHoldMs, () => _log.SetClass(HotClass, false));
    }

    private void SetUpLog()
    {
        _log = Find("fish-chat-log");
        _logScroll = Find<ScrollView>("fish-chat-log-scroll");
        _highlightStep = null;
        _log.OnClick(PressLog);
        ApplyLogState();
        RebuildLog();
    }

    private void PressLog()
    {
        // A click on the log can open the composer but not close it.
        if (!_composerOpen)
            FishingUIManager.Instance.OrNull()?.ToggleChat();
    }

    private void ApplyLogState() => _log.SetClass(HiddenClass, !_logVisible);

    private void RebuildLog()
    {
        _logScroll.Content.ClearChildren();
        _lines.ForEach(AppendRow);
        _logScroll.Soon(_logScroll.ScrollToEnd);
    }

    private void AppendRow(string line)
    {
        // Without a template no row is drawn, yet the line stays in _lines for a later rebuild.
        if (_rowTemplate?.Clone() is not { } row)
            return;

        row.Find<Label>("fish-chat-row").Text = line;
        _logScroll.Content.Add(row);
    }
}
