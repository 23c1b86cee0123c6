namespace Brinelle.Engine.Ui;

/// <summary>Editable plain text with a caret, a selection and the clipboard. Tags in it are never read.</summary>
public partial class TextField : Field<string>
{
    private readonly TextFieldView _view;
    private readonly Label _placeholder;

    /// <summary>
    /// An empty, single-line field; it selects everything when it gets the focus and commits its text when the focus leaves.
    /// </summary>
    public TextField() : base("", "text-field")
    {
        _view = AddPart(new TextFieldView(this), "text-field__input");
        _placeholder = _view.Add(new Label { PickingMode = PickingMode.Ignore });
        _placeholder.AddClass("text-field__placeholder");
        Editor.Edited += ShowEdit;
        On<PointerDownEvent>(Press);
        On<PointerMoveEvent>(ExtendSelection);
        On<KeyEvent>(HandleKey);
        On<FocusInEvent>(_ => SelectAll());
        On<FocusOutEvent>(_ => Commit());
    }

    /// <summary>Return was pressed in a single-line field; the value is up to date.</summary>
    public event Action<string>? Submitted;

    /// <summary>What stands in the field. It runs ahead of the value only while <see cref="CommitsLater"/> is on.</summary>
    public string Text => _view.Text;

    /// <summary>The most characters the field takes; 0 or less for no limit.</summary>
    public int MaxLength
    {
        get => Editor.MaxLength;
        set => Editor.MaxLength = value;
    }

    /// <summary>Lets the text be selected and copied but not changed.</summary>
    public bool ReadOnly
    {
        get => Editor.ReadOnly;
        set => Editor.ReadOnly = value;
    }

    /// <summary>The value changes on Return or when the focus leaves, and not with every key.</summary>
    public bool CommitsLater { get; set; }

    /// <summary>The keyboard to ask for on a device that shows one on screen; the desktop window shows none.</summary>
    public OnScreenKeyboard Keyboard { get; set; }

    /// <summary>Lets Return start a new line in place of submitting.</summary>
    public bool Multiline
    {
        get => Editor.Multiline;
        set
        {
            Editor.Multiline = value;
            SetClass("text-field--multiline", value);
        }
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder
    {
        get => _placeholder.Text;
        set => _placeholder.Text = value;
    }

    /// <summary>Where the caret stands, as a character index.</summary>
    public int CursorIndex => Editor.Caret;

    /// <summary>The other end of the selection; the same as <see cref="CursorIndex"/> when nothing is selected.</summary>
    public int SelectionIndex => Editor.Anchor;

    internal TextEditor Editor { get; } = new();

    /// <summary>Puts the caret at one index and the other end of the selection at another.</summary>
    public void Select(int cursorIndex, int selectionIndex) => Editor.Select(cursorIndex, selectionIndex);

    /// <summary>Selects the whole text, with the caret at its end.</summary>
    public void SelectAll() => Editor.SelectAll();

    /// <summary>Puts text in place of the selection, as typing or pasting does.</summary>
    public void Type(string typed) => Editor.Type(typed);

    /// <summary>Cuts the text to <see cref="MaxLength"/>; null becomes empty.</summary>
    protected override string Accept(string value) => Editor.Limit(value ?? "");

    /// <inheritdoc/>
    protected override void Show(string value)
    {
        _view.Text = Editor.Text = value;
        _placeholder.Style.Display = value.Length > 0 ? DisplayMode.None : null;
    }

    private void ShowEdit()
    {
        Show(Editor.Text);
        if (!CommitsLater)
            Commit();
    }

    private void Commit() => Value = Text;

    private void Press(PointerDownEvent down)
    {
        if (down.Button != PointerButton.Primary)
            return;

        Focus();
        var index = _view.IndexAt(down.Position);
        if (down.Presses > 2)
            SelectAll();
        else if (down.Presses == 2)
            Editor.SelectWordAt(index);
        else
            Select(index, Input.Keyboard.ShiftHeld ? SelectionIndex : index);

        if (down.Presses <= 1)
            CapturePointer();
    }

    private void ExtendSelection(PointerMoveEvent move)
    {
        if (HasPointerCapture)
            Select(_view.IndexAt(move.Position), SelectionIndex);
    }
}
