namespace Brinelle.Engine.Ui;

/// <summary>What becomes of text that is too long for its box.</summary>
public enum TextOverflow
{
    /// <summary>Cut off at the box's edge.</summary>
    Clip,

    /// <summary>Shortened to end with "…".</summary>
    Ellipsis,
}
