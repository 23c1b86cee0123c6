using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Decorating;
using Brinelle.Game.Fishing;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Items;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Goals;

/// <summary>The pay of a quest: one kind of thing, and experience on top.</summary>
public class QuestReward
{
    public RewardType rewardType;
    [Optional] public DecorationType? decorationType;
    [Optional] public InventoryItemType? itemType;
    [Optional] public CosmeticType? cosmeticType;
    public int rewardAmount;
    public int xpRewardAmount;
    [Optional] public Picture? shellIcon;

    /// <summary>Paid in place of shells, which only the backend can grant.</summary>
    public int fallbackCoinAmount;

    private static GameController Game => GameController.Instance;

    /// <summary>
    /// Asks the backend for a quest's shells, and adds them to the purse when it pays. The claim goes under the quest's key,
    /// which is on the disk first: a game that stops before the answer claims again under it and is not paid twice.
    /// </summary>
    /// <param name="onFinish">
    /// Hears true when the shells are paid, now or before; false when the backend will not pay them, so that the quest pays
    /// otherwise; null while nobody can say, and the quest stays to be claimed again.
    /// </param>
    public static void ClaimShells(Quest quest, int amount, Action<bool?> onFinish)
    {
        if (!ServerAuthManager.IsOnline)
        {
            // A claim that was sent may have been paid.
            onFinish(quest.data.shellClaimKey is null ? false : null);
            return;
        }

        if (!quest.KeepShellClaimKey())
        {
            onFinish(null);
            return;
        }

        Infrastructure.Instance.PlayerRepository.ClaimDailyQuestShells(amount, quest.data.shellClaimKey, paid =>
        {
            if (paid > 0)
                Game.GainShells(paid.Value);

            // Paid before, to a game that did not hear it: the shells are on the server, and the purse here is told so.
            if (paid == 0)
                ShellBalance.Refresh();

            onFinish(paid is null ? BackendApi.IsServerAway ? null : false : true);
        });
    }

    /// <summary>None for coins, for which callers have their own.</summary>
    public Picture? GetIcon() => rewardType switch
    {
        RewardType.Decoration => decorationType?.icon,
        RewardType.InventoryItem => itemType?.icon,
        RewardType.EventCurrency => UITKPanels.Get<SpecialEventPanelUITK>()?.CurrencySprite,
        RewardType.Shells => shellIcon,
        RewardType.Cosmetic => cosmeticType?.icon,
        _ => null,
    };

    public void GrantXpReward() => Game.levelingManager.AddXP(xpRewardAmount, XpSource.Quests);

    public void TryGrantReward(Quest quest, Action<bool> onFinish)
    {
        switch (rewardType)
        {
            case RewardType.Decoration:
                DecorationInventory.Instance.AddNew(decorationType!, rewardAmount);
                onFinish(true);
                break;
            case RewardType.InventoryItem:
                Inventory.Instance.TryAddWhole(InventoryItem.Of(itemType!, rewardAmount), onFinish);
                break;
            case RewardType.Money:
                // The claim ends first, and its mark is saved then; the coins follow it into the same flush.
                onFinish(true);
                Game.GainMoney(rewardAmount);
                Player.SaveBesideChange();
                break;
            case RewardType.EventCurrency:
                Game.GainEventCurrency(rewardAmount);
                onFinish(true);
                break;
            case RewardType.Shells:
                GrantShellsOrCoins(quest, onFinish);
                break;
            default:
                onFinish(TryUnlockCosmetic());
                break;
        }
    }

    private void GrantShellsOrCoins(Quest quest, Action<bool> onFinish) => ClaimShells(quest, rewardAmount, paid =>
    {
        if (paid == false)
            Game.GainMoney(fallbackCoinAmount);

        onFinish(paid is not null);
    });

    private bool TryUnlockCosmetic()
    {
        if (cosmeticType is not null && BoatCosmeticsManager.Instance.Exists())
        {
            cosmeticType.Unlock();
            return true;
        }

        var reason = cosmeticType is null ? ": no cosmetic authored." : ": no BoatCosmeticsManager.";
        Log.Error("[quest] Cosmetic reward could not be granted" + reason);
        return false;
    }
}
