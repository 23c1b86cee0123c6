/*
 * Fetches the inbox page by page and replaces the messages in one step at the end. RefreshMessages
 * starts at page 0, LoadPage calls itself with the same collection until the pages run out, and
 * ShowLoaded drops the dismissed messages and restores the selection.
 */
using Brinelle.Game.Backend;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social.Ui;

// Reading the inbox, page by page.
public sealed partial class InboxViewUITK
{
    private const int PageSize = 50;

    public void RefreshMessages()
    {
        if (_disposed || !IsIdle)
            return;

        if (!ServerAuthManager.IsOnline)
        {
            // Offline, the old messages are removed and the status text takes their place.
            _messages.Clear();
            _selected = null;
            _statusKey = "ui_inbox_connect";
            BuildList();
            RenderDetail();
            return;
        }

        _loading = true;
        SetStatus("ui_inbox_loading");
        LoadPage(0, []);
    }

    private void LoadPage(int page, OrderedDictionary<string, NotificationDTO> collected) => Repository.GetInbox(
        "all",
        page,
        records =>
        {
            if (_disposed)
                return;

            var known = collected.Count;
            // The first record of an id stays, so one that turns up again on a later page is not
            // listed twice.
            records.ForEach(record => collected.TryAdd(record.id ?? "", record));

            // A backend that answers every page alike would never come to an end.
            if (records.Count == PageSize && collected.Count > known)
                LoadPage(page + 1, collected);
            else
                ShowLoaded(collected.Values);
        },
        error =>
        {
            // The pages collected so far are given up, and _messages keeps what it held.
            _loading = false;
            ShowError(error);
        });

    private void ShowLoaded(IEnumerable<NotificationDTO> records)
    {
        _loading = false;
        _statusKey = null;
        LoadDismissed();

        // Remembered by id, because loading makes new Message objects and the old one would match
        // none of them.
        var selectedId = _selected?.id;
        _messages.Clear();
        _messages.AddRange(records.Select(Message.From).Where(message => !_dismissed.Contains(message.id)));
        _selected = _messages.Find(message => message.id == selectedId);
        BuildList();
        if (IsOpen)
            Select(_selected ?? FirstToRead);
        else
            RenderDetail();
    }
}
