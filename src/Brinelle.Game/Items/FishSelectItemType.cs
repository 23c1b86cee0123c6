/*
 * Carries an item's use from the pointer to one fish. TryUse finds the fish, the base class
 * decides whether the use is allowed, and ApplyTo then hands the fish to the subclass's
 * UseItemOnFish.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Items;

/// <summary>An item that is used on one fish.</summary>
public abstract class FishSelectItemType : InventoryItemType
{
    /// <summary>What dialogs call a fish, ready for a label.</summary>
    public static string NameOf(Fish fish) =>
        string.IsNullOrEmpty(fish.FishData.givenName) ? fish.fishType.Name : RichText.Literal(fish.FishData.givenName);

    public override void TryUse(InventoryItem item, Action<bool, UseItemResult?>? onFinish) =>
        TryUse(item, SelectionManager.Instance.GetFishUnderMouse(), onFinish);

    /// <summary>
    /// The fish is fixed here, so a pointer that moves before permission comes doesn't change the
    /// target. With no fish, the player gets an explanation and onFinish isn't called.
    /// </summary>
    public void TryUse(InventoryItem item, Fish? fish, Action<bool, UseItemResult?>? onFinish)
    {
        if (fish.IsGone())
        {
            Explain("ui_item_used_only_on_fish", sounds => sounds.items.growthUseError);
            return;
        }

        base.TryUse(item, (allowed, result) =>
        {
            if (allowed)
                ApplyTo(fish, onFinish);
            else
                onFinish?.Invoke(false, result);
        });
    }

    public abstract void UseItemOnFish(Fish fish, Action<bool, UseItemResult?>? onFinish);

    private void ApplyTo(Fish fish, Action<bool, UseItemResult?>? onFinish) => UseItemOnFish(fish, (success, result) =>
    {
        // The game-wide event comes before the caller's callback, and only after a success.
        if (success)
            GameController.Instance.onUseFishSelectItem?.Invoke(fish);
        onFinish?.Invoke(success, result);
    });
}
