/*
 * Maps two routes that need no account: the bare version, and one object with the clock, economy,
 * running season and competition. Settings and time are read inside the handlers, at each call,
 * not when the routes are mapped.
 */
namespace Brinelle.Server.Configuration;

/// <summary>What a game may ask before it signs in: the version, the time, and what is running.</summary>
public static class ConfigurationRoutes
{
    public static void Map(Api api, Features features)
    {
        var context = features.Context;
        api.Get("/api/gameVersion", Access.Anyone, _ => context.Settings.LatestVersion.ToString());
        api.Get("/api/config/client", Access.Anyone, call => new
        {
            serverTime = Wire.Date(context.NowMillis),
            serverEpochMillis = context.NowMillis,
            timezone = context.Options.Time.LocalTimeZone.Id,
            latestVersion = context.Settings.LatestVersion,
            economy = context.Settings.Economy,
            seasonalEvent = RunningEvent(context.Settings.SeasonalEvents, context.Now),
            competition = features.Competitions.Describe(call.BaseAddress),
        });
    }

    /// <summary>
    /// Seasons are tried in calendar order and the first one running wins, so of two that overlap
    /// the later one stays hidden.
    /// </summary>
    private static object? RunningEvent(IEnumerable<SeasonalEvent> calendar, DateTimeOffset now)
    {
        foreach (var season in calendar)
        {
            if (season.StartOfRunAt(now) is not { } start)
                continue;

            var end = start.AddDays(season.Days);
            // The id takes the year the run began: WinterEvent, 28 days from 10 December 2030, is
            // still WinterEvent-2030 on 3 January 2031.
            return new
            {
                id = $"{season.Name}-{start.Year}",
                name = season.Name,
                startsAt = start,
                endsAt = end,
                endsInSeconds = (long)(end - now).TotalSeconds,
                config = new { eventName = season.Name, firstTimeBonus = season.FirstTimeBonus },
            };
        }

        return null;
    }
}
