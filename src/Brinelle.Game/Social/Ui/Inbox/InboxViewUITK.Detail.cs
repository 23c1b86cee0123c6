/*
 * Shows the selected message, or a placeholder when there is none. BindDetail finds the elements
 * in the layer and must run before RenderDetail has anything to fill. RenderDetail copies the
 * state of _selected into them and builds the attachment tiles anew, so it has to run again
 * whenever the selection, the message or the idle state changes.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Social.Ui;

// The selected message.
public sealed partial class InboxViewUITK
{
    private const string AttachmentLayoutPath = "ui/social/inbox-attachment.xml";

    /// <summary>
    /// These stay null until BindDetail runs, or when the layout lacks the element; writes to a
    /// missing part are then skipped.
    /// </summary>
    private Element? _detail;
    private Element? _placeholder;
    private Element? _attachmentRow;
    private Element? _claimedNote;
    private Label? _title;
    private Label? _date;
    private Label? _body;
    private Label? _claimLabel;
    private ScrollView? _bodyScroll;
    private Button? _claim;
    private Button? _delete;

    /// <summary>The age of a message in its first week, and its date after that. A date to come counts as now.</summary>
    public static string FormatDate(DateTime dateUtc) => (DeviceClock.UtcNow - dateUtc) switch
    {
        _ when dateUtc == default => "",
        { TotalHours: < 1 } => Localization.Text("ui_inbox_just_now"),
        { TotalHours: < 24 } age => Localization.Text("ui_inbox_hours_ago", $"{age.Hours}"),
        { TotalDays: < 7 } age => Localization.Text(age.Days == 1 ? "ui_inbox_day_ago" : "ui_inbox_days_ago", $"{age.Days}"),
        _ => DeviceClock.ToLocal(dateUtc).ToString(Localization.Text("ui_inbox_date_format"), CultureInfo.InvariantCulture),
    };

    private static Element CreateAttachment(Attachment attachment, bool claimed)
    {
        var element = ContentFiles.Load<UiLayout>(AttachmentLayoutPath).Build();
        element.SetClass("is-claimed", claimed);
        element.Tooltip = $"{attachment.DisplayName} x{attachment.amount}";
        SetPartText(element, "inbox-attachment__amount", $"x{attachment.amount}");
        SetPartText(element, "inbox-attachment__name", attachment.DisplayName);

        // The tile's layout must contain the icon element, as nothing checks for it here.
        var icon = element.FirstWithClass("inbox-attachment__icon")!;
        // Coins and shells get a style class because From gives them no icon; items and
        // decorations bring their own image.
        icon.SetClass("inbox-attachment__icon--shells", attachment.kind == AttachmentKind.Shells);
        icon.SetClass("inbox-attachment__icon--coins", attachment.kind == AttachmentKind.Coins);
        icon.Style.BackgroundImage = attachment.icon;
        return element;
    }

    private void BindDetail(Element layer)
    {
        _detail = layer.TryFind("inbox-message");
        _placeholder = layer.TryFind("inbox-detail-placeholder");
        _attachmentRow = layer.TryFind("inbox-attachment-row");
        _claimedNote = layer.TryFind("inbox-claimed-note");
        _title = layer.TryFind<Label>("inbox-message-title");
        _date = layer.TryFind<Label>("inbox-message-date");
        _body = layer.TryFind<Label>("inbox-message-body");
        _claimLabel = layer.TryFind<Label>("inbox-claim-label");
        _bodyScroll = layer.TryFind<ScrollView>("inbox-body-scroll");
        _claim = BindButton(layer, "inbox-claim", ClaimSelected);
        _delete = BindButton(layer, "inbox-delete", DeleteSelected);
    }

    private void RenderDetail()
    {
        // Both are switched before the early return, so that clearing the selection hides the old
        // message and brings back the placeholder.
        _placeholder?.SetClass(HiddenClass, _selected != null);
        _detail?.SetClass(HiddenClass, _selected == null);
        if (_selected is not { } message || _detail == null)
            return;

        _title?.Text = message.title;
        _title?.Tooltip = RichText.Literal(message.title);
        _date?.Text = FormatDate(message.dateUtc);
        _body?.Text = message.body;
        _detail.SetClass("no-attachments", !message.HasAttachments);
        _detail.SetClass("is-claimed", message.claimed);
        // The note needs both conditions: a record can be marked delivered without having any
        // attachments, and then there is no claim to speak of.
        _claimedNote?.SetClass(HiddenClass, !(message.HasAttachments && message.claimed));
        // Computed once per call and not tracked: a change of IsIdle reaches the button only
        // through another render.
        _claim?.Enabled = CanClaimSelected;
        // A claim the backend recorded but never delivered leaves the message claimable, so the
        // same button offers a retry.
        _claimLabel?.Text = Localization.Text(message.DeliveryPending ? "ui_inbox_retry" : "ui_inbox_claim");
        _delete?.Enabled = CanDeleteSelected;

        // Without this, the tiles of the message shown before would stay in the row.
        _attachmentRow?.ClearChildren();
        foreach (var attachment in message.attachments)
            _attachmentRow?.Add(CreateAttachment(attachment, message.claimed));
    }
}
