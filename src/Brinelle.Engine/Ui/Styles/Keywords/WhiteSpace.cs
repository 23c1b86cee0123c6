namespace Brinelle.Engine.Ui;

/// <summary>Whether text wraps. Line breaks in the text are always kept.</summary>
public enum WhiteSpace
{
    Normal,
    NoWrap,
}
