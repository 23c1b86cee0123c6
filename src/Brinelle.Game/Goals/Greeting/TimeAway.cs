using Brinelle.Game.Languages;

namespace Brinelle.Game.Goals;

/// <summary>Puts the length of the player's absence into words.</summary>
public static class TimeAway
{
    private const int UnremarkableMinutes = 5;

    /// <summary>The absence in hours and minutes, or null when it was too short to mention.</summary>
    public static string? Describe(int totalMinutes)
    {
        if (totalMinutes <= UnremarkableMinutes)
            return null;

        var (hours, minutes) = Math.DivRem(totalMinutes, (int)TimeSpan.MinutesPerHour);
        var hourWord = Localization.Text(hours < 2 ? "ui_hour_singular" : "ui_hour_plural");
        var minuteWord = Localization.Text(minutes < 2 ? "ui_minute_singular" : "ui_minute_plural");
        if (hours == 0)
            return Localization.Text("ui_welcome_minuteonly", $"{minutes}", minuteWord);

        return minutes == 0
            ? Localization.Text("ui_welcome_houronly", $"{hours}", hourWord)
            : Localization.Text("ui_welcome_hourandminute", $"{hours}", hourWord, $"{minutes}", minuteWord);
    }
}
