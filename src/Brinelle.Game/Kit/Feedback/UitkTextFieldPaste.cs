namespace Brinelle.Game.Kit;

/// <summary>Pastes the clipboard into whichever text field of a panel has the keyboard.</summary>
public static class UitkTextFieldPaste
{
    /// <summary>What some keyboards type for Ctrl+V, besides the key itself.</summary>
    public const char PasteControlChar = (char)22;

    public static void Attach(Element? root) => root?.On<KeyEvent>(OnKey, Phase.Trickle);

    public static TextField? FindField(Element? element) => element?.Closest<TextField>();

    private static void OnKey(KeyEvent key)
    {
        var isControlChar = key.Text is [PasteControlChar];
        if (!isControlChar && key is not { Key: Key.V, Control: true })
            return;

        if (FindField(key.Target) is not { ReadOnly: false, IsEnabledInTree: true } field)
            return;

        key.StopAtOnce();
        if (!isControlChar && Clipboard.Text is { Length: > 0 } text)
            Paste(field, field.Multiline ? text : text.Replace("\r", "").Replace("\n", ""));
    }

    private static void Paste(TextField field, string text)
    {
        var start = Math.Min(field.CursorIndex, field.SelectionIndex);
        var end = Math.Max(field.CursorIndex, field.SelectionIndex);

        // The field cuts a value to its own length limit.
        field.Value = field.Text[..start] + text + field.Text[end..];
        var caret = Math.Min(start + text.Length, field.Text.Length);
        field.Select(caret, caret);
    }
}
