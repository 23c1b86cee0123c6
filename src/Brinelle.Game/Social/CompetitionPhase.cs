namespace Brinelle.Game.Social;

/// <summary>Where a competition stands on its calendar.</summary>
public enum CompetitionPhase
{
    None,
    Upcoming,
    Active,
    Results,
}
