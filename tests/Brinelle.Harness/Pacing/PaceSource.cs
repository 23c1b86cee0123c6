namespace Brinelle.Harness.Pacing;

/// <summary>Where a paced player's coins and experience come from, and what its minutes go on.</summary>
public enum PaceSource
{
    Tutorial,
    Tank,
    Fishing,
    Shopping,
    Breeding,
    Quests,
    Catalogue,
    Calendar,
    Levels,
    Away,
}
