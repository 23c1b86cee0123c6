namespace Brinelle.Engine.Ui;

/// <summary>Whether the pointer can hit an element. Its children decide for themselves.</summary>
public enum PickingMode
{
    /// <summary>The element takes the pointer where it lies.</summary>
    Hit,

    /// <summary>The pointer passes through the element itself, though its children may still take it.</summary>
    Ignore,
}
