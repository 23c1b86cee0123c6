/*
 * Lets the base class decide whether the item may be used, then starts the time skip unless one is
 * already running or no aquarium is shown.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;

namespace Brinelle.Game.Items;

/// <summary>Moves the shown aquarium forward in time.</summary>
public class TimePotionItemType : InventoryItemType
{
    public int minutesToSkip = 60;

    public override void TryUse(InventoryItem item, Action<bool, UseItemResult?>? onFinish) =>
        base.TryUse(item, (allowed, result) =>
        {
            var started = allowed && TryStart(GameController.Instance);
            // The base result is passed on only when the base refused; a refusal by TryStart
            // reports false with null.
            onFinish?.Invoke(started, allowed ? null : result);
        });

    private bool TryStart(GameController game)
    {
        if (game.IsTimePotionActive)
        {
            Log.Info("Cannot use Time Potion, one is already active.");
            return false;
        }

        if (!IsAquariumShown)
            return false;

        game.onUseTimePotion?.Invoke();
        game.ActivateTimePotion(minutesToSkip);
        return true;
    }
}
