namespace Brinelle.Engine.Ui;

/// <summary>A hidden element keeps its place but is neither painted nor picked.</summary>
public enum Visibility
{
    /// <summary>Painted and picked as usual.</summary>
    Visible,

    /// <summary>Keeps its room, but is neither painted nor picked.</summary>
    Hidden,
}
