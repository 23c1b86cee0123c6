namespace Brinelle.Engine.Ui;

/// <summary>How an image element sizes its picture.</summary>
public enum ObjectFit
{
    Contain,
    Cover,
    Fill,
}
