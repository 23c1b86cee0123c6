namespace Brinelle.Engine.Ui;

/// <summary>Something to press. It shows its own text, or children such as an icon and a label.</summary>
public class Button : TextElement
{
    /// <summary>A button with no text, for one that holds an icon or other children.</summary>
    public Button()
    {
        Focusable = true;
        YieldsPointer = true;
        On<PointerDownEvent>(HoldPointer);
        On<ClickEvent>(Click);
        On<SubmitEvent>(Click);
    }

    /// <summary>A button that shows a text.</summary>
    public Button(string text) : this() => Text = text;

    /// <summary>A press that began and ended on the button, or Return while it has the focus.</summary>
    public event Action? Clicked;

    // Holding the pointer lets the button hear of a release anywhere.
    private void HoldPointer(PointerDownEvent down)
    {
        if (down.Button == PointerButton.Primary && Panel?.Pointer.Captor is null && down.Target.Closest<Button>() == this)
            CapturePointer();
    }

    private void Click(UiEvent cause)
    {
        if (cause.Target.Closest<Button>() == this)
            Clicked?.Invoke();
    }
}
