namespace Brinelle.Engine.Ui;

/// <summary>Whether an element flows with its siblings or is placed by its own offsets.</summary>
public enum Placement
{
    Relative,
    Absolute,
}
