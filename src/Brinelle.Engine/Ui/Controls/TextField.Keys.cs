/*
 * Sends each key to submitting or a new line, to moving by lines, or to the editor.
 */
namespace Brinelle.Engine.Ui;

public partial class TextField
{
    private void HandleKey(KeyEvent key)
    {
        if (key.IsReturn)
            Return();
        else if (Multiline && key.Key is Key.Up or Key.Down)
            MoveByLine(key);
        else
            Editor.Handle(new KeyStroke(key.Key, key.Text, key.Shift, key.Control));
    }

    private void Return()
    {
        if (Multiline)
        {
            Type("\n");
            return;
        }
        // Committing first gives Submitted the current text even while CommitsLater holds the
        // value back.
        Commit();
        Submitted?.Invoke(Value);
    }

    private void MoveByLine(KeyEvent key)
    {
        var index = _view.IndexInLine(CursorIndex, key.Key == Key.Up ? -1 : 1);
        // Without Shift both ends meet, which drops the selection.
        Select(index, key.Shift ? SelectionIndex : index);
    }
}
