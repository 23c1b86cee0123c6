/*
 * Uses a potion on a fish that is resting after breeding, and takes 300 minutes off that rest.
 * TryUse checks the fish under the pointer before the base class asks for permission, and
 * UseItemOnFish does the work.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Items;

/// <summary>Shortens a fish's rest after breeding.</summary>
public class BreedingPotionItemType : FishSelectItemType
{
    public const int breedingCooldownReductionInMinutes = 300;

    /// <summary>On empty water, or on a fish that isn't resting, it ends without a word.</summary>
    public override void TryUse(InventoryItem item, Action<bool, UseItemResult?>? onFinish)
    {
        if (IsResting(SelectionManager.Instance.GetFishUnderMouse()))
            base.TryUse(item, onFinish);
    }

    public override void UseItemOnFish(Fish fish, Action<bool, UseItemResult?>? onFinish)
    {
        // Checked again, because the overload of TryUse that is given a fish doesn't pass through
        // the check above, and the rest may end before permission comes.
        if (!IsResting(fish))
        {
            onFinish?.Invoke(false, null);
            return;
        }

        fish.ReduceBreedingTimeByMinutes(breedingCooldownReductionInMinutes);
        fish.Select();
        GameController.Instance.onUseBreedingPotion?.Invoke(fish, this);
        AudioManager.Play(sounds => sounds.items.breedUse);
        onFinish?.Invoke(true, null);
    }

    private static bool IsResting(Fish? fish) => fish.Exists() && fish.FishData.remainingBreedCooldown > 0f;
}
