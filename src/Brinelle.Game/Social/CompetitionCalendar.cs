namespace Brinelle.Game.Social;

/// <summary>Where a competition stands by the clock: its phase, the time to its next boundary, and if it is tallied.</summary>
public static class CompetitionCalendar
{
    private static readonly TimeSpan SettlementGrace = TimeSpan.FromMinutes(30);

    /// <summary>Terms without an id are no competition; results without an end stay up for good.</summary>
    public static CompetitionPhase PhaseAt(CompetitionConfigDTO? terms, DateTime now)
    {
        if (terms is not { id.Length: > 0 })
            return CompetitionPhase.None;
        if (terms.resultsVisibleUntilEpochMillis > 0 && now >= terms.ResultsVisibleUntil())
            return CompetitionPhase.None;
        if (now < terms.StartsAt())
            return CompetitionPhase.Upcoming;

        return now < terms.EndsAt() ? CompetitionPhase.Active : CompetitionPhase.Results;
    }

    /// <summary>Until the boundary that ends the phase; never negative.</summary>
    public static TimeSpan TimeRemaining(CompetitionConfigDTO? terms, CompetitionPhase phase, DateTime now)
    {
        var boundary = phase switch
        {
            CompetitionPhase.Upcoming => terms?.StartsAt(),
            CompetitionPhase.Active => terms?.EndsAt(),
            CompetitionPhase.Results => terms?.ResultsVisibleUntil(),
            _ => null,
        };
        return boundary - now is { Ticks: > 0 } left ? left : TimeSpan.Zero;
    }

    /// <summary>
    /// Ended, but the backend may still be counting: for a while after the end, unless it has already said the
    /// results are final.
    /// </summary>
    public static bool IsTallying(CompetitionConfigDTO? terms, CompetitionPhase phase, bool resultsFinal, DateTime now) =>
        phase == CompetitionPhase.Results && terms != null && !resultsFinal && now - terms.EndsAt() < SettlementGrace;
}

/// <summary>Where a competition stands on its calendar.</summary>
public enum CompetitionPhase
{
    None,
    Upcoming,
    Active,
    Results,
}
