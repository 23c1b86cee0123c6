/*
 * Fetches the standings and tells each waiter whether they were applied. Fetch opens an attempt or
 * joins the one in flight; HandleReply or, after 60 seconds of silence, GiveUpOn ends it through
 * CompleteFetch. Coming back to the game goes through Recheck, which keeps a minimum gap between
 * fetches.
 */
using Brinelle.Game.Backend;

namespace Brinelle.Game.Social;

// Fetching the standings. Requests that overlap share one fetch.
public sealed partial class CompetitionManager
{
    private const float RecheckMinGapSeconds = 60f;
    private const float DiscoveryMinGapSeconds = 1800f;
    private const float FetchGiveUpSeconds = 60f;

    private float _lastFetch;
    private int _fetchGeneration;
    private FetchAttempt? _openFetch;

    /// <summary>Fetches the standings of the known competition; the callback learns whether they arrived.</summary>
    public void Refresh(Action<bool>? callback = null)
    {
        if (Id != null)
            Fetch(callback);
        else
            callback?.Invoke(false);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Recheck();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            Recheck();
    }

    private static void CompleteFetch(FetchAttempt attempt, bool succeeded)
    {
        if (attempt.answered)
            return;

        // Marked before the waiters run, so the timeout and a late reply cannot both answer them.
        attempt.answered = true;
        var waiters = attempt.waiters.ToArray();
        attempt.waiters.Clear();
        foreach (var waiter in waiters)
            Log.Guard(() => waiter(succeeded));
    }

    /// <summary>The only fetch that needs no known competition, and so the one that discovers the next.</summary>
    private void Recheck()
    {
        // Returning 300 seconds after the last fetch asks again while the tile is visible (gap
        // 60), but not while it is hidden (gap 1800).
        var gap = State == CompetitionTileState.Hidden ? DiscoveryMinGapSeconds : RecheckMinGapSeconds;
        if (Time.RealNow - _lastFetch >= gap)
            Fetch(null);
    }

    private void Fetch(Action<bool>? callback)
    {
        if (Infrastructure.Instance.OrNull()?.CompetitionRepository is not { } repository || !ServerAuthManager.IsOnline)
        {
            callback?.Invoke(false);
            return;
        }

        // The generation rises only when no fetch is open. The date is the day on which the
        // question was asked, which ApplyState compares with the day of the reply.
        var attempt = _openFetch ?? new FetchAttempt(++_fetchGeneration, CetDate(Now));
        if (callback != null)
            attempt.waiters.Add(callback);
        if (attempt == _openFetch)
            return;

        _lastFetch = Time.RealNow;
        // Set before the request goes out, so a reply that comes back within the call still finds
        // its attempt and clears it.
        _openFetch = attempt;
        StartRoutine(GiveUpOn(attempt));
        repository.GetCurrent((succeeded, state) => HandleReply(attempt, succeeded ? state : null));
    }

    private void HandleReply(FetchAttempt attempt, CompetitionStateDTO? state)
    {
        if (_openFetch == attempt)
            _openFetch = null;

        // A reply that arrives after the timeout is still applied if no newer fetch has begun,
        // though its waiters have already been told false.
        var applied = attempt.generation == _fetchGeneration && state != null && ApplyState(state, attempt.cetDate);
        CompleteFetch(attempt, applied);
    }

    private bool ApplyState(CompetitionStateDTO state, DateTime askedOn)
    {
        if (state.competition is not { id.Length: > 0 } block)
        {
            HandleNoCompetition();
            return false;
        }

        CurrentState = state;

        // A reply that crossed midnight tells of yesterday's likes.
        if (state.me != null && askedOn != CetDate(Now))
            state.me.likesGivenToday = 0;
        else
            ApplyLikesRemaining(state.me?.likesRemainingToday ?? NoFigure);

        Adopt(block);
        Recompute(notifyAnyway: true);
        return true;
    }

    private IEnumerator GiveUpOn(FetchAttempt attempt)
    {
        yield return Wait.RealSeconds(FetchGiveUpSeconds);
        if (attempt.answered)
            yield break;

        Log.Warning("[competition] the standings request never answered; giving up on it.");
        // Otherwise later calls would keep joining an attempt that is already closed.
        if (_openFetch == attempt)
            _openFetch = null;
        CompleteFetch(attempt, false);
    }

    /// <summary>One fetch in flight, and those who wait for it.</summary>
    private sealed record FetchAttempt(int generation, DateTime cetDate)
    {
        public List<Action<bool>> waiters { get; } = [];

        public bool answered { get; set; }
    }
}
