using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social;

/// <summary>One message of the inbox. Its rewards reach this device exactly once, however often a claim is cut short.</summary>
public class Notification(NotificationDTO notificationData)
{
    /// <summary>The ids of the messages whose rewards are on this device.</summary>
    public const string ReceiptsKey = "InboxReceipts";

    public NotificationDTO notificationData { get; } = notificationData;

    /// <summary>One claim at a time in the whole game, or two would overwrite each other's receipts.</summary>
    public static bool claiming { get; private set; }

    /// <summary>A message's rewards. Older messages carry a single one in place of the list.</summary>
    public static List<RewardAttachmentDTO> Attachments(NotificationDTO record)
    {
        if (record.attachments != null)
            return record.attachments;

        return record.rewardAmount > 0
            ? [new() { rewardType = record.rewardType, rewardId = record.rewardId, rewardAmount = record.rewardAmount }]
            : [];
    }

    /// <summary>A dry run of crediting a message, on copies of the inventories.</summary>
    /// <exception cref="InvalidOperationException">The rewards cannot be credited now.</exception>
    /// <exception cref="OverflowException">The coins do not add up to a 32-bit number.</exception>
    public static CreditPlan Plan(NotificationDTO record) => new(Attachments(record));

    /// <summary>Ends in exactly one of the two callbacks. A claim that failed can always be made again.</summary>
    public virtual void Claim(Action? callback, Action<string>? onError)
    {
        if (claiming)
        {
            onError?.Invoke("Another mail is being claimed. Please try again.");
            return;
        }

        claiming = true;
        new MailDelivery(notificationData, Finish, Fail).Start();

        void Finish()
        {
            claiming = false;
            callback?.Invoke();
        }

        void Fail(string error)
        {
            claiming = false;
            Log.Error(error);
            onError?.Invoke(error);
        }
    }
}
