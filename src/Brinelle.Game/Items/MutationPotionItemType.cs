/*
 * Asks the player first, and only after a yes runs the base class's own check through Pour. If
 * that allows the use and an aquarium is shown, MutateAll rolls all three traits for each fish
 * record. onFinish receives true only when at least one fish was changed.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Items;

/// <summary>Mutates every fish of the shown aquarium, after asking.</summary>
public class MutationPotionItemType : InventoryItemType
{
    public int rollCount = 3;

    public override void TryUse(InventoryItem item, Action<bool, UseItemResult?>? onFinish) =>
        PanelDoor.Instance?.ShowConfirmDialog(
            Localization.Text("ui_mutationpotionconfirmation_title"),
            Localization.Text("ui_mutationpotionconfirmation"),
            confirmed =>
            {
                if (confirmed)
                    Pour(item, onFinish);
                else
                    onFinish?.Invoke(false, null);
            });

    private void Pour(InventoryItem item, Action<bool, UseItemResult?>? onFinish) => base.TryUse(item, (allowed, _) =>
    {
        // The order matters: selectedAquarium is read only once IsAquariumShown has held.
        var mutated = allowed && IsAquariumShown && MutateAll(GameController.Instance.selectedAquarium!.data);
        onFinish?.Invoke(mutated, null);
    });

    private bool MutateAll(AquariumData aquarium)
    {
        var anyChanged = false;
        // The |= calls MutateFish for each fish even after one has succeeded; a short-circuiting
        // || would leave the rest unmutated.
        foreach (var fish in aquarium.fishDataList)
            anyChanged |= MutationItemType.MutateFish(fish, rollCount, size: true, fortune: true, fertility: true);
        if (!anyChanged)
            return false;

        GameController.Instance.onUseMutationPotion?.Invoke();
        GameController.Instance.SaveAquarium(aquarium);
        return true;
    }
}
