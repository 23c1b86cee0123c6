namespace Brinelle.Harness.Pacing;

/// <summary>Where a paced player's coins and experience come from, and what its minutes go on.</summary>
public enum PaceSource
{
    Tutorial,
    Tank,

    /// <summary>
    /// What the fish earned since they were last tapped, collected at the tank: pay for the time that passed, wherever the
    /// player spent it, as a day away is, rather than for the minute spent collecting it.
    /// </summary>
    Income,

    Fishing,
    Shopping,
    Breeding,
    Quests,
    Catalogue,
    Calendar,
    Levels,
    Away,
}
