namespace Brinelle.Engine.Ui;

/// <summary>Editable plain text with a caret, a selection and the clipboard. Tags in it are never read.</summary>
public partial class TextField : Field<string>
{
    private readonly TextFieldView _view;
    private readonly Label _placeholder;
    private int _cursor;
    private int _anchor;

    public TextField() : base("", "text-field")
    {
        _view = AddPart(new TextFieldView(this), "text-field__input");
        _placeholder = _view.Add(new Label { PickingMode = PickingMode.Ignore });
        _placeholder.AddClass("text-field__placeholder");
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
    public int MaxLength { get; set; }

    public bool ReadOnly { get; set; }

    /// <summary>The value changes on Return or when the focus leaves, and not with every key.</summary>
    public bool CommitsLater { get; set; }

    public OnScreenKeyboard Keyboard { get; set; }

    public bool Multiline
    {
        get;
        set
        {
            field = value;
            SetClass("text-field--multiline", value);
        }
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder
    {
        get => _placeholder.Text;
        set => _placeholder.Text = value;
    }

    public int CursorIndex => Math.Min(_cursor, Text.Length);

    /// <summary>The other end of the selection; the same as <see cref="CursorIndex"/> when nothing is selected.</summary>
    public int SelectionIndex => Math.Min(_anchor, Text.Length);

    private int SelectionStart => Math.Min(CursorIndex, SelectionIndex);

    private int SelectionEnd => Math.Max(CursorIndex, SelectionIndex);

    public void Select(int cursorIndex, int selectionIndex)
    {
        _cursor = Math.Clamp(cursorIndex, 0, Text.Length);
        _anchor = Math.Clamp(selectionIndex, 0, Text.Length);
        _view.RestartBlinking();
    }

    public void SelectAll() => Select(Text.Length, 0);

    /// <summary>Puts text in place of the selection, as typing or pasting does.</summary>
    public void Type(string typed)
    {
        if (ReadOnly)
            return;

        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        typed = string.Concat(typed.Where(character => !char.IsControl(character) || (Multiline && character == '\n')));
        typed = MaxLength > 0 ? Cut(typed, MaxLength - before.Length - after.Length) : typed;
        Show(before + typed + after);
        Select(before.Length + typed.Length, before.Length + typed.Length);
        if (!CommitsLater)
            Commit();
    }

    protected override string Accept(string value) => MaxLength > 0 ? Cut(value ?? "", MaxLength) : value ?? "";

    protected override void Show(string value)
    {
        _view.Text = value;
        _placeholder.Style.Display = value.Length > 0 ? DisplayMode.None : null;
    }

    /// <summary>Never cuts a surrogate pair in two.</summary>
    private static string Cut(string text, int length)
    {
        if (text.Length <= length)
            return text;
        return length <= 0 ? "" : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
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
            Select(WordEnd(index), WordStart(Math.Min(index + 1, Text.Length)));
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
