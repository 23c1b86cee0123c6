namespace Brinelle.Engine.Ui;

/// <summary>A line drawn along a whole text.</summary>
internal enum TextDecoration
{
    None,
    Underline,
    LineThrough,
}
