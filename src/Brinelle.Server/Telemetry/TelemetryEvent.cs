namespace Brinelle.Server.Telemetry;

/// <summary>One usage event, as the game reports it.</summary>
public sealed record TelemetryEvent(
    string Name,
    string SessionId,
    long ClientTs,
    string ParamString,
    double ParamNumber,
    string AppVersion,
    string Platform,
    string StackTrace)
{
    /// <summary>
    /// What one event may take in the store, as it is written there. Each text is bounded by its length too, but an
    /// escaped character is written as six, and the largest event that the game sends, with its longest stack trace,
    /// takes under 10 KB.
    /// </summary>
    public const int MaxStoredBytes = 16 * 1024;

    public bool IsWellFormed() =>
        Name.Length is > 0 and <= 100
        && SessionId.Length + AppVersion.Length + Platform.Length <= 200
        && ParamString.Length <= 1000
        && StackTrace.Length <= 8000
        && double.IsFinite(ParamNumber);
}
