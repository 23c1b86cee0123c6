namespace Brinelle.Engine.Ui;

/// <summary>The letter case a text is shown in.</summary>
public enum TextCase
{
    None,
    Upper,
    Lower,
}
