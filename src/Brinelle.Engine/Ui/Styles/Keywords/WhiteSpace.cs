namespace Brinelle.Engine.Ui;

/// <summary>Whether text wraps. Line breaks in the text are always kept.</summary>
public enum WhiteSpace
{
    /// <summary>Lines break where the box's width ends.</summary>
    Normal,

    /// <summary>Lines break only where the text does.</summary>
    NoWrap,
}
