using System.Text.Json;

namespace Brinelle.Game.Settings;

/// <summary>
/// Stands in for a phone's notification centre. It keeps the reminders with the device's preferences and counts them as
/// delivered when their time has passed, but shows none.
/// </summary>
public sealed class ReminderCentre(ReminderChannel channel)
{
    private const string PermissionKey = "ReminderPermission";

    private readonly List<Reminder> _kept = Read(KeyOf(channel));

    public ReminderPermission Permission => (ReminderPermission)DevicePreferences.GetInt(PermissionKey);

    public IEnumerable<Reminder> Scheduled => _kept.Where(reminder => !IsDue(reminder));

    public IEnumerable<Reminder> Delivered => _kept.Where(IsDue);

    /// <summary>The number on the application's icon.</summary>
    public int Badge => Delivered.Count();

    public void Schedule(Reminder reminder)
    {
        _kept.Add(reminder);
        Write();
    }

    public void CancelScheduled()
    {
        _kept.RemoveAll(reminder => !IsDue(reminder));
        Write();
    }

    public void CancelDelivered()
    {
        _kept.RemoveAll(IsDue);
        Write();
    }

    /// <summary>The player has just said yes to the game's own question, and a desktop has no second one to ask.</summary>
    public async Task<ReminderPermission> RequestPermission()
    {
        await MainLoop.NextFrame();
        if (Permission == ReminderPermission.NotRequested)
            DevicePreferences.SetInt(PermissionKey, (int)ReminderPermission.Granted);

        return Permission;
    }

    private static string KeyOf(ReminderChannel channel) => $"Reminders_{channel.Id}";

    private static bool IsDue(Reminder reminder) => reminder.FireTime < DeviceClock.LocalNow;

    private static List<Reminder> Read(string key)
    {
        try
        {
            return JsonSerializer.Deserialize<List<Reminder>>(DevicePreferences.GetString(key, "[]")) ?? [];
        }
        catch (JsonException)
        {
            // The next renewal brings them all back.
            return [];
        }
    }

    private void Write() => DevicePreferences.SetString(KeyOf(channel), JsonSerializer.Serialize(_kept));
}
