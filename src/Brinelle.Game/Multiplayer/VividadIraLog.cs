/*
 * Writes log lines that carry a common tag, the UTC time and a label, and measures named spans of
 * time. StartTimer stores the start under its label, Mark reports the time since then, and
 * EndTimer reports it and forgets the timer. The label ties these calls together, so it must be
 * spelt alike in each.
 */
using EngineLog = Brinelle.Engine.Services.Log;

namespace Brinelle.Game.Multiplayer;

/// <summary>The log of trips and lobbies. Its named timers show how long a start, a join or a change of host took.</summary>
public static class VividadIraLog
{
    private const string Tag = "[VividadIra]";

    private static readonly Dictionary<string, float> Timers = [];

    private static string Stamp => $"{Tag} {Now()}";

    public static string Now() => DeviceClock.UtcNow.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);

    public static void Log(string label, string? detail = null) => EngineLog.Info($"{Stamp} [{label}]{Suffix(detail)}");

    public static void Warn(string label, string? detail) => EngineLog.Warning($"{Stamp} [{label}] WARN - {detail}");

    public static void Err(string label, string? detail) => EngineLog.Error($"{Stamp} [{label}] ERR - {detail}");

    public static void StartTimer(string label, string? detail = null)
    {
        // Starting a label that is already running overwrites its start, so the count begins again
        // from zero.
        Timers[label] = Time.RealNow;
        EngineLog.Info($"{Stamp} [{label}] START{Suffix(detail)}");
    }

    public static void Mark(string label, string? detail = null) => Log(label + Elapsed(label), detail);

    public static void EndTimer(string label, string? detail = null)
    {
        // The elapsed time is read before the timer is removed; after that Elapsed would give an
        // empty text.
        Log($"{label} END{Elapsed(label)}", detail);
        Timers.Remove(label);
    }

    private static string Suffix(string? detail) => string.IsNullOrEmpty(detail) ? "" : " - " + detail;

    /// <summary>
    /// A timer started at 10.0 and marked at 12.5 gives " +2.50s". A label without a timer adds
    /// nothing, so Mark then works as a plain Log.
    /// </summary>
    private static string Elapsed(string label) =>
        Timers.TryGetValue(label, out var start) ? FormattableString.Invariant($" +{Time.RealNow - start:F2}s") : "";
}
