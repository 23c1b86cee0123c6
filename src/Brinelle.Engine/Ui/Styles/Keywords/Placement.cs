namespace Brinelle.Engine.Ui;

/// <summary>Whether an element flows with its siblings or is placed by its own offsets.</summary>
public enum Placement
{
    /// <summary>In the flow with its siblings, shifted by its offsets if it has any.</summary>
    Relative,

    /// <summary>Out of the flow, placed by its offsets within the parent, and taking no room from the siblings.</summary>
    Absolute,
}
