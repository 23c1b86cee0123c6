namespace Brinelle.Game.Backend;

/// <summary>The seasonal event that the backend has running.</summary>
public sealed class SeasonalEventConfig
{
    public string? id;
    public string? name;
    public string? description;
    public string? startsAt;
    public string? endsAt;
    public long endsInSeconds;
    public SeasonalEventSettings? config;
}
