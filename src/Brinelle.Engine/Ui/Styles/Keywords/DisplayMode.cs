namespace Brinelle.Engine.Ui;

/// <summary>Whether an element takes part in layout and painting at all.</summary>
public enum DisplayMode
{
    /// <summary>Laid out and painted, its children placed by the flex rules.</summary>
    Flex,

    /// <summary>Takes no room and paints nothing, nor do its children.</summary>
    None,
}
