/*
 * Plans the reminders that call the player back, and rebuilds the whole plan rather than mending
 * it. Game events only set a flag, and the next late frame answers it with one ScheduleAll,
 * however many events came before. ScheduleAll empties the plan, then runs the planners in turn.
 * ClaimOptimalDay hands out evenings from a shared set of days, so an earlier call gets the nearer
 * one.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Settings;

/// <summary>Invites the player back with reminders: in the evening, and never two on one day.</summary>
public sealed partial class LocalNotificationManager : Component
{
    private const int FirstEveningHour = 18;
    private const int LastEveningHour = 20;
    private const int BestHour = 19;

    private static readonly ReminderChannel Channel = new("brinelle_default", "Brinelle", "Game reminders");

    private readonly HashSet<DateTime> _claimedDays = [];
    private ReminderCentre? _centre;
    private bool _eventsSubscribed;
    private bool _scheduleDirty;

    private static readonly SingleInstance<LocalNotificationManager> Slot = new();

    public static LocalNotificationManager Instance => Slot.Current!;

    /// <summary>Moves a time on to the evening, unless it lies in one.</summary>
    public static DateTime ShiftToOptimalTime(DateTime time)
    {
        var local = time.Kind == DateTimeKind.Utc ? DeviceClock.ToLocal(time) : time;
        // Only the hour is compared: 17:59 becomes 19:00 the same day, 20:45 stays as it is, and
        // 21:00 becomes 19:00 the next day.
        return local.Hour switch
        {
            < FirstEveningHour => local.Date.AddHours(BestHour),
            > LastEveningHour => local.Date.AddDays(1).AddHours(BestHour),
            _ => local,
        };
    }

    /// <summary>The first evening from this time on that has no reminder yet.</summary>
    public DateTime ClaimOptimalDay(DateTime time)
    {
        var evening = ShiftToOptimalTime(time);
        // Add returns false for a day already taken, so the loop moves on a day at a time and
        // keeps the hour.
        while (!_claimedDays.Add(evening.Date))
            evening = evening.AddDays(1);

        return evening;
    }

    public ReminderCentre EnsureInitialized() => _centre ??= new ReminderCentre(Channel);

    public void CancelAll()
    {
        var centre = EnsureInitialized();
        centre.CancelScheduled();
        centre.CancelDelivered();
        Log.Info("[Notifications] Cancelled all");
    }

    public void ScheduleAll()
    {
        EnsureInitialized().CancelScheduled();
        // Days claimed by the previous plan would otherwise push the same reminders further into
        // the future with each rebuild.
        _claimedDays.Clear();
        Log.Info("[Notifications] Rescheduling all");
        try
        {
            // The order decides who gets an evening first.
            ScheduleIncomeCapNotification();
            ScheduleAllFishBreedReadyNotification();
            ScheduleInactivityReminders();
        }
        catch (Exception error)
        {
            Log.Error($"[Notifications] Failed to schedule: {error}");
        }
    }

    public void SubscribeToGameEvents()
    {
        // Without a game the flag stays unset, so a later call can still subscribe; after that,
        // repeated calls add no second handler.
        if (_eventsSubscribed || GameController.Instance.OrNull() is not { } game)
            return;

        _eventsSubscribed = true;
        game.onFishRevenueCollect += OnRevenueCollected;
        game.onBreed += MarkScheduleDirty;
        game.onBreed += OnBreedAskPermission;
    }

    public void MarkScheduleDirty() => _scheduleDirty = true;

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnLateFrame()
    {
        if (!_scheduleDirty)
            return;

        // Cleared before the rebuild, so that a mark made during it leads to another one next
        // frame.
        _scheduleDirty = false;
        ScheduleAll();
    }

    private void OnRevenueCollected(Fish fish, int coins) => MarkScheduleDirty();
}
