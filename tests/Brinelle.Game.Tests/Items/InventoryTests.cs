/*
 * Plays the inventory through a started game: items come in through the harness, the test acts on
 * the Inventory singleton, and the result is read back from stacks, slots or the popup. xUnit
 * builds a new instance of the class for each case, so each one starts its own game and Dispose
 * ends it. Tests that care about saved state call Restart before they assert. Some uses and drops
 * only finish once the popup is answered, so the order of action, answer and assert matters.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;

namespace Brinelle.Game.Tests.Items;

public sealed class InventoryTests : IDisposable
{
    private const string Egg = "CommonEgg";
    /// <summary>
    /// A new bag holds its two tools in slots 0 and 1, so the first item given lands in slot 2.
    /// </summary>
    private const int FirstFree = 2;

    private readonly GameHarness _game = new GameHarness().Start();

    /// <summary>
    /// Looked up on each use, so no test keeps hold of an instance across a Restart.
    /// </summary>
    private static Inventory Bag => Inventory.Instance;

    private static PopupWindowUITK Popup => PanelManager.Instance.popupWindowUITK!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A stack of eggs holds 20. With 8 there, adding 15 puts 12 on the stack and 3 in a new slot.
    /// With no stack to top up, 45 goes into one slot over the limit; adding 1 more then cuts that
    /// stack to 20 and moves its excess of 25 plus the new unit into one slot of 26.
    /// </summary>
    [Theory]
    [InlineData("8 15", "20 3")]
    [InlineData("45", "45")]
    [InlineData("45 1", "20 26")]
    [InlineData("5 0", "5")]
    public void Adding_tops_up_stacks_and_puts_the_rest_in_one_slot(string added, string stacks)
    {
        foreach (var amount in added.Split(' '))
            _game.GiveItem(Egg, int.Parse(amount));

        Assert.Equal(stacks, Stacks(Egg));
    }

    [Fact]
    public void A_full_bag_reports_failure_after_the_dialog_and_loses_nothing()
    {
        _game.GiveItem(Egg, 45);
        // Full stacks of 20 leave nothing to top up, so each gift takes a new slot until the bag
        // is full.
        while (Bag.inventoryData.GetItemsCount() < Bag.inventorySlotsCount)
            _game.GiveItem("RareEgg", 20);
        // Null means that the callback has not run, which is how the test tells a late answer from
        // a failure.
        bool? added = null;

        Bag.TryAddItem(InventoryItem.Of(_game.ItemType(Egg)), result => added = result);
        Assert.Null(added);
        Popup.Dismiss();

        Assert.False(added);
        Assert.Equal("45", Stacks(Egg));
    }

    [Fact]
    public void Mail_is_planned_on_a_copy_in_stacks_that_fit()
    {
        _game.GiveItem(Egg, 18);
        var planned = Bag.SnapshotForMail();

        // The 18 eggs take 2 units, and the other 43 become 20, 20 and 3 in the planned copy.
        Assert.True(Bag.AddMailItem(planned, _game.ItemType(Egg), 45));
        // Sponges do not stack, so twelve need twelve slots, while two tools and the egg stack
        // leave 11 of the 14 free.
        Assert.False(Bag.AddMailItem(Bag.SnapshotForMail(), _game.ItemType("Sponge1"), 12));
        Assert.Equal("18", Stacks(Egg));

        // The plan replaces the bag only here; the restart then shows that it was saved too.
        Bag.ApplySavedMailInventory(planned);
        _game.Restart();
        Assert.Equal("20 20 20 3", Stacks(Egg));
    }

    [Fact]
    public void A_use_that_waits_on_a_question_takes_its_unit_from_mail_that_came_meanwhile()
    {
        _game.GiveFish();
        var potions = _game.GiveItem("MutationPotion", 2);
        _game.GiveItem(Egg, 18);

        Bag.UseItemAtSlotIndexOf(potions);
        // The question is still open, so this copy holds both potions. Answering yes later has to
        // take the unit from the records that replaced the old ones.
        var planned = Bag.SnapshotForMail();
        Assert.True(Bag.AddMailItem(planned, _game.ItemType(Egg), 5));
        Bag.ApplySavedMailInventory(planned);
        Popup.Yes();
        _game.Restart();

        Assert.Equal(1, _game.CountOf("MutationPotion"));
        Assert.Equal("20 3", Stacks(Egg));
    }

    [Fact]
    public void Tools_upgrade_to_their_last_level_and_keep_it()
    {
        // Seven purchases go past the last level, which is 4 counted from zero; the surplus ones
        // change nothing.
        for (var purchase = 0; purchase < 7; purchase++)
            Bag.UpgradeItemByType(Bag.spongeType);
        _game.Restart();

        Assert.Equal(4, Bag.GetItemByTypeOrNull(Bag.spongeType)!.level);
        Assert.Single(Bag.GetItemsOfType(_game.ItemType("Sponge5")));
        Assert.Empty(Bag.GetItemsOfType(Bag.spongeType));
        Assert.Throws<InvalidOperationException>(() => Bag.UpgradeItemByType(_game.ItemType(Egg)));
    }

    [Fact]
    public void A_record_of_an_unknown_type_keeps_its_slot()
    {
        var unknown = new InventoryItemData(3, Guid.NewGuid(), false, 0);
        // The record goes straight into the data, because no item type exists for its random id.
        Bag.inventoryData.AddItem(FirstFree, unknown);
        Bag.Save();
        _game.Restart();

        // The slot looks empty through ItemAt, yet the egg has to skip it, or the unknown record
        // would be overwritten.
        Assert.Equal(FirstFree + 1, _game.GiveItem(Egg));
        Assert.Null(Bag.ItemAt(FirstFree));
        Assert.Equal(unknown.Id, Bag.inventoryData.GetItemByIndex(FirstFree).Id);
    }

    [Fact]
    public void Each_level_adds_a_row_and_pages_begin_at_20_and_38()
    {
        // Two tools and two rows of six make 14. A page holds three rows, so the second starts at
        // index 2 + 18 = 20 and the third at 38; with exactly 20 or 38 slots that page does not
        // exist yet.
        var seen = new List<(int Slots, int Pages)> { (Bag.inventorySlots.Count, Bag.GetPageInventoryCount()) };
        for (var level = 1; level <= 5; level++)
        {
            Player.Instance.UpgradeInventoryLevel();
            Bag.AddNewInventoryRow();
            seen.Add((Bag.inventorySlots.Count, Bag.GetPageInventoryCount()));
        }

        Assert.Equal([(14, 1), (20, 1), (26, 2), (32, 2), (38, 2), (44, 3)], seen);
    }

    [Fact]
    public void A_drop_on_the_trash_never_swaps_and_spares_tools()
    {
        var eggs = _game.GiveItem(Egg, 2);
        var potions = _game.GiveItem("HealthPotion");

        Drop(eggs, potions, onTrash: true);
        Popup.Yes();
        // Slot 0 holds a tool, so no question is opened and no handler is left waiting.
        Drop(0, potions, onTrash: true);
        Assert.Null(Popup.onResult);
        // The egg slot is empty by now, and dragging it over the potion must leave the potion
        // where it is.
        Drop(eggs, potions);

        Assert.Equal(0, _game.CountOf(Egg));
        Assert.Equal("HealthPotion", Bag.ItemAt(potions)!.itemType.AssetName);
        Assert.True(Bag.ItemAt(0)!.IsTool);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_unit_appears_or_vanishes_in_a_random_run(int seed)
    {
        var random = new Random(seed);
        // Expected units by item name. Gifts and confirmed trashing are booked by DoSomething,
        // uses by the events below, so a refused use costs nothing here.
        var ledger = new Dictionary<string, int> { [Egg] = 0, ["HealthPotion"] = 0, ["GrowthPotion"] = 0, ["GiantBadge"] = 0 };
        _game.Game.onUseHealthPotion += _ => ledger["HealthPotion"]--;
        _game.Game.onUseGrowthPotion += _ => ledger["GrowthPotion"]--;
        _game.Game.onUseEgg += _ => ledger[Egg]--;
        _game.FrameSeconds = 0.25f;

        for (var step = 0; step < 400; step++)
        {
            DoSomething(random, ledger);
            // Going back declines an open question, so only the trash branch of DoSomething
            // confirms one.
            if (Popup.IsOpen)
                Popup.Back();
            _game.Step();
            Assert.All(ledger, entry => Assert.Equal(entry.Value, _game.CountOf(entry.Key)));
            // The slot on screen and the saved data must share the same record object; for an
            // empty slot both sides are null.
            Assert.All(Bag.inventorySlots.Keys, index =>
                Assert.Same(Bag.inventoryData.inventoryItemsData.GetValueOrDefault(index), Bag.ItemAt(index)?.InventoryItemData));
        }

        _game.Restart();
        Assert.All(ledger, entry => Assert.Equal(entry.Value, _game.CountOf(entry.Key)));
        Assert.Equal(2, Bag.inventorySlots.Keys.Count(index => Bag.ItemAt(index)?.IsTool == true));
    }

    private static void Drop(int from, int over, bool onTrash = false)
    {
        // Both hover values are set on each call, so nothing carries over from an earlier drop.
        Bag.SetHoveredSlotIndex(over);
        Bag.hoveringTrash = onTrash;
        Bag.HandleDragEnd(from);
    }

    private void DoSomething(Random random, Dictionary<string, int> ledger)
    {
        // The drop target may be -1, which is no slot at all.
        var (slot, other) = (random.Next(Bag.inventorySlotsCount), random.Next(-1, Bag.inventorySlotsCount));
        var item = Bag.ItemAt(slot);
        switch (random.Next(8))
        {
            case < 3:
                var (name, amount) = (ledger.Keys.ElementAt(random.Next(ledger.Count)), random.Next(30));
                // Read before the gift changes it. With a free slot the whole amount fits, since
                // one slot takes the rest whatever its size; without one, only the room in
                // existing stacks counts.
                var hasFreeSlot = Bag.inventoryData.GetItemsCount() < Bag.inventorySlotsCount;
                // An over-full stack has negative free space, and counting that would hide room in
                // the others.
                var room = Bag.GetItemsOfType(_game.ItemType(name)).Sum(stack => Math.Max(0, stack.FreeSpace));
                _game.GiveItem(name, amount);
                ledger[name] += hasFreeSlot ? amount : Math.Min(amount, room);
                break;
            case < 5:
                Drop(slot, other);
                break;
            case < 7:
                Bag.UseItemAtSlotIndexOf(slot);
                break;
            default:
                Drop(slot, other, onTrash: true);
                // Covers an empty slot as well as a tool, neither of which can be trashed.
                // Otherwise half of the questions stay open for the caller to decline.
                if (item is not { IsTool: false } || random.Next(2) == 0)
                    break;

                // The amount is booked before the yes removes the stack.
                ledger[item.itemType.AssetName] -= item.Amount;
                Popup.Yes();
                break;
        }
    }

    private string Stacks(string name) => string.Join(' ', Bag.GetItemsOfType(_game.ItemType(name)).Select(item => item.Amount));
}
