/*
 * Holds the player's ban and market lock as static state, fed from two sides. Refresh asks the
 * backend for the full status and replaces both, while NoteRefusal picks a ban or lock out of the
 * error reply to any request. Each ban change goes through SetBanned, which copies the flag to
 * ServerAuthManager and Player and raises OnBanned.
 */
using System.Net;
using Brinelle.Game.Core;

namespace Brinelle.Game.Backend;

/// <summary>
/// What the backend says of this player's standing. It asks, and it also reads the refusals that any request gets.
/// </summary>
public static class PlayerModeration
{
    public const string RestrictionMarket = "market";

    /// <summary>Raised when a ban starts.</summary>
    public static event Action? OnBanned;

    /// <summary>Raised for every request that the market lock turned down.</summary>
    public static event Action? OnMarketRefused;

    public static bool IsBanned { get; private set; }
    public static string BanReason { get; private set; } = "";
    public static bool IsMarketLocked { get; private set; }
    public static string MarketLockReason { get; private set; } = "";

    public static void ResetStatics()
    {
        IsBanned = IsMarketLocked = false;
        BanReason = MarketLockReason = "";
        // Drops all subscribers too, so listeners must subscribe again after a reset.
        OnBanned = OnMarketRefused = null;
    }

    /// <summary>
    /// onDone runs on every path, including offline, a failed request and an unreadable reply, so
    /// it means finished and not succeeded. In those cases the last known standing is kept.
    /// </summary>
    public static void Refresh(Action? onDone = null)
    {
        if (!ServerAuthManager.IsOnline || Infrastructure.Instance.IsGone())
        {
            onDone?.Invoke();
            return;
        }

        BackendApi.Get("/api/player/moderation", HandleStatus, _ => onDone?.Invoke());

        void HandleStatus(string reply)
        {
            if (!BackendJson.TryRead(() => BackendJson.Read<StatusDTO>(reply), out var status, out var error))
                Log.Warning("[moderation] unreadable status: " + error.Message);
            else if (status != null)
                Log.Guard(() => Apply(status));
            onDone?.Invoke();
        }
    }

    /// <returns>Whether the refusal was a ban or a market lock.</returns>
    public static bool NoteRefusal(int status, string? body)
    {
        // Rules out most replies before parsing: the status must be 400 or 403 and the first
        // character an opening brace. A 500, a null or empty body, or a 403 with an HTML page
        // returns false here.
        if ((HttpStatusCode)status is not (HttpStatusCode.BadRequest or HttpStatusCode.Forbidden) || body is not ['{', ..])
            return false;
        if (!BackendJson.TryRead(() => BackendJson.Require<RefusalDTO>(body), out var refusal, out _))
            return false;

        switch ((HttpStatusCode)status, refusal.error)
        {
            // A 400 for a feature lock on anything but the market falls through to the default and
            // returns false.
            case (HttpStatusCode.BadRequest, "feature_locked") when refusal.restriction == RestrictionMarket:
                IsMarketLocked = true;
                MarketLockReason = refusal.reason ?? "";
                Log.Guard(OnMarketRefused);
                return true;
            case (HttpStatusCode.Forbidden, "banned"):
                SetBanned(true, refusal.reason);
                return true;
            default:
                return false;
        }
    }

    public static void SetBanned(bool banned, string? reason)
    {
        // Worked out before IsBanned is overwritten, so only the change from not banned to banned
        // raises the event. Two bans in a row raise it once; a ban, a lift and another ban raise
        // it twice.
        var startsNow = banned && !IsBanned;
        IsBanned = banned;
        BanReason = banned ? reason ?? "" : "";
        if (ServerAuthManager.Instance.Exists())
            ServerAuthManager.Instance.isGameBanned = banned;
        if (Player.Instance.Exists())
            Player.Instance.IsOnlineBanned = banned;
        // Comes last, so handlers already see the new reason and the copied flags.
        if (startsNow)
            Log.Guard(OnBanned);
    }

    private static void Apply(StatusDTO status)
    {
        SetBanned(status.banned, status.banReason);
        // The last active market entry wins, and null entries are skipped. With no match, or no
        // restrictions at all, an earlier lock is lifted.
        var marketLock = status.restrictions?.LastOrDefault(entry => entry is { active: true, target: RestrictionMarket });
        IsMarketLocked = marketLock != null;
        MarketLockReason = marketLock?.reason ?? "";
    }

    private sealed class RefusalDTO
    {
        public string? error;
        public string? restriction;
        public string? reason;
    }

    private sealed class StatusDTO
    {
        public bool banned;
        public string? banReason;
        public RestrictionDTO?[]? restrictions;
    }

    private sealed class RestrictionDTO
    {
        public string? target;
        public string? reason;
        public bool active;
    }
}
