/*
 * Holds one calendar reward and hands it out. GrantReward turns down a reward that is claimed
 * already, sends items through the inventory, which reports back by callback, and settles the
 * other kinds at once in GrantAtOnce. Both ways end in Finish, which sets the claimed mark and
 * then tells the caller how it went. Which of the optional type fields must be filled depends on
 * rewardType.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Goals;

/// <summary>One reward of the login calendar.</summary>
public class DailyReward
{
    public DailyRewardType rewardType;
    [Optional] public DecorationType? decorationType;
    [Optional] public InventoryItemType? itemType;
    [Optional] public FishType? fishType;

    /// <summary>Coins, decorations or items; a fish reward is always one fish.</summary>
    public int rewardAmount;

    /// <summary>For coins; the other kinds show their own.</summary>
    [Optional] public Picture? icon;

    public bool isClaimed { get; set; }

    public string Name => rewardType switch
    {
        DailyRewardType.Money => "<sprite=2>",
        DailyRewardType.Decoration => decorationType?.Name,
        DailyRewardType.InventoryItem => itemType?.Name,
        _ => fishType?.Name,
    } ?? "";

    /// <summary>A single thing needs no number.</summary>
    public string AmountText => rewardAmount > 1 ? $"{rewardAmount}" : "";

    public string ClaimedText => Localization.Text("dailyreward_popup_content", $"{rewardAmount}", Name);

    public Picture? GetIcon() => rewardType switch
    {
        DailyRewardType.Money => icon,
        DailyRewardType.Decoration => decorationType?.icon,
        DailyRewardType.InventoryItem => itemType?.icon,
        _ => fishType?.icon,
    };

    /// <summary>Gives all of the reward or none of it; what found no room stays claimable.</summary>
    public void GrantReward(Action<bool>? onFinish)
    {
        // A claimed reward reports false and leaves the mark alone, so a second tap gives nothing.
        if (isClaimed)
            onFinish?.Invoke(false);
        else if (rewardType == DailyRewardType.InventoryItem)
            Inventory.Instance.TryAddWhole(InventoryItem.Of(itemType!, rewardAmount), Finish);
        else
            Finish(GrantAtOnce());

        void Finish(bool granted)
        {
            // The mark is set before the callback runs, because the calendar saves the claimed
            // flags from inside it. A refusal cannot clear a mark that is set.
            isClaimed |= granted;
            onFinish?.Invoke(granted);
        }
    }

    private bool GrantAtOnce()
    {
        if (rewardType == DailyRewardType.Fish)
            return GrantFish();

        // Fish returned above and items never come here, so what is left after money is a
        // decoration.
        if (rewardType == DailyRewardType.Money)
            GameController.Instance.GainMoney(rewardAmount);
        else
            DecorationInventory.Instance.AddNew(decorationType!, rewardAmount);

        return true;
    }

    private bool GrantFish()
    {
        var game = GameController.Instance;
        // The fish needs an aquarium with room. Without one the player sees a dialog and false
        // goes back, which keeps the reward claimable.
        if (game.GetAquariumWithSpaceOrNull() is { } home)
        {
            game.AddFishToAquarium(home.id, fishType);
            return true;
        }

        PanelDoor.Instance?.ShowDialog(
            Localization.Text("popup_dailyreward_aquariumfull_title"), Localization.Text("popup_dailyreward_aquariumfull_text"));
        return false;
    }
}
