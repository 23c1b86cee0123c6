using System.Globalization;

namespace Brinelle.Engine.Ui;

public partial class TextField
{
    private void HandleKey(KeyEvent key)
    {
        if (key.Text is { Length: > 0 } typed)
            Type(typed);
        else if (key.IsReturn)
            Return();
        else if (key.Key is Key.Backspace or Key.Delete)
            Erase(key);
        else if (CaretTarget(key) is { } index)
            Select(index, key.Shift ? SelectionIndex : index);
        else if (key.Control)
            RunShortcut(key.Key);
    }

    private void Return()
    {
        if (Multiline)
        {
            Type("\n");
            return;
        }
        Commit();
        Submitted?.Invoke(Value);
    }

    private void Erase(KeyEvent key)
    {
        if (ReadOnly)
            return;
        if (CursorIndex == SelectionIndex)
            Select(key.Key == Key.Delete ? Next(key.Control) : Previous(key.Control), CursorIndex);
        Type("");
    }

    private void RunShortcut(Key key)
    {
        if (key == Key.A)
            SelectAll();
        if (key == Key.V && Clipboard.Text is { Length: > 0 } pasted)
            Type(pasted);
        if (key is not (Key.C or Key.X) || CursorIndex == SelectionIndex)
            return;

        Clipboard.Text = Text[SelectionStart..SelectionEnd];
        if (key == Key.X)
            Type("");
    }

    private int? CaretTarget(KeyEvent key)
    {
        var collapses = CursorIndex != SelectionIndex && !key.Shift;
        return key.Key switch
        {
            Key.Left => collapses ? SelectionStart : Previous(key.Control),
            Key.Right => collapses ? SelectionEnd : Next(key.Control),
            Key.Home => 0,
            Key.End => Text.Length,
            Key.Up => Multiline ? _view.IndexInLine(CursorIndex, -1) : 0,
            Key.Down => Multiline ? _view.IndexInLine(CursorIndex, 1) : Text.Length,
            _ => null,
        };
    }

    // A letter with its accents or tone marks, or an emoji, is one step.
    private int Previous(bool byWord) =>
        byWord ? WordStart(CursorIndex) : StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < CursorIndex);

    private int Next(bool byWord) =>
        byWord ? WordEnd(CursorIndex) : CursorIndex + StringInfo.GetNextTextElementLength(Text, CursorIndex);

    private int WordStart(int index) => Text.AsSpan(0, index).TrimEnd().LastIndexOfAny(' ', '\n') + 1;

    private int WordEnd(int index)
    {
        var rest = Text.AsSpan(index).TrimStart();
        var length = rest.IndexOfAny(' ', '\n');
        return length < 0 ? Text.Length : Text.Length - rest.Length + length;
    }
}
