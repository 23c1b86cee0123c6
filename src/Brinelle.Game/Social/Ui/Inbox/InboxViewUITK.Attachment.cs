/*
 * Turns a backend reward into what the view draws: a kind, an amount and, for items and
 * decorations, the name and icon found through MailRewards. The lookup happens in From, and
 * DisplayName later falls back to a general name by kind.
 */
using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social.Ui;

public sealed partial class InboxViewUITK
{
    /// <summary>What an attachment holds.</summary>
    public enum AttachmentKind
    {
        Coins,
        Shells,
        Item,
        Decoration,
    }

    /// <summary>One reward of a message. Only an item or a decoration that this game knows has a name and an icon.</summary>
    public sealed record Attachment(AttachmentKind kind, int amount, string? name = null, Picture? icon = null)
    {
        /// <summary>
        /// The order of the arms matters: coins and shells answer before the name is looked at, and
        /// the general names serve only when it is null or empty.
        /// </summary>
        public string DisplayName => kind switch
        {
            AttachmentKind.Coins => MailRewards.CoinsName,
            AttachmentKind.Shells => MailRewards.ShellsName,
            _ when !string.IsNullOrEmpty(name) => name,
            AttachmentKind.Decoration => MailRewards.AnyDecorationName,
            _ => MailRewards.AnyItemName,
        };

        public static Attachment From(RewardAttachmentDTO reward)
        {
            switch (reward.rewardType)
            {
                case NotificationRewardType.SHELLS:
                    return new(AttachmentKind.Shells, reward.rewardAmount);
                // When the lookup finds nothing, name and icon stay null but kind and amount are
                // kept.
                case NotificationRewardType.DECORATION:
                    var decoration = MailRewards.DecorationOf(reward);
                    return new(AttachmentKind.Decoration, reward.rewardAmount, decoration?.Name, decoration?.icon);
                case NotificationRewardType.ITEM:
                    var item = MailRewards.ItemOf(reward);
                    return new(AttachmentKind.Item, reward.rewardAmount, item?.Name, item?.icon);
                // A reward type without a case of its own counts as coins.
                default:
                    return new(AttachmentKind.Coins, reward.rewardAmount);
            }
        }
    }
}
