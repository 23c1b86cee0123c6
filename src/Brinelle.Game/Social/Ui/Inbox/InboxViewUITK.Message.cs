/*
 * Builds the view's message from a backend record. From copies the id, date and flags, then
 * Localize works out the texts and attachments from the kept source, so it can be called again
 * without touching read or claimed.
 */
using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social.Ui;

public sealed partial class InboxViewUITK
{
    /// <summary>One message as the view shows it. Its texts are plain, never rich.</summary>
    public sealed class Message
    {
        public NotificationDTO? source;
        public string id = "";
        public string title = "";
        public string body = "";

        /// <summary>The zero date when it is not known.</summary>
        public DateTime dateUtc;

        public bool read;
        public bool claimed;
        public List<Attachment> attachments = [];

        public bool HasAttachments => attachments.Count > 0;

        /// <summary>
        /// False without attachments, which makes a plain message deletable at once.
        /// </summary>
        public bool Claimable => HasAttachments && !claimed;

        /// <summary>The backend has recorded a claim that was never finished.</summary>
        public bool DeliveryPending => source is { delivered: false, claimedAt.Length: > 0 };

        public static Message From(NotificationDTO record)
        {
            // A time without a zone is read as UTC, and one with an offset is converted:
            // 12:00+02:00 becomes 10:00.
            const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

            var message = new Message
            {
                source = record,
                id = record.id ?? "",
                dateUtc = DateTime.TryParse(record.createdAt, CultureInfo.InvariantCulture, AsUtc, out var date) ? date : default,
                read = !string.IsNullOrEmpty(record.readAt),
                claimed = record.delivered,
            };
            message.Localize();
            return message;
        }

        public void Localize()
        {
            if (source == null)
                return;

            body = NotificationLayerUITK.MessageText(
                source, NotificationLayerUITK.FishSaleKey, NotificationLayerUITK.CompetitionRewardKey);
            // Taken from the body, so the body has to be set first.
            title = FirstLine(body);
            attachments = Notification.Attachments(source).ConvertAll(Attachment.From);
        }
    }
}
