/*
 * Checks when reminders fire, which ones are scheduled, and when the player is asked for
 * permission to send them. Each test drives a real game through its own harness, then reads the
 * reminder centre, which is reached through the manager's singleton. The time-shifting test needs
 * no running game, as it calls a static method with fixed times.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Goals;
using Brinelle.Game.Languages;
using Brinelle.Game.Settings;

namespace Brinelle.Game.Tests.Settings;

public sealed class ReminderTests : IDisposable
{
    private readonly GameHarness _game = new();

    private static LocalNotificationManager Reminders => LocalNotificationManager.Instance;
    private static ReminderCentre Centre => Reminders.EnsureInitialized();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Before 18:00 a reminder moves to 19:00 that day, from 18:00 to 20:59 it stays, and from
    /// 21:00 it moves to 19:00 the next day, here 1 January 2027.
    /// </summary>
    [Theory]
    [InlineData("00:00", "19:00")]
    [InlineData("14:30", "19:00")]
    [InlineData("17:59", "19:00")]
    [InlineData("18:00", "18:00")]
    [InlineData("20:59", "20:59")]
    [InlineData("21:00", "1.19:00")]
    [InlineData("23:59", "1.19:00")]
    public void A_reminder_waits_for_the_evening(string due, string fires)
    {
        Assert.Equal(At(fires), LocalNotificationManager.ShiftToOptimalTime(At(due)));

        static DateTime At(string time) => new DateTime(2026, 12, 31) + TimeSpan.Parse(time, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void Reminders_take_an_evening_each_and_leave_out_frozen_and_dead_fish()
    {
        _game.Load();
        // With the other fish dead, only the new one can give rise to the fish reminders 1001 and
        // 1004.
        _game.Tank.data.fishDataList.ForEach(other => other.Health = 0);
        var fish = _game.GiveFish().FishData;
        fish.lastCollectedPaymentFishAge = fish.AgeInMinutes;
        fish.lastBred = GameClock.Now;
        Assert.Equal([(1001, 0), (1004, 1), (1003, 3), (1005, 5), (1006, 7)], Renewed());

        _game.Tank.data.isFrozen = true;
        Assert.Equal([(1003, 3), (1005, 5), (1006, 7)], Renewed());

        // Scheduling again must replace the earlier list, or 1001 and 1004 would still show up
        // once the tank is frozen.
        static (int Id, int Day)[] Renewed()
        {
            Reminders.ScheduleAll();
            var today = DeviceClock.LocalNow.Date;
            return [.. Centre.Scheduled.Select(reminder => (reminder.Id, (reminder.FireTime.Date - today).Days))];
        }
    }

    [Fact]
    public void Reminders_are_kept_while_the_game_is_closed_and_cleared_when_it_has_started()
    {
        _game.Load().Quit();
        _game.Clock.Advance(TimeSpan.FromDays(4));
        _game.Boot();
        Assert.Contains(Centre.Delivered, reminder => reminder.Text == "Your fish miss you!");

        _game.RunUntil(() => Centre.Badge == 0);
        Assert.Contains(Centre.Scheduled, reminder => reminder.Id == 1003);
    }

    [Theory]
    [InlineData("popup-yes", ReminderPermission.Granted)]
    [InlineData("popup-no", ReminderPermission.NotRequested)]
    public void The_player_is_asked_once_after_a_quiet_spell_since_the_last_breeding(string answer, ReminderPermission permission)
    {
        // The wait restarts with each breeding: 24 seconds after the first and 14 after the second
        // nothing shows, but 16.5 after the second it does.
        _game.Start().FrameSeconds = 0.1f;
        TutorialSystem.Instance.currentState = TutorialState.Done;
        _game.Game.onBreed!.Invoke();
        _game.Run(10);
        _game.Game.onBreed.Invoke();
        _game.Run(14);
        Assert.False(_game.Shows(answer));

        _game.Run(2.5f);
        var asked = (_game.Shows("popup-title"), _game.TextOf("popup-content"));
        Assert.Equal((false, Localization.Text("ui_notifications_ask")), asked);
        _game.Click(answer);
        _game.Step(3);
        Assert.Equal(permission, Centre.Permission);
        // Either answer leaves the prompt claimed and the asked flag stored, so a refusal also
        // counts as having been asked.
        Assert.False(NativePromptGate.TryClaim());
        Assert.Equal(1, DevicePreferences.GetInt(LocalNotificationManager.PermissionAskedPrefsKey));
    }
}
