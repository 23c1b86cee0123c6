/*
 * Draws the catch for a fight and hands it over after a win. StartFight calls RollCatch, which
 * needs a bait; WinFight calls GrantReward, which opens the card for the reward's kind and gives
 * it a callback. Junk, experience, decorations and items take effect only when that callback gets
 * true. A fish goes through CaughtFish instead, where a refusal is a sale.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;

using RewardType = Brinelle.Game.Fishing.FishingReward.RewardType;

namespace Brinelle.Game.Fishing;

public sealed partial class FishingMinigame
{
    // The objects that carry the catch cards; one card may serve as all three.
    public SceneObject onReelFishHandler = null!;
    /// <summary>
    /// Serves junk and experience as well as items.
    /// </summary>
    public SceneObject onReelItemHandler = null!;
    public SceneObject onReelDecorationHandler = null!;

    /// <summary>The best kind of reward, then the dearest fish, then the earliest draw.</summary>
    [NamedSurface]
    public static FishingReward? GetBestReward(IEnumerable<FishingReward> draws) => CatchLoot.Best(draws);

    /// <summary>Junk sometimes holds shells. The backend decides how many; the callback gets that number, or 0.</summary>
    public static void TryGrantTrashShells(Action<int> onFinish)
    {
        // When nothing is asked for, the callback runs at once and the backend is not called.
        var asked = JunkShells.ToAskFor(ServerAuthManager.IsOnline, Rng.Dice);
        if (asked == 0)
        {
            onFinish(0);
            return;
        }

        Infrastructure.Instance.PlayerRepository.ClaimTrashShells(asked, granted =>
        {
            // The shells are added before the callback runs, so it can rely on them being there.
            if (granted > 0)
                GameController.Instance.GainShells(granted);

            onFinish(granted);
        });
    }

    /// <summary>Shows the card for a catch. Nothing is paid until the player answers it.</summary>
    public void GrantReward(FishingReward reward)
    {
        switch (reward.rewardType)
        {
            case RewardType.Coin:
                Show<IItemCard>(onReelItemHandler).SetOnReelJunkPanel(reward, IfKept(() => SellJunk(reward.amount)));
                break;
            case RewardType.Exp:
                Show<IItemCard>(onReelItemHandler).SetOnReelJunkPanel(reward, IfKept(() => Learn(reward.amount)));
                break;
            case RewardType.Fish:
                OfferFish(reward);
                break;
            case RewardType.Decoration:
                Show<IDecorationCard>(onReelDecorationHandler)
                    .SetOnReelDecorationPanel(reward, IfKept(() => KeepDecoration(reward)));
                break;
            case RewardType.Item:
                Show<IItemCard>(onReelItemHandler).SetOnReelItemPanel(reward, IfKept(() => KeepItem(reward)));
                break;
            default:
                // No card opens for an unknown kind, but WinFight still goes on to use up the spot
                // and the bait.
                Log.Error("Unsupported reward type.");
                break;
        }
    }

    /// <summary>
    /// The object must carry a TCard, since the result is used without a null check.
    /// </summary>
    private static TCard Show<TCard>(SceneObject card) where TCard : class
    {
        card.SetActive(true);
        return card.Get<TCard>()!;
    }

    /// <summary>
    /// Turns an action into a card's answer: true runs it, false does nothing.
    /// </summary>
    private static Action<bool> IfKept(Action keep) => kept =>
    {
        if (kept)
            keep();
    };

    /// <summary>
    /// Shells take the place of the coins: junk worth 40 that yields 2 shells pays no coins, and
    /// with 0 shells it pays the 40.
    /// </summary>
    private static void SellJunk(int coins) => TryGrantTrashShells(shells =>
    {
        if (shells <= 0)
            CaughtFish.Pay(coins);
    });

    private static void Learn(int experience) => GameController.Instance.GainExperience(experience, XpSource.Fishing);

    private static void KeepDecoration(FishingReward reward) =>
        DecorationInventory.Instance.AddOrUpdateDecoration(new DecorationData(reward.decorationType!));

    /// <summary>
    /// Null without a selector, without a bait, or when the item is not a bait; StartFight then
    /// calls the fight off.
    /// </summary>
    private FishingReward? RollCatch(int rollAmount) =>
        baitSelector?.GetOneOfCurrentBait()?.InventoryItemType is BaitItemType bait
            ? CatchLoot.Roll(rollAmount, bait.GetLoot)
            : null;

    /// <summary>
    /// Whether there was room is known only in the callback, so the card is told to discard the
    /// item from there.
    /// </summary>
    private void KeepItem(FishingReward reward) => Inventory.Instance.TryAddItem(InventoryItem.Of(reward.itemType!), added =>
    {
        if (!added)
            onReelItemHandler.Get<IItemCard>()?.Discard();
    });

    private void OfferFish(FishingReward reward)
    {
        // Creating it already enters the fish in the fishdex and guards it against quitting,
        // before the card is answered.
        var caught = new CaughtFish(reward.fishType!);
        var card = onReelFishHandler.Get<IFishCard>()!;
        // Price and discovery are set before the card is activated, so it has them from the moment
        // it shows.
        card.SetSalePrice(caught.Price);
        card.SetNewDiscovery(caught.IsNewDiscovery);
        onReelFishHandler.SetActive(true);
        // The answer goes in without IfKept, because false must reach CaughtFish to sell the fish.
        card.SetOnReelFishPanel(reward, caught.Record, caught.Record.variant, caught.Answer);
    }
}
