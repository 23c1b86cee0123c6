namespace Brinelle.Game.Settings;

/// <summary>The heading under which a device lists an application's reminders.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description);
