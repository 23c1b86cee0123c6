/*
 * Runs the chat panel of a trip. ToggleChat flips _composerOpen, and OpenComposer or CloseComposer
 * then brings the panel, the focus and the sound snapshot into line with it. ApplyComposerState
 * turns the flag into two style classes, at once or in timed steps, with _stateStep holding the
 * one step still to come. Text leaves through OnEnterPressed and TripChat, while messages arrive
 * from the FishingController's event and go to the log. OnShown fetches the elements anew and
 * applies the present state to them.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Multiplayer.Ui;

/// <summary>The chat of a shared trip: a composer and a log. On a phone it switches itself off.</summary>
public partial class FishingChatUITK : UitkPanel
{
    public const int DefaultSortingOrder = 4;

    private const long CloseAnimationMs = 300;
    private const long OpenSpringDelayMs = 30;
    private const string HiddenClass = "hidden";
    private const string ClosedClass = "fish-chat__panel--closed";

    private Element _panel = new();
    private TextField _input = new();
    private Label _placeholder = new();
    private ScheduledItem? _stateStep;
    private EventInstance? _snapshot;
    private bool _composerOpen;

    public bool IsComposerOpen => _composerOpen;

    protected override int? SortingOrder => DefaultSortingOrder;

    /// <summary>
    /// Only opening depends on the panel being shown; an open composer can be closed even while the
    /// panel is not.
    /// </summary>
    public void ToggleChat()
    {
        // An open composer stops the steering, so one that nobody can see must not open.
        if (!_composerOpen && !IsShown)
            return;

        _composerOpen = !_composerOpen;
        if (_composerOpen)
            OpenComposer();
        else
            CloseComposer();
    }

    public void OnEnterPressed()
    {
        // The text is cleared only if TrySend reports success, so a message that was not sent
        // stays in the field.
        if (TripChat.TrySend(_input.Value))
            ClearInput();
    }

    protected override void OnCreated()
    {
        if (TripChat.IsMobilePlatform)
            Owner.SetActive(false);
    }

    protected override void OnStarted()
    {
        // Without a trip there is nothing to listen to, and the log's visibility keeps its
        // default.
        if (FishingController.Instance.OrNull() is not { } trip)
            return;

        trip.OnMessageReceived += AddMessageToLog;
        _logVisible = trip.SINGLE_PLAYER;
        ApplyLogState();
    }

    protected override void OnDestroyed()
    {
        // The trip may already be gone when the panel is destroyed, hence the null check. The
        // snapshot is stopped too, as the panel can be destroyed with its composer open.
        FishingController.Instance.OrNull()?.OnMessageReceived -= AddMessageToLog;
        StopSnapshot();
    }

    protected override void OnShown()
    {
        Root.Name = "FishingChat-container";
        _panel = Find("fish-chat-panel");
        _input = Find<TextField>("fish-chat-input");
        _placeholder = Find<Label>("fish-chat-placeholder");
        _stateStep = null;
        _input.Changed += _ => RefreshHint();
        UitkFieldHint.Bind(_input, _placeholder);
        BindButton("fish-chat-send", PressSend);
        // New elements take the current state without animation, since nothing has been opened or
        // closed by the player.
        ApplyComposerState(animate: false);
        SetUpLog();
        RefreshHint();
    }

    private void PressSend()
    {
        if (_composerOpen)
            FishingUIManager.Instance.OrNull()?.ToggleChat();
        else
            OnEnterPressed();
    }

    private void OpenComposer()
    {
        // Needed on a quick reopening: the pending PutComposerAway, which would have emptied the
        // field, is then cancelled, and the old text would still be there.
        ClearInput();
        ApplyComposerState(animate: true);
        _panel.Soon(FocusInput);
        _snapshot = TripChat.StartComposing();
    }

    private void CloseComposer()
    {
        _input.Blur();
        StopSnapshot();
        ApplyComposerState(animate: true);
    }

    private void ApplyComposerState(bool animate)
    {
        // Cancels the other direction's pending step. If the composer closes at 0 ms and reopens
        // at 100, the step due at 300 would otherwise hide the open panel and wipe what had been
        // typed.
        _stateStep?.Pause();
        _stateStep = null;
        if (!animate)
        {
            _panel.SetClass(HiddenClass, !_composerOpen);
            _panel.SetClass(ClosedClass, !_composerOpen);
        }
        else if (_composerOpen)
        {
            // The panel is unhidden while still in its closed look, which it loses 30 ms later, so
            // that there is a state to animate from.
            _panel.SetClass(HiddenClass, false);
            _stateStep = _panel.After(OpenSpringDelayMs, () => _panel.SetClass(ClosedClass, false));
        }
        else
        {
            // Closing goes the other way round: the closed look comes first and the hiding 300 ms
            // later, so that it does not cut the animation short.
            _panel.SetClass(ClosedClass, true);
            _stateStep = _panel.After(CloseAnimationMs, PutComposerAway);
        }
    }

    private void PutComposerAway()
    {
        _panel.SetClass(HiddenClass, true);
        ClearInput();
    }

    private void FocusInput()
    {
        _input.Focus();
        _input.Select(_input.Value.Length, _input.Value.Length);
    }

    private void ClearInput()
    {
        // The silent change is not meant to raise Changed, which otherwise refreshes the hint, so
        // the hint is refreshed by hand.
        _input.SetValueSilently("");
        RefreshHint();
    }

    private void RefreshHint() => UitkFieldHint.Refresh(_input, _placeholder);

    private void StopSnapshot() => TripChat.StopSnapshot(ref _snapshot);
}
