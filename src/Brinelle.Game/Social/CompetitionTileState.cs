namespace Brinelle.Game.Social;

/// <summary>What the social panel's competition tile shows.</summary>
public enum CompetitionTileState
{
    Hidden,
    Upcoming,
    Active,
    Results,

    /// <summary>Known only from the device's cache, so nothing can be done in it.</summary>
    OfflineCached,
}
