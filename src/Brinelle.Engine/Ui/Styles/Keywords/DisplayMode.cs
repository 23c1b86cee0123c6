namespace Brinelle.Engine.Ui;

/// <summary>Whether an element takes part in layout and painting at all.</summary>
public enum DisplayMode
{
    Flex,
    None,
}
