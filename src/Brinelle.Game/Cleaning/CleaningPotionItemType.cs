/*
 * Starts a three-second cleaning and notifies the game's listeners, but only once the base class
 * reports the item as used.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Items;

namespace Brinelle.Game.Cleaning;

/// <summary>A potion that dissolves all the dirt on the glass.</summary>
public class CleaningPotionItemType : InventoryItemType
{
    private const float DissolveSeconds = 3f;

    public override void TryUse(InventoryItem item, Action<bool, UseItemResult?>? onFinish) =>
        base.TryUse(item, (used, _) =>
        {
            if (used)
            {
                DirtManager.Instance.CleanAllOverTime(DissolveSeconds);
                GameController.Instance.onUseCleaningPotion?.Invoke();
            }

            // Called for success and failure alike, with null in place of the base's result.
            onFinish?.Invoke(used, null);
        });
}
