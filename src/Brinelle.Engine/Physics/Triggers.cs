namespace Brinelle.Engine.Physics;

/// <summary>Whether a query sees trigger colliders.</summary>
public enum Triggers
{
    /// <summary>Trigger colliders are hit like any other.</summary>
    Include,

    /// <summary>Trigger colliders are passed through.</summary>
    Ignore,
}
