/*
 * Declares the calls of a dialog for a message, a confirmation and typed input; their bodies are
 * empty, so no callback is run.
 */
namespace Brinelle.Game.OlderUi;

// PENDING
/// <summary>The older dialog.</summary>
public class PopupWindow : Component
{
    public void DisplayPopup(string title, string content, Action? callback) { }

    public void DisplayConfirmDialog(string title, string content, Action<bool>? callback, string? yesLabel, string? noLabel) { }

    public void DisplayInputDialog(string title, string content, Action<string>? callback, bool numbersOnly, string? error) { }

    public void Back() { }
}
