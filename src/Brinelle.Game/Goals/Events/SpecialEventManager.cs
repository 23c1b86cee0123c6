/*
 * Picks the seasonal event to run and announces it to the rest of the game. After loading, the
 * catalog's events are listed and a first check runs; further checks follow when a day passes or a
 * server configuration loads. Each check goes through ChooseEvent, which also sets the server
 * fields that StartEvent then reads for the dates and the bonus. Listeners of onEventStarted, such
 * as the quest board, take the event's start from here, so the dates must be set before the
 * announcement.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Goals;

/// <summary>Decides which seasonal event runs, by the server's schedule or its own dates, and starts it.</summary>
public class SpecialEventManager : Component
{
    public const string lastEventKey = "LastKnownEvent";

    private const string EventFolder = "SpecialEvents";

    /// <summary>The canvas interface's button.</summary>
    [Optional] public CanvasButton? eventButton;

    /// <summary>
    /// Zero here and in the year, and the smallest date in the two below, mean that the server gave
    /// no value and the event's own counts.
    /// </summary>
    private int _serverBonusOverride;
    private int _serverEventYear;
    private DateTime _serverStart;
    private DateTime _serverEnd;
    /// <summary>
    /// Kept because a handler can only be taken off a button with the same delegate that was added.
    /// </summary>
    private Action? _olderButtonHandler;

    private static readonly SingleInstance<SpecialEventManager> Slot = new();

    public static SpecialEventManager? Instance => Slot.Current;

    public List<SpecialEventScriptableObject> events { get; } = [];

    /// <summary>The smallest date until an event has started. It stays when the event is over.</summary>
    public DateTime CurrentEventStart { get; private set; }

    public DateTime CurrentEventEnd { get; private set; }

    private static GameController Game => GameController.Instance;

    private static SaveSystem Saves => SaveSystem.Instance;

    /// <summary>In local time; the smallest date when the text is not one.</summary>
    public static DateTime ParseDate(string? text)
    {
        // Text with an offset is turned into universal time and then into the device's local time:
        // 10:00+02:00 is read as 08:00 universal. Text without an offset keeps its clock time as
        // written.
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date))
            return DateTime.MinValue;

        return date.Kind == DateTimeKind.Utc ? DeviceClock.ToLocal(date) : date;
    }

    /// <summary>
    /// Zero when the text is missing or not a date, which GrantFirstTimeBonus reads as no server
    /// year.
    /// </summary>
    public static int YearOf(string? text) => ParseDate(text) is var date && date != DateTime.MinValue ? date.Year : 0;

    public static void PushEventToUI(SpecialEventScriptableObject specialEvent) =>
        (SpecialEventPanelUITK.Instance.OrNull() ?? UITKPanels.Get<SpecialEventPanelUITK>())?.UpdataData(specialEvent);

    public static void OnEventButtonClicked(SpecialEventScriptableObject specialEvent) => PushEventToUI(specialEvent);

    public SpecialEventScriptableObject? FindEventByName(string? name) => string.IsNullOrEmpty(name)
        ? null
        : events.Find(known => string.Equals(known.eventName, name, StringComparison.OrdinalIgnoreCase));

    public void CheckActiveEvents()
    {
        if (ChooseEvent() is { } running)
        {
            StartEvent(running);
            return;
        }

        // With no event to run only the buttons go. Nothing is announced, so listeners keep the
        // event that started last.
        eventButton?.Owner.SetActive(false);
        HudDoor.Instance?.SetButtonVisible(HudButton.Event, false);
    }

    /// <summary>Starting the running event again resets nothing and grants nothing.</summary>
    public void StartEvent(SpecialEventScriptableObject specialEvent)
    {
        // Each date falls back by itself, so a schedule with only a start still takes the end from
        // the event.
        CurrentEventStart = _serverStart != DateTime.MinValue ? _serverStart : specialEvent.startTime;
        CurrentEventEnd = _serverEnd != DateTime.MinValue ? _serverEnd : specialEvent.endTime;
        // Must come before the bonus below: the other way round, a change of event would wipe the
        // currency just granted.
        DropCurrencyOfOtherEvent(specialEvent);
        ShowButtons(specialEvent);
        PushEventToUI(specialEvent);
        Game.onEventStarted?.Invoke(specialEvent);
        GrantFirstTimeBonus(specialEvent);
    }

    protected override void OnCreated() => Slot.Take(this);

    protected override void OnStarted() => Game.OnGameFinishedLoading += LoadEvents;

    protected override void OnDestroyed()
    {
        Slot.Release(this);

        GameController.Instance.OrNull()?.OnGameFinishedLoading -= LoadEvents;
        GameController.Instance.OrNull()?.dateTimeManager.onDayPassed -= CheckActiveEvents;
        GameConfigManager.Instance.OrNull()?.OnConfigLoaded -= CheckActiveEvents;
    }

    private static void DropCurrencyOfOtherEvent(SpecialEventScriptableObject specialEvent)
    {
        // The default is this event's own name, so a player with no saved event keeps the balance.
        // Only a different saved name sets it to zero.
        if (Saves.Get(lastEventKey, specialEvent.eventName) != specialEvent.eventName)
            Player.Instance.EventCurrency.CurrentValue = 0;

        Saves.Save(lastEventKey, specialEvent.eventName);
    }

    private void LoadEvents()
    {
        // Emptied first, so that loading again does not list events twice.
        events.Clear();
        events.AddRange(Catalog.LoadAll<SpecialEventScriptableObject>(EventFolder));
        foreach (var undated in events.Where(known => !known.HasValidDates))
            Log.Warning($"[event] '{undated.eventName}' has an invalid date and runs only when the server schedules it.");

        StartRoutine(BeginChecking());
    }

    private IEnumerator BeginChecking()
    {
        yield return Wait.EndOfFrame;
        CheckActiveEvents();
        // Subscribed after the first check, so the later triggers only ever repeat it.
        Game.dateTimeManager.onDayPassed += CheckActiveEvents;
        GameConfigManager.Instance.OrNull()?.OnConfigLoaded += CheckActiveEvents;
    }

    private SpecialEventScriptableObject? ChooseEvent()
    {
        // Clears the values of an earlier schedule, so that an event chosen by its own dates does
        // not run with them.
        UseServerSchedule(null);
        if (GameConfigManager.Instance.OrNull() is { HasConfig: true } configuration)
        {
            // A configuration without a seasonal event means that none runs; the events' own dates
            // are not consulted.
            if (configuration.SeasonalEvent is not { } scheduled)
                return null;

            var name = string.IsNullOrEmpty(scheduled.config?.eventName) ? scheduled.name : scheduled.config.eventName;
            // Only a name that the catalog knows takes on the server's schedule. An unknown one
            // falls through to the events' own dates.
            if (FindEventByName(name) is { } named)
            {
                UseServerSchedule(scheduled);
                return named;
            }

            Log.Info($"[event] server scheduled '{scheduled.name}', which this version does not have.");
        }

        var now = GameClock.Now;
        // Both bounds count as inside, and the first match in the list wins.
        return events.Find(known => known.HasValidDates && known.startTime <= now && now <= known.endTime);
    }

    private void UseServerSchedule(SeasonalEventConfig? scheduled)
    {
        _serverBonusOverride = scheduled?.config?.firstTimeBonus ?? 0;
        _serverEventYear = YearOf(scheduled?.startsAt);
        _serverStart = ParseDate(scheduled?.startsAt);
        _serverEnd = ParseDate(scheduled?.endsAt);
    }

    private void ShowButtons(SpecialEventScriptableObject specialEvent)
    {
        if (eventButton is not null)
        {
            eventButton.Owner.SetActive(true);
            // The handler of the last start comes off first, or each daily check would add another
            // and one click would open the panel several times.
            eventButton.Clicked -= _olderButtonHandler!;
            _olderButtonHandler = () => OnEventButtonClicked(specialEvent);
            eventButton.Clicked += _olderButtonHandler;
        }

        HudDoor.Instance?.SetButtonVisible(HudButton.Event, true);
        HudDoor.Instance?.SetEventButtonIcon(specialEvent.eventIcon);
    }

    private void GrantFirstTimeBonus(SpecialEventScriptableObject specialEvent)
    {
        var bonus = _serverBonusOverride > 0 ? _serverBonusOverride : specialEvent.firstTimeBonus;
        // The year in the key allows the bonus once for each year of an event. A server year comes
        // before the one in the event's own dates.
        var year = _serverEventYear > 0 ? _serverEventYear : specialEvent.startTime.Year;
        var key = $"EventBonusClaimed_{specialEvent.eventName}_{year}";
        if (bonus <= 0 || Saves.Get(key, false))
            return;

        Log.Info($"Granting first-time bonus of {bonus} for event '{specialEvent.eventName}'.");
        Game.GainEventCurrency(bonus);
        // This mark is what makes the next start of the same event stop at the check above.
        Saves.Save(key, true);
        Player.SaveBesideChange();
    }
}
