/*
 * Tracks the likes left today from the backend's figure and the likes counted here.
 * ApplyLikesRemaining stores a figure together with its Central European date, and the one-second
 * tick calls RollOverBudgetAtCetMidnight to start a new day. A figure from the backend replaces
 * the local estimate.
 */
namespace Brinelle.Game.Social;

// The day's likes. For every player the day ends at midnight in Central Europe.
public sealed partial class CompetitionManager
{
    private const int NoFigure = CompetitionRepository.NoFigure;

    private static readonly string[] CetZoneNames = ["Central European Standard Time", "Europe/Berlin", "CET"];

    private static TimeZoneInfo? _cetZone;

    private int _serverLikesRemaining = NoFigure;
    private DateTime _budgetCetDate = DateTime.MinValue;

    /// <summary>
    /// With a limit of 10, no figure for today and 3 likes given, 7 are left; a figure from today
    /// wins over that sum.
    /// </summary>
    public int LikesRemainingToday => Config == null ? 0 : CompetitionLikeBudget.RemainingToday(
        Config.dailyLikeLimit,
        figureIsToday: _budgetCetDate == CetDate(Now),
        _serverLikesRemaining,
        CurrentState?.me?.likesGivenToday ?? 0);

    public TimeSpan TimeUntilLikeReset => TimeSpan.FromDays(1) - ToCet(Now).TimeOfDay;

    private static TimeZoneInfo CetZone => _cetZone ??= FindCetZone();

    /// <summary>Counts a like before the backend has answered it.</summary>
    public void NoteLikeGiven()
    {
        // Stops at zero, because a negative value would read as no figure at all.
        if (_serverLikesRemaining > 0)
            _serverLikesRemaining--;
        if (CurrentState?.me is { } me)
            me.likesGivenToday++;

        Recompute(notifyAnyway: true);
    }

    public void NoteLikesRemaining(int figure)
    {
        if (ApplyLikesRemaining(figure))
            Recompute(notifyAnyway: true);
    }

    private static DateTime ToCet(DateTime local) => TimeZoneInfo.ConvertTimeFromUtc(DeviceClock.ToUtc(local), CetZone);

    private static DateTime CetDate(DateTime local) => ToCet(local).Date;

    private static TimeZoneInfo FindCetZone()
    {
        foreach (var name in CetZoneNames)
        {
            if (TimeZoneInfo.TryFindSystemTimeZoneById(name, out var zone))
                return zone;
        }

        Log.Warning("[competition] no CET time zone on this platform; the like reset falls back to UTC+1.");
        // This fallback has no summer time, so in summer its midnight falls an hour after the
        // Central European one.
        return TimeZoneInfo.CreateCustomTimeZone("UTC+1", TimeSpan.FromHours(1), null, null);
    }

    /// <summary>True when it changed anything.</summary>
    private bool ApplyLikesRemaining(int figure)
    {
        var before = (_serverLikesRemaining, _budgetCetDate);
        _serverLikesRemaining = Math.Max(NoFigure, figure);
        _budgetCetDate = CetDate(Now);
        return before != (_serverLikesRemaining, _budgetCetDate);
    }

    private void RollOverBudgetAtCetMidnight()
    {
        // ApplyLikesRemaining stamps today's date, so later ticks of the same day stop here.
        if (Config == null || _budgetCetDate == CetDate(Now))
            return;

        ApplyLikesRemaining(NoFigure);
        CurrentState?.me?.likesGivenToday = 0;
        // Until the reply brings a figure, the full limit applies, since the figure and the count
        // were just reset.
        Refresh();
        Recompute(notifyAnyway: true);
    }
}
