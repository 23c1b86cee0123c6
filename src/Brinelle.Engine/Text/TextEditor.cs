using System.Globalization;

namespace Brinelle.Engine.Text;

/// <summary>The rules of editing that every text field follows: caret, selection, clipboard and length limit.</summary>
public sealed class TextEditor
{
    private int _caret;
    private int _anchor;

    /// <summary>Raised after typing, erasing, cutting or pasting; not when <see cref="Text"/> is set.</summary>
    public event Action? Edited;

    /// <summary>What is being edited; setting it leaves the caret where it was, within the new text.</summary>
    public string Text { get; set; } = "";

    /// <summary>0 or less for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Line breaks may be typed.</summary>
    public bool Multiline { get; set; }

    /// <summary>The text can be selected and copied, but not changed.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>Which characters may be typed; all but control characters when unset.</summary>
    public Func<char, bool>? Allows { get; set; }

    /// <summary>Where typing goes in, as a character index.</summary>
    public int Caret => Math.Min(_caret, Text.Length);

    /// <summary>The other end of the selection; the same as <see cref="Caret"/> when nothing is selected.</summary>
    public int Anchor => Math.Min(_anchor, Text.Length);

    /// <summary>Whether the blinking caret shows now. It always does just after it has moved.</summary>
    public bool IsCaretLit => (Time.RealNowPrecise - MovedAt) % 1 < 0.5;

    private double MovedAt { get; set; }

    private int SelectionStart => Math.Min(Caret, Anchor);

    private int SelectionEnd => Math.Max(Caret, Anchor);

    /// <summary>Places the caret and the other end of the selection, each kept within the text.</summary>
    public void Select(int caret, int anchor)
    {
        _caret = Math.Clamp(caret, 0, Text.Length);
        _anchor = Math.Clamp(anchor, 0, Text.Length);
        MovedAt = Time.RealNowPrecise;
    }

    /// <summary>Selects the whole text, with the caret at its end.</summary>
    public void SelectAll() => Select(Text.Length, 0);

    /// <summary>Selects the word around a character, as a double click does.</summary>
    public void SelectWordAt(int index) => Select(WordEnd(index), WordStart(Math.Min(index + 1, Text.Length)));

    /// <summary>As much of a text as the length limit allows.</summary>
    public string Limit(string text) => MaxLength > 0 ? Cut(text, MaxLength) : text;

    /// <summary>Puts text in place of the selection, as typing or pasting does.</summary>
    public void Type(string typed)
    {
        if (ReadOnly)
            return;

        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        typed = string.Concat(typed.Where(IsAllowed));
        typed = MaxLength > 0 ? Cut(typed, MaxLength - before.Length - after.Length) : typed;
        Text = before + typed + after;
        Select(before.Length + typed.Length, before.Length + typed.Length);
        Edited?.Invoke();
    }

    /// <summary>Acts on typed text and the editing keys. Return, and moves between lines, are the field's own business.</summary>
    public void Handle(in KeyStroke stroke)
    {
        if (stroke.Text is { Length: > 0 } typed)
            Type(typed);
        else if (stroke.Key is Key.Backspace or Key.Delete)
            Erase(stroke);
        else if (CaretTarget(stroke) is { } index)
            Select(index, stroke.Shift ? Anchor : index);
        else if (stroke.Control)
            RunShortcut(stroke.Key);
    }

    /// <summary>Never cuts a surrogate pair in two.</summary>
    private static string Cut(string text, int length)
    {
        if (text.Length <= length)
            return text;
        return length <= 0 ? "" : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
    }

    private bool IsAllowed(char character) =>
        char.IsControl(character) ? Multiline && character == '\n' : Allows?.Invoke(character) ?? true;

    private void Erase(in KeyStroke stroke)
    {
        if (ReadOnly)
            return;
        if (Caret == Anchor)
            Select(stroke.Key == Key.Delete ? Next(stroke.Control) : Previous(stroke.Control), Caret);
        Type("");
    }

    private void RunShortcut(Key key)
    {
        if (key == Key.A)
            SelectAll();
        if (key == Key.V && Clipboard.Text is { Length: > 0 } pasted)
            Type(pasted);
        if (key is not (Key.C or Key.X) || Caret == Anchor)
            return;

        Clipboard.Text = Text[SelectionStart..SelectionEnd];
        if (key == Key.X)
            Type("");
    }

    private int? CaretTarget(in KeyStroke stroke)
    {
        var collapses = Caret != Anchor && !stroke.Shift;
        return stroke.Key switch
        {
            Key.Left => collapses ? SelectionStart : Previous(stroke.Control),
            Key.Right => collapses ? SelectionEnd : Next(stroke.Control),
            Key.Home or Key.Up => 0,
            Key.End or Key.Down => Text.Length,
            _ => null,
        };
    }

    // A letter with its accents or tone marks, or an emoji, is one step.
    private int Previous(bool byWord) =>
        byWord ? WordStart(Caret) : StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private int Next(bool byWord) => byWord ? WordEnd(Caret) : Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    private int WordStart(int index) => Text.AsSpan(0, index).TrimEnd().LastIndexOfAny(' ', '\n') + 1;

    private int WordEnd(int index)
    {
        var rest = Text.AsSpan(index).TrimStart();
        var length = rest.IndexOfAny(' ', '\n');
        return length < 0 ? Text.Length : Text.Length - rest.Length + length;
    }
}
