using Brinelle.Game.Languages;

namespace Brinelle.Game.Social;

/// <summary>How the social screens write the time that is left.</summary>
public static class SocialTimes
{
    /// <summary>As a clock: "00:14:05". On the hour, a whole hour is left.</summary>
    public static string UntilNextHour(DateTime now)
    {
        var left = now.Date.AddHours(now.Hour + 1) - now;
        return $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    /// <summary>In the largest unit that fits, without its fraction: 47 hours are "1 d".</summary>
    public static string FormatCountdown(TimeSpan left, string daysKey, string hoursKey, string minutesKey, string secondsKey) =>
        FormatCountdown(left, daysKey, hoursKey, minutesKey, secondsKey, Localization.Text);

    /// <summary>In the largest unit that fits, without its fraction, with the unit's word from <paramref name="text"/>.</summary>
    public static string FormatCountdown(
        TimeSpan left, string daysKey, string hoursKey, string minutesKey, string secondsKey, TextLookup text)
    {
        var (amount, unitKey) = left switch
        {
            { TotalDays: >= 1 } => (left.Days, daysKey),
            { TotalHours: >= 1 } => (left.Hours, hoursKey),
            { TotalMinutes: >= 1 } => (left.Minutes, minutesKey),
            _ => (left.Seconds, secondsKey),
        };
        return $"{amount} {text(unitKey)}";
    }
}
