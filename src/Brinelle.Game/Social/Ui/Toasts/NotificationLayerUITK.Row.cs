using Brinelle.Game.Backend;
using Brinelle.Game.Market;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social.Ui;

public sealed partial class NotificationLayerUITK
{
    /// <summary>One card, with the notice or the plain message that it shows.</summary>
    private sealed class Row(Button card)
    {
        public Button Card { get; } = card;
        public Element? Shine { get; } = card.TryFind("toast-shine");
        public Element? IconWrap { get; } = card.TryFind("toast-icon-wrap");
        public Element? Icon { get; } = card.TryFind("toast-icon");
        public Element? Reward { get; } = card.TryFind("toast-reward");
        public Element? RewardIcon { get; } = card.TryFind("toast-reward-icon");
        public Label? Message { get; } = card.TryFind<Label>("toast-message");
        public Label? RewardAmount { get; } = card.TryFind<Label>("toast-reward-amount");
        public Label? Sold { get; } = card.TryFind<Label>("toast-sold");
        public Label? Error { get; } = card.TryFind<Label>("toast-error");
        public LocalizedLabel? ClaimLabel { get; } = card.TryFind<LocalizedLabel>("toast-claim");

        public NotificationDTO? Dto { get; private set; }
        public Notification? Claimable { get; private set; }

        /// <summary>The notice as the card took it, to tell whether a newer copy differs.</summary>
        public string? Snapshot { get; private set; }

        public string? PlainMessage { get; set; }
        public bool Leaving { get; set; }

        /// <summary>Neither a feed nor a tap may touch the card now.</summary>
        public bool IsBusy => Leaving || Card.HasClass(ClaimingClass);

        // As an object, so that a sale's own fields are written too.
        public static string SnapshotOf(NotificationDTO record) => BackendJson.Write<object>(record);

        public void Take(NotificationDTO record)
        {
            Dto = record;
            Snapshot = SnapshotOf(record);
            Claimable = record is FishSaleNotificationDTO sale ? new FishSaleNotification(sale) : new Notification(record);
        }
    }
}
