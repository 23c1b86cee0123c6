namespace Brinelle.Engine.Ui;

/// <summary>Whether children are cut off at the element's edge.</summary>
public enum Overflow
{
    Visible,
    Hidden,
}
