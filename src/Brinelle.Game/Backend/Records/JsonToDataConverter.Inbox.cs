namespace Brinelle.Game.Backend;

public static partial class JsonToDataConverter
{
    /// <summary>What a reward pays.</summary>
    public enum NotificationRewardType
    {
        MONEY,
        SHELLS,
        DECORATION,
        ITEM,
    }

    /// <summary>One reward of a message.</summary>
    public sealed class RewardAttachmentDTO
    {
        public NotificationRewardType rewardType;
        public string? rewardId;
        public int rewardAmount;
    }

    /// <summary>One message of the inbox. Older ones carry a single reward in place of attachments.</summary>
    public class NotificationDTO
    {
        public List<RewardAttachmentDTO>? attachments;
        public string? createdAt;
        public string? readAt;
        public string? claimedAt;
        public bool delivered;
        public string? type;
        public string? id;
        public string? message;
        public NotificationRewardType rewardType;
        public string? rewardId;
        public int rewardAmount;
        public string? metadata;
        public int competitionRank;
    }

    /// <summary>The message that tells a seller of a sale.</summary>
    public sealed class FishSaleNotificationDTO : NotificationDTO
    {
        public const string Kind = "FISH_SALE";

        public string? buyerName;
        public string? fishId;
        public string? fishName;
        public string? fishTypeId;
        public int? variant;
    }
}
