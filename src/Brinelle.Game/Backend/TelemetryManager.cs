/*
 * Gathers events in a bounded queue and posts them as one batch every 30 seconds. Callers come in
 * through the static Track and TrackOnce, and logged exceptions through HandleLog; all of them end
 * in Enqueue, which stamps the session, time and version. OnCreated starts the send loop and the
 * routine that hooks the game's events. The queue has no lock, so it must be touched from the main
 * thread only.
 */
namespace Brinelle.Game.Backend;

/// <summary>Collects usage events and sends them in batches to the game's own server, and only while signed in to it.</summary>
public sealed partial class TelemetryManager : Component
{
    public const int MaxQueue = 200;
    public const float FlushIntervalSeconds = 30f;
    public const int MaxErrorsPerSession = 5;
    public const int MaxStackTraceLength = 8000;

    private const int MaxMessageLength = 200;
    private const string Platform = "GOOGLE";

    private readonly List<EventDTO> _queue = [];
    private readonly HashSet<int> _seenErrorHashes = [];
    /// <summary>
    /// The first 16 of the 32 hex digits of a new GUID, shared by all events of this instance.
    /// </summary>
    private readonly string _sessionId = Guid.NewGuid().ToString("N")[..16];
    private int _errorsThisSession;
    private int _mainThreadId;

    private static readonly SingleInstance<TelemetryManager> Slot = new();

    public static TelemetryManager? Instance => Slot.Current;

    public static void Bootstrap()
    {
        if (Instance.IsGone())
            World.KeepAcrossScenes(new SceneObject("[Telemetry]").Add<TelemetryManager>().Owner);
    }

    /// <summary>
    /// Without a living instance the event is dropped silently, so callers need no check of their
    /// own.
    /// </summary>
    public static void Track(string name, string? paramString = null, double paramNumber = 0) =>
        Instance?.Enqueue(name, paramString, paramNumber, null);

    /// <summary>Tracks an event the first time that it happens on this device.</summary>
    public static void TrackOnce(string name, string? paramString = null, double paramNumber = 0)
    {
        var mark = $"telemetry_once_{name}_{paramString}";
        if (DevicePreferences.GetInt(mark) == 1)
            return;

        // The mark is set when the event is handed over and does not wait for delivery.
        DevicePreferences.SetInt(mark, 1);
        Track(name, paramString, paramNumber);
    }

    /// <summary>Names the part of its allowed range that a price lies in.</summary>
    public static string BandBucket(int price, int min, int max)
    {
        if (price <= min)
            return "at_min";
        if (price >= max)
            return "at_max";

        // With a range of 100 to 300, a price of 149 gives 0.245 and is low, 150 gives 0.25 and is
        // mid, and 250 gives 0.75 and is high. The returns above also keep min equal to max from
        // reaching this division.
        var share = ((double)price - min) / ((double)max - min);
        return share switch
        {
            < 0.25 => "low",
            < 0.75 => "mid",
            _ => "high",
        };
    }

    protected override void OnCreated()
    {
        if (!Slot.Claim(this))
            return;

        // HandleLog compares against this id, so it must be stored before the subscription.
        _mainThreadId = Environment.CurrentManagedThreadId;
        Log.Written += HandleLog;
        StartRoutine(SendPeriodically());
        StartRoutine(HookWhenLoaded());
    }

    protected override void OnDestroyed()
    {
        Log.Written -= HandleLog;
        Slot.Release(this);
    }

    private void Enqueue(string name, string? text, double number, string? stackTrace)
    {
        if (string.IsNullOrEmpty(name))
            return;
        // The oldest event makes room for the new one, so the queue stays at 200 at most.
        if (_queue.Count >= MaxQueue)
            _queue.RemoveAt(0);

        // JSON has no word for a number that is not finite, and one would cost the whole batch.
        number = double.IsFinite(number) ? number : 0;
        var clientTs = EpochTime.FromUtc(DeviceClock.UtcNow);
        _queue.Add(new EventDTO(name, _sessionId, clientTs, text ?? "", number, App.Version, Platform, stackTrace ?? ""));
    }

    private IEnumerator SendPeriodically()
    {
        while (true)
        {
            yield return Wait.RealSeconds(FlushIntervalSeconds);
            Log.Guard(Flush);
        }
    }

    private void Flush()
    {
        // Runs before the checks below, so totals join the queue even while nothing can be sent.
        // The queue then waits for a later round.
        EnqueueTotals();
        if (_queue.Count == 0 || !ServerAuthManager.IsOnline || Infrastructure.Instance.IsGone())
            return;

        // The batch needs its own copy, because the queue is cleared before the batch is written
        // as JSON.
        var batch = new BatchDTO([.. _queue]);
        _queue.Clear();
        BackendApi.Post("/api/telemetry/events", BackendJson.Write(batch), null, null);
    }

    private void HandleLog(LogEntry entry)
    {
        // Exceptions logged on other threads are left out, as the queue and the set of hashes are
        // not synchronized.
        if (entry.Level != LogLevel.Exception || Environment.CurrentManagedThreadId != _mainThreadId)
            return;
        // The limit is tested first, so no hash is stored once it is reached. Add returns false
        // for a message already seen, even if its stack trace differs.
        if (_errorsThisSession >= MaxErrorsPerSession || !_seenErrorHashes.Add(StableHash.Of(entry.Message)))
            return;

        _errorsThisSession++;
        Enqueue("error", Cut(entry.Message, MaxMessageLength), 0, Cut(entry.Exception?.StackTrace ?? "", MaxStackTraceLength));
    }

    private static string Cut(string text, int length) => text[..Math.Min(text.Length, length)];

    private sealed record EventDTO(
        string name,
        string sessionId,
        long clientTs,
        string paramString,
        double paramNumber,
        string appVersion,
        string platform,
        string stackTrace);

    private sealed record BatchDTO(EventDTO[] events);
}
