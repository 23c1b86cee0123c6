/*
 * Shows one market notice and claims what is attached to it. Setup passes the record on to the
 * notification layer, if there is one, then fills this row by the record's kind. Only a fish sale
 * sets notification, which Claim needs; a claim that goes through ends in OnClaimed, which hides
 * the market's red dot and removes the row.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Market;
using Brinelle.Game.Social;
using Brinelle.Game.Social.Ui;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.OlderUi;

/// <summary>One notice of a sale in the older market, with the button that claims its shells.</summary>
public sealed class NotificationUIObject : Component, ISaleNotice
{
    private const string GenericKind = "GENERIC";

    public CanvasImage fishIcon = null!;
    public CanvasText message = null!;
    public CanvasText price = null!;
    public CanvasButton actionButton = null!;

    public Notification? notification { get; private set; }

    public void Setup(NotificationDTO record)
    {
        UITKPanels.Get<NotificationLayerUITK>()?.Show(record);
        if (record is FishSaleNotificationDTO sale)
            ShowSale(sale);
        else if (record.type == GenericKind)
            message.Text = RichText.Literal(record.message ?? "");
    }

    [NamedSurface]
    public void Claim()
    {
        if (notification is null)
            return;

        actionButton.Interactable = false;
        notification.Claim(OnClaimed, onError: null);
    }

    private void ShowSale(FishSaleNotificationDTO sale)
    {
        notification = new FishSaleNotification(sale);
        // An unknown species leaves the icon alone; the message and price are still filled.
        if (GameController.Instance.fishTypes.TryGetValue(GuidText.Parse(sale.fishTypeId), out var species))
            fishIcon.Picture = sale.variant == FishData.UniqueVariant ? species.iconUnique : species.icon;

        message.Text = RichText.Literal(NotificationLayerUITK.MessageText(sale, "ui_notification_fish_sale", null));
        // Amounts are added as long: two rewards of 2,000,000,000 show 4,000,000,000, which is
        // past the int range.
        price.Text = $"<sprite=3>{Notification.Attachments(sale).Sum(reward => (long)reward.rewardAmount)}";
    }

    private void OnClaimed()
    {
        MarketList.Instance.OrNull()?.buttonNotificationRedDot?.SetActive(false);
        // The answer can come after the row is gone, and then there is nothing to destroy.
        this.OrNull()?.Owner.Destroy();
    }
}
