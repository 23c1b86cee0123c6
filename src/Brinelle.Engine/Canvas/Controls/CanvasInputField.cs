namespace Brinelle.Engine.Canvas;

/// <summary>One line of editable plain text. Tags in it are never read.</summary>
public sealed class CanvasInputField : CanvasControl, IDragTarget, ICanvasLayout
{
    private const float CaretWidth = 3;

    /// <summary>Anchored to the left edge of its parent, which should mask it; it slides to keep the caret in sight.</summary>
    public CanvasText Label = null!;

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder;

    /// <summary>A sibling of the label, anchored like it, that is laid over the selection or the caret.</summary>
    public CanvasImage? Caret;

    /// <summary>0 for no limit.</summary>
    public int MaxLength;

    /// <summary>Lets only the digits 0 to 9 be typed or pasted.</summary>
    public bool DigitsOnly;

    /// <summary>Raised with the new text on each edit, and when code sets another <see cref="Text"/>.</summary>
    public Signal<string> Changed = new();

    /// <summary>Return was pressed.</summary>
    public Signal<string> Submitted = new();

    /// <summary>The field lost the keyboard, by Return or otherwise.</summary>
    public Signal<string> EditEnded = new();

    private readonly TextEditor _editor = new();

    [Authored]
    private string text = "";

    /// <summary>A field that does not shade when hovered or pressed, as a text box should not.</summary>
    public CanvasInputField()
    {
        ShowsState = false;
        _editor.Allows = character => !DigitsOnly || char.IsAsciiDigit(character);
        _editor.Edited += () => Text = _editor.Text;
    }

    /// <summary>Setting it to another text raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            var before = text;
            SetSilently(value);
            if (text != before)
                Changed.Raise(text);
        }
    }

    /// <summary>Whether the field has the keyboard.</summary>
    public bool HasFocus => CanvasInput.Selected == this;

    private TextEditor Editor
    {
        get
        {
            (_editor.Text, _editor.MaxLength) = (text, MaxLength);
            return _editor;
        }
    }

    /// <summary>
    /// Puts in a text, cut to <see cref="MaxLength"/>, without raising <see cref="Changed"/>; null empties the field.
    /// </summary>
    public void SetSilently(string? newText) => text = Editor.Limit(newText ?? "");

    /// <summary>Takes the keyboard, with everything selected.</summary>
    public void Focus() => CanvasInput.Select(this);

    /// <summary>Moves the caret to the point pressed, or with Shift held stretches the selection to it.</summary>
    public override void OnPointerDown(CanvasPointer pointer)
    {
        if (Answers(pointer))
            Editor.Select(IndexAt(pointer), Keyboard.ShiftHeld ? Editor.Anchor : IndexAt(pointer));
    }

    /// <summary>Stretches the selection from where the press began to the pointer.</summary>
    public void OnDrag(CanvasPointer pointer)
    {
        if (HasFocus)
            Editor.Select(IndexAt(pointer), Editor.Anchor);
    }

    /// <summary>Shows the text and the placeholder, and slides the label so that the caret stays in sight.</summary>
    public void Arrange()
    {
        (Label.Text, Label.Rich, Label.FitWidth) = (text, false, true);
        Label.Arrange();
        Placeholder?.SetActive(text.Length == 0);

        var caret = HasFocus ? Label.Layout.CaretAt(Editor.Caret).Left : 0;
        var room = CanvasRect.AreaOf(Label.Owner.Parent).Width - CaretWidth;
        var slide = Maths.Clamp(-Label.Rect.Position.X, 0, MathF.Max(0, Label.Rect.Size.X - room));
        slide = Maths.Clamp(slide, caret - room, caret);
        Label.Rect.Position = Label.Rect.Position with { X = -slide };
        ShowCaret(caret, slide);
    }

    /// <inheritdoc/>
    protected internal override void OnSelected() => Editor.SelectAll();

    /// <inheritdoc/>
    protected internal override void OnDeselected() => EditEnded.Raise(text);

    /// <summary>Edits the text; Return submits and lets go of the keyboard, and Escape only lets go.</summary>
    protected internal override void OnKey(in KeyStroke stroke)
    {
        if (stroke.Key is not (Key.Return or Key.KeypadEnter or Key.Escape))
        {
            if (IsInteractable)
                Editor.Handle(stroke);
            return;
        }

        if (stroke.Key != Key.Escape)
            Submitted.Raise(text);
        if (HasFocus)
            CanvasInput.Select(null);
    }

    private int IndexAt(CanvasPointer pointer) =>
        Label.Layout.CaretNearest(new Vector2(Label.Rect.ScreenToLocal(pointer.Position).X - Label.Rect.Area.X, 0));

    private void ShowCaret(float caret, float slide)
    {
        if (Caret is null)
            return;

        Caret.Enabled = HasFocus && (Editor.Caret != Editor.Anchor || Editor.IsCaretLit);
        var anchor = Label.Layout.CaretAt(Editor.Anchor).Left;
        Caret.Rect.Position = Caret.Rect.Position with { X = MathF.Min(caret, anchor) - slide };
        Caret.Rect.Size = Caret.Rect.Size with { X = MathF.Max(CaretWidth, MathF.Abs(caret - anchor)) };
    }
}
