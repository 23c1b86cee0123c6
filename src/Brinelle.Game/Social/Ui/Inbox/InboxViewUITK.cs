/*
 * Drives the mailbox window over a message list that the view holds by reference. Opening it picks
 * a message, and selecting an unread one asks the repository to mark it read, with the reply
 * coming back through NoteRead or ShowError. The selected message and the status key are shared by
 * the drawing steps, so a method that changes either one redraws afterwards. A view built without
 * a layer still keeps and counts messages but never opens.
 */
using Brinelle.Game.Backend;

namespace Brinelle.Game.Social.Ui;

/// <summary>The mailbox inside the social panel: the list of messages, and the selected one with its rewards.</summary>
public sealed partial class InboxViewUITK : IDisposable
{
    private const string HiddenClass = "hidden";

    private readonly Element? _layer;
    private readonly Action? _onClose;
    private readonly List<Message> _messages;

    private Message? _selected;
    private bool _loading;
    private bool _busy;
    private bool _disposed;

    /// <summary>The key of a text that stands in place of the summary.</summary>
    private string? _statusKey;

    public InboxViewUITK(Element? layer, Action? onClose, List<Message>? messages = null)
    {
        _layer = layer;
        _onClose = onClose;
        // A list passed in is used as it is, not copied, so the caller and the view see each
        // other's changes.
        _messages = messages ?? [];
        LoadDismissed();
        if (layer == null)
            return;

        BindElements(layer);
        BuildList();
        RenderDetail();
    }

    public event Action? OnChanged;

    public IReadOnlyList<Message> Messages => _messages;

    /// <summary>
    /// Without a layer the comparison is null against false, which gives false, so such a view
    /// counts as closed.
    /// </summary>
    public bool IsOpen => _layer?.HasClass(HiddenClass) == false;

    public int UnreadCount => _messages.Count(message => !message.read);

    private static NotificationRepository Repository => Infrastructure.Instance.NotificationRepository;

    private bool IsIdle => !_busy && !_loading;

    private Message? FirstToRead => _messages.Find(message => !message.read) ?? _messages.FirstOrDefault();

    public void Open()
    {
        if (_layer == null)
            return;

        _layer.RemoveClass(HiddenClass);
        BuildList();
        // An earlier choice survives reopening only while the list still holds it. Otherwise the
        // first unread message is selected, or the first of all when everything is read.
        if (_selected != null && _messages.Contains(_selected))
            RenderDetail();
        else
            Select(FirstToRead);

        UitkJuice.PopOpenWindow(_layer);
        RefreshMessages();
    }

    public void Close()
    {
        // Returning here keeps a second close from running the callback again.
        if (!IsOpen)
            return;

        _layer!.AddClass(HiddenClass);
        _onClose?.Invoke();
    }

    public void SelectAt(int index)
    {
        if (index >= 0 && index < _messages.Count)
            Select(_messages[index]);
    }

    public void RefreshLocalization()
    {
        _messages.ForEach(message => message.Localize());
        BuildList();
        RenderDetail();
    }

    /// <summary>Replies and claim steps that arrive later stop here.</summary>
    public void Dispose() => _disposed = true;

    private void Select(Message? message)
    {
        _selected = message;
        // The read flag is not set here but in NoteRead, once the repository reports success, so a
        // failed mark leaves the message unread.
        if (message is { source: not null, read: false } && ServerAuthManager.IsOnline)
            Repository.MarkRead(message.id, () => NoteRead(message.id), ShowError);

        _bodyScroll?.Offset = 0f;
        RefreshRows();
        RefreshStatus();
    }

    // By id, since a reload may have replaced the message while its read mark was on the way.
    private void NoteRead(string id)
    {
        if (_disposed)
            return;

        _messages.Find(message => message.id == id)?.read = true;
        RefreshRows();
        RefreshSummary();
    }

    private void ShowError(string error)
    {
        if (_disposed)
            return;

        Log.Warning("[Inbox] " + error);
        SetStatus(BackendApi.IsServerAway ? BackendApi.UnreachableKey : "ui_inbox_error");
    }

    private void SetStatus(string? key)
    {
        _statusKey = key;
        RefreshStatus();
    }

    private void RefreshStatus()
    {
        RefreshSummary();
        RenderDetail();
    }
}
