/*
 * Draws the message list and the summary line above it. BindElements comes first, since BuildList
 * does nothing without a list element. BuildList recreates the rows, while RefreshRows only
 * switches style classes on those that exist, which is enough after a claim. RefreshSummary
 * updates the text and the claim-all button, then raises OnChanged.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Social.Ui;

// The list of messages and the summary above it.
public sealed partial class InboxViewUITK
{
    private const string RowLayoutPath = "ui/social/inbox-row.xml";

    /// <summary>
    /// Keyed by the message object, as Message defines no equality of its own. Emptied together
    /// with the list, so that no removed row is refreshed.
    /// </summary>
    private readonly Dictionary<Message, Element> _rows = [];

    private Element? _list;
    private Element? _empty;
    private Label? _summary;
    private Button? _claimAll;

    /// <summary>
    /// Splitting at the newline leaves a carriage return behind: "Hi\r\nthere" gives "Hi". An empty
    /// text gives an empty line.
    /// </summary>
    private static string FirstLine(string text) => text.Split('\n')[0].TrimEnd('\r');

    /// <summary>
    /// The layout must have a label of this class, because the first match is taken without a
    /// check.
    /// </summary>
    private static void SetPartText(Element whole, string partClass, string text) =>
        whole.FindAll<Label>(partClass)[0].Text = text;

    /// <summary>
    /// Each call adds a handler, so binding the same layer twice would make one click act twice.
    /// Gives null when the layer has no such button.
    /// </summary>
    private static Button? BindButton(Element layer, string name, Action action)
    {
        var button = layer.TryFind<Button>(name);
        button?.Clicked += action;
        return button;
    }

    private void BindElements(Element layer)
    {
        _list = layer.TryFind("inbox-list");
        _empty = layer.TryFind("inbox-empty");
        _summary = layer.TryFind<Label>("inbox-unread-summary");
        _claimAll = BindButton(layer, "inbox-claim-all", ClaimAll);
        BindButton(layer, "inbox-close", Close);
        BindDetail(layer);
        UitkPanelUtil.RegisterScrimClose(layer.TryFind("inbox-scrim"), layer.TryFind("inbox-window"), Close);
    }

    private void BuildList()
    {
        if (_list == null)
            return;

        _list.ClearChildren();
        _rows.Clear();
        foreach (var message in _messages)
            _rows[message] = _list.Add(CreateRow(message));

        _empty?.SetClass(HiddenClass, _messages.Count > 0);
        RefreshRows();
        RefreshSummary();
    }

    private Button CreateRow(Message message)
    {
        var row = (Button)ContentFiles.Load<UiLayout>(RowLayoutPath).Build();
        // The handler holds the message itself, not its position, so it still selects the right
        // one after others are deleted.
        row.Clicked += () => Select(message);
        row.FirstWithClass("inbox-row__title")!.Tooltip = RichText.Literal(message.title);
        SetPartText(row, "inbox-row__title", message.title);
        SetPartText(row, "inbox-row__preview", FirstLine(message.body));
        SetPartText(row, "inbox-row__new-label", Localization.Text("ui_inbox_new"));
        SetPartText(row, "inbox-row__gift-count", $"x{message.attachments.Count}");
        return row;
    }

    private void RefreshRows()
    {
        foreach (var (message, row) in _rows)
        {
            row.SetClass("is-unread", !message.read);
            row.SetClass("is-selected", message == _selected);
            row.SetClass("is-claimed", message.claimed);
            row.SetClass("has-attachments", message.HasAttachments);
        }
    }

    private void RefreshSummary()
    {
        _summary?.Text = SummaryText();
        _claimAll?.Enabled = IsIdle && _messages.Exists(message => message.Claimable);
        // Raised on each refresh, even when the summary reads the same as before.
        OnChanged?.Invoke();
    }

    private string SummaryText()
    {
        // A status text wins over the counts. Otherwise, five messages with two unread report the
        // two, and five with none unread report the five.
        if (_statusKey != null)
            return Localization.Text(_statusKey);
        if (_messages.Count == 0)
            return Localization.Text("ui_inbox_empty");

        return UnreadCount > 0
            ? Localization.Text("ui_inbox_unread", $"{UnreadCount}")
            : Localization.Text("ui_inbox_all_read", $"{_messages.Count}");
    }
}
