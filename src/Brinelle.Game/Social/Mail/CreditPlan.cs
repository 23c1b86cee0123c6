/*
 * Works out the items, decorations and coins that a message's rewards lead to, and throws if one
 * of them cannot be granted. The constructor takes snapshots of both inventories, runs each reward
 * through Add, and checks the money limit last, when Coins holds the full sum. One bad reward ends
 * the constructor, so a caller never receives a half-filled plan.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social;

/// <summary>What the player would own with a message's rewards added. Making one changes nothing in the game.</summary>
public sealed class CreditPlan
{
    /// <summary>Each decoration is a record of its own, so an absurd amount would hang the game and swell the save.</summary>
    public const int MostDecorations = 1000;

    private const string InvalidAmount = "Invalid reward amount.";
    private const string UnknownReward = "This reward needs a newer game version.";

    private int _newDecorations;

    internal CreditPlan(List<RewardAttachmentDTO> rewards)
    {
        if (Inventory.Instance.OrNull() is not { inventoryItemTypesPool.Count: > 0 } || DecorationInventory.Instance.IsGone())
            throw new InvalidOperationException("The inventory is still loading.");

        Items = Inventory.Instance.SnapshotForMail();
        Decorations = DecorationInventory.Instance.SnapshotForMail();
        rewards.ForEach(Add);

        var money = Player.Instance.Money;
        // The sum is made in long, so it cannot wrap. With a balance of 900 and a maximum of
        // 1,000, 100 coins pass and 101 throw.
        if ((long)money.CurrentValue + Coins > money.MaxValue)
            throw new InvalidOperationException("There is not enough room in your money balance for this reward.");
    }

    public InventoryData Items { get; }

    public List<DecorationData> Decorations { get; }

    /// <summary>The coins to add, not the new balance.</summary>
    public int Coins { get; private set; }

    private void Add(RewardAttachmentDTO reward)
    {
        // Applies to every type, shells included, so the code below can rely on an amount of at
        // least 1.
        if (reward.rewardAmount < 1)
            throw new InvalidOperationException(InvalidAmount);

        switch (reward.rewardType)
        {
            case NotificationRewardType.MONEY:
                // Unchecked, two rewards of 1,500,000,000 could wrap to a negative total and pass
                // the money check.
                Coins = checked(Coins + reward.rewardAmount);
                break;
            case NotificationRewardType.SHELLS:
                // The backend holds the shells, and adds them itself.
                break;
            case NotificationRewardType.DECORATION:
                AddDecorations(reward);
                break;
            case NotificationRewardType.ITEM:
                AddItems(reward);
                break;
            default:
                throw new InvalidOperationException("Unsupported reward type.");
        }
    }

    private void AddDecorations(RewardAttachmentDTO reward)
    {
        var type = MailRewards.DecorationOf(reward) ?? throw new InvalidOperationException(UnknownReward);
        // The limit covers all decoration rewards of the message together: after 600, another 500
        // is refused because only 400 remain. Subtracting also avoids the overflow that adding a
        // huge amount could cause.
        if (reward.rewardAmount > MostDecorations - _newDecorations)
            throw new InvalidOperationException(InvalidAmount);

        _newDecorations += reward.rewardAmount;
        for (var i = 0; i < reward.rewardAmount; i++)
            Decorations.Add(new DecorationData(type));
    }

    private void AddItems(RewardAttachmentDTO reward)
    {
        var type = MailRewards.ItemOf(reward) ?? throw new InvalidOperationException(UnknownReward);
        // Adds to the plan's own Items; a refusal rejects the whole message.
        if (!Inventory.Instance.AddMailItem(Items, type, reward.rewardAmount))
            throw new InvalidOperationException(Localization.Text("ui_inventory_full"));
    }
}
