namespace Brinelle.Engine.Ui;

/// <summary>A piece of text.</summary>
public class Label : TextElement
{
    /// <summary>A label with no text yet.</summary>
    public Label()
    {
    }

    /// <summary>A label that shows a text.</summary>
    public Label(string text) => Text = text;
}
