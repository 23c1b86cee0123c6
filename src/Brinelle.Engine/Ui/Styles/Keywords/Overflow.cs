namespace Brinelle.Engine.Ui;

/// <summary>Whether children are cut off at the element's edge.</summary>
public enum Overflow
{
    /// <summary>Children may paint and be picked outside the element.</summary>
    Visible,

    /// <summary>Children are cut off at the element's edge, for the eye and for the pointer.</summary>
    Hidden,
}
