/*
 * Accepts the mailbox's calls without acting on them: it always reports itself closed with no
 * unread messages, and keeps none of its constructor's arguments.
 */
namespace Brinelle.Game.Social.Ui;

// PENDING
/// <summary>The mailbox inside the social panel.</summary>
public class InboxViewUITK
{
    public InboxViewUITK(Element layer, Action? onClose, object? messages = null) { }

    public Action? OnChanged;

    public bool IsOpen => false;

    public int UnreadCount => 0;

    public void Open() { }

    public void Close() { }

    public void RefreshMessages() { }

    public void RefreshLocalization() { }

    public void Dispose() { }
}
