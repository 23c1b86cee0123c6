/*
 * Works out the phase, tile state and badge from the terms and the clock, and raises OnChanged
 * when a result differs or the caller insists. Each Recompute also wakes a loop that ticks once a
 * second until the tile is hidden. Tick brings the seen flags and the like budget up to date
 * before it recomputes, because the badge reads both, and then asks for results that are due.
 */
namespace Brinelle.Game.Social;

// What follows from the terms and the clock, worked out again every second.
public sealed partial class CompetitionManager
{
    private const string PhaseResults = "RESULTS";
    private const float TickSeconds = 1f;
    private const float TallyingRetrySeconds = 15f;
    private const float SettlementRetrySeconds = 60f;

    private bool _ticking;
    private bool _veiledTallying;
    private bool _veiledAwaiting;
    private float _lastTallyingRefetch;

    /// <summary>It has ended, but the backend may still be counting.</summary>
    public bool IsTallying => CompetitionCalendar.IsTallying(Config, Phase, BackendShowsResults && IsSettled, Now);

    public bool HasStandings => CurrentState?.leaderboard is { top.Count: > 0 } or { aroundMe.Count: > 0 };

    /// <summary>Counted and closed with nobody in it: no standings will ever come.</summary>
    public bool EndedWithoutEntrants =>
        BackendShowsResults && IsSettled && CurrentState?.leaderboard is { entrantCount: 0 };

    /// <summary>
    /// Has no time limit, unlike IsTallying: it holds through the results phase until rows arrive
    /// or the count closes with no entrants.
    /// </summary>
    public bool IsAwaitingStandings => Phase == CompetitionPhase.Results && !HasStandings && !EndedWithoutEntrants;

    public float RetryWhileTallyingSeconds => BackendShowsResults ? SettlementRetrySeconds : TallyingRetrySeconds;

    /// <summary>Until the next phase; never negative.</summary>
    public TimeSpan TimeRemaining => CompetitionCalendar.TimeRemaining(Config, Phase, Now);

    /// <summary>
    /// This is the backend's word, while Phase follows the clock here, so the two can differ after
    /// the end.
    /// </summary>
    private bool BackendShowsResults => PhaseResults.Equals(Config?.phase, StringComparison.OrdinalIgnoreCase);

    private void Recompute(bool notifyAnyway)
    {
        var before = (Phase, State, Badge, _veiledTallying, _veiledAwaiting);
        // The order matters: the state needs the new phase, and the badge needs both.
        Phase = ComputePhase();
        State = ComputeState(Phase);
        Badge = ComputeBadge();
        // Tallying can stop 30 minutes after the end while the phase stays Results. Comparing the
        // stored value is what lets listeners hear of it.
        _veiledTallying = IsTallying;
        _veiledAwaiting = IsAwaitingStandings;
        var changed = notifyAnyway || before != (Phase, State, Badge, _veiledTallying, _veiledAwaiting);

        // Comes before OnChanged, so a listener that throws cannot keep the loop from starting.
        WakeTick();
        if (changed)
            OnChanged?.Invoke();
    }

    private CompetitionPhase ComputePhase() => CompetitionCalendar.PhaseAt(Config, Now);

    private CompetitionTileState ComputeState(CompetitionPhase phase) =>
        CompetitionTile.StateOf(phase, MeetsMinimumVersion(App.Version, Config?.minClientVersion), _servedFromDisk);

    private CompetitionBadge ComputeBadge() => CompetitionTile.BadgeOf(
        State,
        Phase,
        resultsSeen: _seenResults || ReadUnsettledResults,
        startSeen: _seenStart,
        entered: CurrentState?.me?.entered,
        LikesRemainingToday,
        TimeRemaining);

    private void WakeTick()
    {
        if (_ticking || State == CompetitionTileState.Hidden || !IsActiveAndEnabled)
            return;

        _ticking = true;
        StartRoutine(TickLoop());
    }

    private IEnumerator TickLoop()
    {
        Action tick = Tick;
        while (State != CompetitionTileState.Hidden)
        {
            // A screen that fails to draw must not stop the calendar.
            Log.Guard(tick);
            yield return Wait.RealSeconds(TickSeconds);
        }

        // Lets the next Recompute that shows the tile start a new loop.
        _ticking = false;
    }

    private void Tick()
    {
        LoadSeenFlags();
        RollOverBudgetAtCetMidnight();
        Recompute(notifyAnyway: false);

        var resultsAreDue = (IsTallying || IsAwaitingStandings) && !IsReadOnly;
        // Waits 15 seconds between tries, or 60 once the backend itself reports results.
        if (!resultsAreDue || Time.RealNow - _lastTallyingRefetch < RetryWhileTallyingSeconds)
            return;

        _lastTallyingRefetch = Time.RealNow;
        Refresh();
    }
}
