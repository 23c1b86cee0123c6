/*
 * Photographs the fish list and the fish card in two scenarios. The first sets the health of the
 * tank's and the storage's fish to zero, shoots the list and a card, and writes the old values
 * back. The second opens a card and shoots it with no tool, then with a sponge and with food, the
 * pointer first far from the card and then near it. Both report a problem and stop when the tank
 * has no fish to show.
 */
using Brinelle.Game.Cleaning;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Items;

namespace Brinelle.DevTools.Runners;

// The fish list and card: with every fish dead, and with a tool held near.
public sealed partial class UiFixShotRunner
{
    private const string WidestPrice = "<sprite=2>456";
    private const float NearCardPixels = 20;

    /// <summary>
    /// Fish that have a record, whatever their health, so a dead one counts too. Without a shown
    /// aquarium the list is empty.
    /// </summary>
    private static List<Fish> LiveFish => [.. ShownAquarium?.instantiatedFish.Where(fish => fish.FishData is not null) ?? []];

    private IEnumerator ShootDeadFish()
    {
        if (LiveFish is not [var first, ..] live)
        {
            Problem("no fish");
            yield break;
        }

        var stored = StorageSystem.Instance.OrNull()?.StoredFish.ConvertAll(fish => fish.data) ?? [];
        // ToList reads each health now; a lazy query would read it after the loop below and
        // restore zeros.
        var healths = live.Select(fish => fish.FishData).Concat(stored).Select(record => (record, record.Health)).ToList();
        try
        {
            foreach (var (record, _) in healths)
                record.Health = 0;

            yield return ShootDeadList(withStorage: stored.Count > 0);
            yield return ShootDeadCard(first);
        }
        finally
        {
            // Runs even when a shot throws, so the fish do not stay dead for later scenarios.
            foreach (var (record, health) in healths)
                record.Health = health;
        }
    }

    private IEnumerator ShootDeadList(bool withStorage)
    {
        yield return CloseAllAndSettle();
        var list = UITKPanels.Open<FishListPanelUITK>();
        yield return SettleAndShoot("fish_dead_list");
        if (list is null)
            yield break;

        // Changes only the labels' text, to see whether the row has room for a wide price; the
        // fish keep their real prices.
        foreach (var price in list.Root.FindAll<Label>().Where(label => label.Name == "row-revive-price"))
            price.Text = WidestPrice;

        yield return Wait.Frames(2);
        yield return Shoot("fish_dead_list_maxprice");
        if (!withStorage)
            yield break;

        list.ShowStorageList();
        yield return SettleAndShoot("fish_dead_storage");
        // Back to the tank's list, so the storage view is not left selected.
        list.ShowAquariumList();
    }

    private IEnumerator ShootDeadCard(Fish fish)
    {
        yield return CloseAllAndSettle();
        if (UITKPanels.Get<FishInfoPanelUITK>() is not { } card)
        {
            Problem("no fish info panel");
            yield break;
        }

        card.Show(fish);
        yield return SettleAndShoot("fish_dead_info");
        card.Hide();
    }

    private IEnumerator ShootToolFade()
    {
        if (LiveFish is not [var fish, ..] || UITKPanels.Get<FishInfoPanelUITK>() is not { } card)
        {
            Problem("no fish or info panel");
            yield break;
        }

        card.Show(fish);
        yield return Settle();
        // Measured after settling, when the card has its place; ShootHeld puts its near pointer
        // beside this rectangle.
        var area = UitkScreenUtils.ElementScreenRect(card.Root.TryFind("fish-info-window"));
        Note($"card={Describe(area)}");
        yield return Shoot("toolfade_none");

        yield return ShootHeld("sponge", FirstSlotOf<CleanerInventoryItemType>());
        yield return ShootHeld("food", FirstSlotOf<FoodItemType>());
        card.Hide();
        yield return CloseAllAndSettle();

        IEnumerator ShootHeld(string tool, int slot)
        {
            Note($"{tool}Slot={slot}");
            // Skips a tool the inventory does not hold, so a missing sponge does not cost the food
            // shots.
            if (slot == Inventory.NoSlot)
                yield break;

            SelectionManager.Instance.SelectInventoryObject(slot);
            // Selecting a tool can leave the card closed, and the pictures need it open.
            if (!card.IsOpen)
                card.Show(fish);

            // A quarter across and halfway down: (480, 540) in a 1920×1080 window.
            DirtManager.DebugHoverPointer = Display.Size * new Vector2(0.25f, 0.5f);
            yield return SettleAndShoot($"toolfade_{tool}_far");
            // Lies 20 pixels left of the card's edge, level with its middle: a card that starts at
            // x 1400 gives x 1380.
            DirtManager.DebugHoverPointer = new Vector2(area.X - NearCardPixels, area.Center.Y);
            yield return SettleAndShoot($"toolfade_{tool}_near");
            DirtManager.DebugHoverPointer = null;
            SelectionManager.Instance.DeselectInventoryObject(false);
        }
    }
}
