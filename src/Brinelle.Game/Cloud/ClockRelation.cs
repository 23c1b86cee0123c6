namespace Brinelle.Game.Cloud;

/// <summary>How the history of this device's save relates to that of the cloud copy.</summary>
public enum ClockRelation
{
    Unknown,
    Equal,
    LocalAhead,
    CloudAhead,
    Concurrent,
}
