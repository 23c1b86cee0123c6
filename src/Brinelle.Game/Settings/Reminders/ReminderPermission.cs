namespace Brinelle.Game.Settings;

/// <summary>Whether the device lets the game post reminders.</summary>
public enum ReminderPermission
{
    NotRequested,
    Granted,
    Denied,
}
