namespace Brinelle.Game.Settings;

/// <summary>A notification that fires once, at a local time.</summary>
public sealed record Reminder(int Id, string Title, string Text, DateTime FireTime);
