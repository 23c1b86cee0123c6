namespace Brinelle.Engine.Ui;

/// <summary>A piece of text.</summary>
public class Label : TextElement
{
    public Label()
    {
    }

    public Label(string text) => Text = text;
}
