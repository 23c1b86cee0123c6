using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Decorating;
using Brinelle.Game.Fishing;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Items;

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

    /// <summary>Asks the backend for a quest's shells, and adds them to the purse when it agrees.</summary>
    public static void ClaimShells(int amount, Action<bool> onFinish)
    {
        if (!ServerAuthManager.IsOnline)
        {
            onFinish(false);
            return;
        }

        Infrastructure.Instance.PlayerRepository.ClaimDailyQuestShells(amount, granted =>
        {
            if (granted)
                Game.GainShells(amount);

            onFinish(granted);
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

    public void TryGrantReward(Action<bool> onFinish)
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
                onFinish(true);
                Game.GainMoney(rewardAmount);
                break;
            case RewardType.EventCurrency:
                Game.GainEventCurrency(rewardAmount);
                onFinish(true);
                break;
            case RewardType.Shells:
                GrantShellsOrCoins(onFinish);
                break;
            default:
                onFinish(TryUnlockCosmetic());
                break;
        }
    }

    private void GrantShellsOrCoins(Action<bool> onFinish) => ClaimShells(rewardAmount, granted =>
    {
        if (!granted)
            Game.GainMoney(fallbackCoinAmount);

        onFinish(true);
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
