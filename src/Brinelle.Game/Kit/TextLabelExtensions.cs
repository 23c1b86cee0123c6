namespace Brinelle.Game.Kit;

/// <summary>Helpers for the canvas's labels.</summary>
public static class TextLabelExtensions
{
    /// <summary>Sets the text and lays it out at once, so that its size can be read in the same frame.</summary>
    public static void UpdateText(this CanvasText label, string text)
    {
        label.Text = text;
        label.Arrange();
    }
}
