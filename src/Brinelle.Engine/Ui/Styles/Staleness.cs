namespace Brinelle.Engine.Ui;

/// <summary>How much of an element's style has to be worked out again.</summary>
[Flags]
internal enum Staleness
{
    None = 0,

    /// <summary>The same rules apply, but an inline or inherited value changed.</summary>
    Values = 1,

    /// <summary>Other rules may apply to the element.</summary>
    Rules = 2,

    /// <summary>Other rules may apply to the element and to everything in it.</summary>
    Subtree = 4,

    /// <summary>Something further down is stale.</summary>
    Below = 8,
}
