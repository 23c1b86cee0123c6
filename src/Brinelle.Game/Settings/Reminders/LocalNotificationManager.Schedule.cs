/*
 * Works out when each reminder is due and hands it to the scheduler under a fixed id. The income
 * and breeding reminders look at grown, living fish in tanks that are not frozen, and are skipped
 * when the wait is under five minutes; the inactivity ones depend on the clock alone. All pass
 * through the private Schedule. The first two call it inside the text of a log message, so
 * deleting that log line would delete the reminder too.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Settings;

public sealed partial class LocalNotificationManager
{
    public const int IncomeCapId = 1001;
    public const int BreedReadyId = 1004;

    /// <summary>Anything sooner happens while the player is still looking.</summary>
    private const float ShortestWaitMinutes = 5;

    private const float MinutesPerHour = 60;

    public void ScheduleIncomeCapNotification()
    {
        if (GameController.Instance.OrNull() is not { } game)
            return;

        // Takes the fish that fills up first. With a cap of 8 hours, an age of 600 minutes and the
        // last collection at 480, 120 minutes have earned, which leaves 6 hours. No earning fish
        // gives 0, and a fish already full gives 0 or less; either way nothing is scheduled.
        var hours = GrownFish(game)
            .Where(fish => fish.GetHourlyIncome(fish.Species!) > 0)
            .Select(fish => game.maxFishRevenueHours - (fish.AgeInMinutes - fish.lastCollectedPaymentFishAge) / MinutesPerHour)
            .DefaultIfEmpty(0)
            .Min();

        const string Text = "Your fish have reached their revenue capacity, log in to collect your coins!";
        var minutes = hours * MinutesPerHour;
        if (hours <= 0)
            Log.Info("[Notifications] Income cap: skipped (no eligible fish)");
        else if (minutes < ShortestWaitMinutes)
            Log.Info($"[Notifications] Income cap: skipped (only {minutes:F1} min remaining)");
        else
            Log.Info($"[Notifications] Income cap at {Schedule(IncomeCapId, Text, minutes):yyyy-MM-dd HH:mm}");
    }

    public void ScheduleAllFishBreedReadyNotification()
    {
        if (GameController.Instance.OrNull() is not { } game)
            return;

        const string Text = "All your fish are ready to breed again!";
        // The longest cooldown decides, because the text speaks of all the fish. The nullable cast
        // makes Max give null when there is no such fish, instead of throwing.
        var longest = GrownFish(game)
            .Where(fish => !fish.Species!.isSpecial)
            .Max(fish => (float?)fish.CalculateBreedingCooldown());
        if (longest is not { } minutes)
            Log.Info("[Notifications] Breed ready: skipped (no breedable fish)");
        else if (minutes < ShortestWaitMinutes)
            Log.Info($"[Notifications] Breed ready: skipped (only {Math.Max(0, minutes):F1} min remaining)");
        else
            Log.Info($"[Notifications] All-fish breed ready at {Schedule(BreedReadyId, Text, minutes):yyyy-MM-dd HH:mm}");
    }

    public void ScheduleInactivityReminders()
    {
        // Each reminder needs its own id and all three are scheduled together, counted from now: 3
        // days become 4320 minutes.
        ScheduleInactivityReminder(id: 1003, days: 3, "Your fish miss you!");
        ScheduleInactivityReminder(id: 1005, days: 5, "Your aquarium is waiting for you.");
        ScheduleInactivityReminder(id: 1006, days: 7, "It's been a week, come check on your fish!");
    }

    public void ScheduleInactivityReminder(int id, int days, string text)
    {
        var fire = Schedule(id, text, TimeSpan.FromDays(days).TotalMinutes);
        Log.Info($"[Notifications] Inactivity {days}d at {fire:yyyy-MM-dd HH:mm}");
    }

    /// <summary>
    /// Only fish with a species get through, which is what the callers' null-forgiving use of
    /// Species relies on.
    /// </summary>
    private static IEnumerable<FishData> GrownFish(GameController game) =>
        from aquarium in game.aquariumsData
        where !aquarium.isFrozen
        from fish in aquarium.fishDataList
        where fish.IsAlive && fish.Species is { } species && fish.GetGrownRatio(species) >= 1
        select fish;

    private DateTime Schedule(int id, string text, double minutesFromNow)
    {
        // The day claimed, not the moment asked for, is what gets scheduled and returned, so the
        // logs show the real time of the reminder.
        var fire = ClaimOptimalDay(DeviceClock.LocalNow.AddMinutes(minutesFromNow));
        EnsureInitialized().Schedule(new Reminder(id, App.Name, text, fire));
        return fire;
    }
}
