/*
 * Turns a reward attachment into the decoration or item type it refers to, and into a name to
 * display. NameOf goes by the reward's type: currencies take the heading of their HUD tooltip,
 * while decorations and items are looked up by id in the live inventories and fall back to a
 * general shop label when the lookup finds nothing.
 */
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social;

/// <summary>Looks up what a message's reward stands for.</summary>
public static class MailRewards
{
    /// <summary>
    /// A text such as "Coins#Used in the shop" gives "Coins"; one without a "#" comes back whole.
    /// </summary>
    public static string CoinsName => HeadingOf("ui_hud_playerinfo_money");

    public static string ShellsName => HeadingOf("ui_hud_playerinfo_shells");

    public static string AnyDecorationName => Localization.Text("ui_panels_shop_button_decorations");

    public static string AnyItemName => Localization.Text("ui_panels_shop_page_basicitems");

    /// <summary>
    /// Null stands alike for an id that is no GUID, an inventory that does not exist yet and an id
    /// it does not know.
    /// </summary>
    public static DecorationType? DecorationOf(RewardAttachmentDTO reward) =>
        Guid.TryParse(reward.rewardId, out var id)
            ? DecorationInventory.Instance.OrNull()?.decorationTypes.GetValueOrDefault(id)
            : null;

    public static InventoryItemType? ItemOf(RewardAttachmentDTO reward) =>
        Guid.TryParse(reward.rewardId, out var id)
            ? Inventory.Instance.OrNull()?.inventoryItemTypesPool.GetValueOrDefault(id)
            : null;

    public static string NameOf(RewardAttachmentDTO reward) => reward.rewardType switch
    {
        NotificationRewardType.MONEY => CoinsName,
        NotificationRewardType.SHELLS => ShellsName,
        NotificationRewardType.DECORATION => DecorationOf(reward)?.Name ?? AnyDecorationName,
        NotificationRewardType.ITEM => ItemOf(reward)?.Name ?? AnyItemName,
        _ => AnyItemName,
    };

    public static bool IsShells(RewardAttachmentDTO reward) => reward.rewardType == NotificationRewardType.SHELLS;

    // The currencies' texts are tooltips: a heading, a "#", and an explanation.
    private static string HeadingOf(string tooltipKey) => Localization.Text(tooltipKey).Split('#')[0];
}
