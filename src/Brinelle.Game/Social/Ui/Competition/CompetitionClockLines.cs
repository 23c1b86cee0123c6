namespace Brinelle.Game.Social.Ui;

/// <summary>The lines of the window that count time, written again every second.</summary>
/// <param name="Updated">The age of the standings; null when they do not say when they were worked out.</param>
public sealed record CompetitionClockLines(string Countdown, string LikesReset, string? Updated)
{
    /// <param name="standingsOnScreen">The final standings are shown, so the results phase no longer says it is counting.</param>
    public static CompetitionClockLines Of(CompetitionFacts facts, bool standingsOnScreen, CompetitionWords words)
    {
        var keys = words.Keys;
        var countdown = facts.Phase switch
        {
            CompetitionPhase.Results => words.OrKey(standingsOnScreen ? keys.Results : keys.Tallying),
            CompetitionPhase.Active => words.Text(keys.EndsIn, words.Span(facts.TimeRemaining)),
            CompetitionPhase.Upcoming => words.Text(keys.StartsIn, words.Span(facts.TimeRemaining)),
            _ => "",
        };
        var updated = facts.Board is { updatedAtEpochMillis: > 0 } ? CompetitionStandingsView.UpdatedLineOf(facts, words) : null;
        return new(countdown, words.Text(keys.LikesReset, words.Span(facts.TimeUntilLikeReset)), updated);
    }
}
