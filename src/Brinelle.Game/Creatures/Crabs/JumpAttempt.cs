namespace Brinelle.Game.Creatures.Crabs;

/// <summary>What came of trying one candidate footing for a jump.</summary>
public enum JumpAttempt
{
    /// <summary>The candidate is no footing, or not one worth jumping to.</summary>
    Skipped,

    /// <summary>No arc to the candidate is free.</summary>
    Blocked,

    /// <summary>The walker has taken off.</summary>
    Taken,
}
