/*
 * Downloads the client configuration and derives a clock anchored to the server from the same
 * reply. OnStarted fetches everything once and starts a loop that repeats a clock-only fetch every
 * 1800 real seconds; GameClock.Resumed triggers one too. Both kinds run through Fetch, HandleReply
 * and Apply, where the clockOnly flag decides whether the configuration is replaced and
 * OnConfigLoaded raised. A failed or unreadable reply changes nothing, so earlier values stay in
 * force.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Social;

namespace Brinelle.Game.Backend;

/// <summary>Fetches the client configuration, and keeps the game clock anchored to the server's time.</summary>
public sealed class GameConfigManager : Component
{
    private const float ClockRefreshSeconds = 1800f;
    private const float AddressWaitSeconds = 10f;
    private const float TimeoutSeconds = 10f;

    /// <summary>
    /// Forms a pair with _realtimeAtFetch: both must be taken at the same moment, since Now adds
    /// the real time elapsed since then. A server time of 12:00:00 taken at real time 50 reads as
    /// 12:00:30 at real time 80.
    /// </summary>
    private DateTime _serverTimeAtFetch;
    private double _realtimeAtFetch;
    private bool _hasServerTime;
    private ClientConfig? _config;

    /// <summary>Raised after a full fetch; a clock-only fetch is silent.</summary>
    public event Action? OnConfigLoaded;

    private static readonly SingleInstance<GameConfigManager> Slot = new();

    public static GameConfigManager Instance => Slot.Current!;

    public bool HasConfig => _config != null;

    public bool HasServerTime => _hasServerTime;

    /// <summary>The server's time in the device's zone, or the device's own until the server has been heard.</summary>
    public DateTime Now =>
        _hasServerTime ? _serverTimeAtFetch.AddSeconds(Time.RealNowPrecise - _realtimeAtFetch) : DeviceClock.LocalNow;

    /// <summary>
    /// An event with an empty name counts as no event, so callers need only test for null.
    /// </summary>
    public SeasonalEventConfig? SeasonalEvent =>
        string.IsNullOrEmpty(_config?.seasonalEvent?.name) ? null : _config.seasonalEvent;

    public CompetitionConfigDTO? Competition => string.IsNullOrEmpty(_config?.competition?.id) ? null : _config.competition;

    public static void Bootstrap()
    {
        if (Instance.IsGone())
            World.KeepAcrossScenes(new SceneObject("GameConfigManager").Add<GameConfigManager>().Owner);
    }

    /// <summary>One of the backend's economy values, or the fallback when it gave none above 0.</summary>
    [NamedSurface]
    public int Economy(Func<EconomyConfig, int> pick, int fallback) =>
        _config?.economy is { } economy && BackendJson.TryRead(() => pick(economy), out var value, out _) && value > 0
            ? value
            : fallback;

    public void Refresh() => StartRoutine(Fetch(clockOnly: false));

    public void RefreshClock() => StartRoutine(Fetch(clockOnly: true));

    protected override void OnCreated()
    {
        // Only the instance that wins the slot listens for Resumed. OnDestroyed may still
        // unsubscribe unconditionally, because removing a handler that was not added does nothing.
        if (Slot.Claim(this))
            GameClock.Resumed += RefreshClock;
    }

    protected override void OnDestroyed() => GameClock.Resumed -= RefreshClock;

    protected override void OnStarted()
    {
        Refresh();
        StartRoutine(KeepClockFresh());
    }

    private IEnumerator KeepClockFresh()
    {
        while (true)
        {
            yield return Wait.RealSeconds(ClockRefreshSeconds);
            RefreshClock();
        }
    }

    private IEnumerator Fetch(bool clockOnly)
    {
        // Waits frame by frame for an address, for at most 10 seconds; without one, this fetch
        // ends silently and a later refresh tries again.
        for (var waited = 0f; !BackendApi.HasAddress && waited < AddressWaitSeconds; waited += Time.RealDelta)
            yield return null;
        if (!BackendApi.HasAddress)
            yield break;

        var call = new HttpCall(BackendApi.Url("/api/config/client")) { Timeout = TimeoutSeconds };
        call.Headers[ServerAuthManager.VersionHeader] = App.Version;
        Http.Send(call, reply => HandleReply(reply, clockOnly));
    }

    private void HandleReply(HttpReply reply, bool clockOnly)
    {
        if (!reply.Succeeded)
            Log.Info($"[config] server config unavailable ({reply.Error}) — using the values built into this version.");
        else if (!BackendJson.TryRead(() => BackendJson.Read<ClientConfig>(reply.Text), out var received, out var error))
            Log.Warning("[config] could not read the server config: " + error.Message);
        else if (received != null)
            Apply(received, clockOnly);
    }

    private void Apply(ClientConfig received, bool clockOnly)
    {
        // A time outside this range leaves the previous anchor alone, but the rest of a full fetch
        // is still applied.
        if (received.serverEpochMillis is > 0 and < EpochTime.Latest)
        {
            _serverTimeAtFetch = EpochTime.ToLocal(received.serverEpochMillis);
            _realtimeAtFetch = Time.RealNowPrecise;
            _hasServerTime = true;
            GameClock.AnchorToServer(EpochTime.ToUtc(received.serverEpochMillis));
        }

        if (clockOnly)
            return;

        // Set before the event, so that handlers read the new values.
        _config = received;
        OnConfigLoaded?.Invoke();
    }
}
