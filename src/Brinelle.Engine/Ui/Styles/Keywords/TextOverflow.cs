namespace Brinelle.Engine.Ui;

/// <summary>What becomes of text that is too long for its box.</summary>
public enum TextOverflow
{
    Clip,
    Ellipsis,
}
