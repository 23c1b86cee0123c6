namespace Brinelle.Game.Backend;

/// <summary>What the backend overrides of a seasonal event's asset.</summary>
public sealed class SeasonalEventSettings
{
    /// <summary>The asset's name, when it is not the event's.</summary>
    public string? eventName;

    public int firstTimeBonus;
}
