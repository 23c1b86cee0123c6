using Brinelle.Game.Social;

namespace Brinelle.Game.Backend;

/// <summary>What the backend tells every game, signed in or not.</summary>
public sealed class ClientConfig
{
    public string? serverTime;

    /// <summary>0 or less when the backend gives no time.</summary>
    public long serverEpochMillis;

    public string? timezone;
    public string? latestVersion;
    public EconomyConfig? economy;
    public SeasonalEventConfig? seasonalEvent;
    public CompetitionConfigDTO? competition;
}
