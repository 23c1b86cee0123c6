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
    public bool IsWellFormed() =>
        Name.Length is > 0 and <= 100
        && SessionId.Length + AppVersion.Length + Platform.Length <= 200
        && ParamString.Length <= 1000
        && StackTrace.Length <= 8000
        && double.IsFinite(ParamNumber);
}
