namespace Brinelle.Engine.Ui;

/// <summary>Whether the pointer can hit an element. Its children decide for themselves.</summary>
public enum PickingMode
{
    Hit,
    Ignore,
}
