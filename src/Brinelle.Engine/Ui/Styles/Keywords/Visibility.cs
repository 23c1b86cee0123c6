namespace Brinelle.Engine.Ui;

/// <summary>A hidden element keeps its place but is neither painted nor picked.</summary>
public enum Visibility
{
    Visible,
    Hidden,
}
