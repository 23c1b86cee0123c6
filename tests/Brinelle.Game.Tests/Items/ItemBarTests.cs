/*
 * Drives the canvas item bar with clicks, drags and presses at screen positions, and checks the
 * slots, pages, tool buttons and hints behind it. The field initialiser starts the game before the
 * constructor runs, and ShowBar then suppresses the inventory panel and switches the bar on. Most
 * tests use the running phone bag, while one replaces it with a desktop bag built from the same
 * templates.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Items;
using Brinelle.Game.Items.Ui;

namespace Brinelle.Game.Tests.Items;

/// <summary>The canvas item bar, which the shipped scene keeps switched off behind the inventory panel.</summary>
public sealed class ItemBarTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    public ItemBarTests() => ShowBar();

    private static MobileInventory Bag => (MobileInventory)Inventory.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Slots_are_tapped_used_dragged_and_trashed()
    {
        var slot = _game.GiveItem("HealthPotion", 3);
        Bag.ToggleInventory();
        _game.Step(2);
        _game.Click(Middle(Bag.inventorySlots[slot].Owner));
        _game.Click(Bag.useButton);
        Assert.Equal("x2", Bag.itemAmount.Text);
        _game.Picture("item-bar");

        _game.Drag(Middle(Bag.inventorySlots[slot].Owner), Middle(Bag.inventorySlots[9].Owner));
        Assert.Equal("2", Bag.inventorySlots[9].t_amount!.Text);
        // The stack has moved, but the icon object returns to its own slot, ready for the next
        // item put there.
        Assert.Equal(Middle(Bag.inventorySlots[slot].Owner), Middle(Bag.inventorySlots[slot].icon!.Owner));

        _game.Drag(Middle(Bag.inventorySlots[9].Owner), Middle(Bag.toolbelt!.trashCan));
        _game.Click("popup-yes");
        Assert.Equal(0, _game.CountOf("HealthPotion"));
    }

    [Fact]
    public void An_icon_held_over_the_next_arrow_turns_page_after_page()
    {
        var handle = Bag.inventorySlots[_game.GiveItem("CommonEgg")].Get<DraggableSlot>()!;
        // Raises the level by five at once; the single call below then builds the rows for all of
        // them, which makes three pages.
        Player.Instance.InventoryLevel.Add(5);
        Bag.AddNewInventoryRow();
        Bag.ShowInventoryPage(0);
        Bag.ToggleInventory();
        // The arrow to hover over belongs to the panel that the constructor suppressed, so the
        // panel has to come back first.
        InventoryPanelUITK.Instance!.SetSuppressed(false);
        InventoryPanelUITK.Instance.Show();
        _game.Run(0.8f);
        var pointer = new CanvasPointer { Position = _game.PointOn(_game.Find("inventory-next")) };

        handle.OnBeginDrag(pointer);
        handle.OnDrag(pointer);
        // Holds the still pointer for 0.7 seconds and reports the page. The first wait is too
        // short to turn a page, later ones turn one each, and page 2 is the last, so it stays.
        int PageAfterAWhile(int _)
        {
            _game.Run(0.7f);
            return Bag.currentActivePage;
        }

        Assert.Equal([0, 1, 2, 2, 2], Enumerable.Range(0, 5).Select(PageAfterAWhile).ToList());
    }

    [Fact]
    public void The_desktop_layout_has_a_toolbar_and_announces_its_second_page()
    {
        // Both are read before the phone bag is destroyed, since Bag goes through the singleton.
        var (phone, host) = (Bag, Bag.Owner);
        phone.DestroyNow();
        // The callback hands over the containers and templates that Init needs to build the slots.
        var desktop = host.Add<Inventory>(bag =>
        {
            (bag.spongeType, bag.foodType) = (phone.spongeType, phone.foodType);
            (bag.toolsItemsContainer, bag.inventoryItemsContainer) = (phone.toolsItemsContainer, phone.inventoryItemsContainer);
            (bag.inventoryPageTemplate, bag.emptySlot) = (phone.inventoryPageTemplate, phone.emptyToolSlot);
            bag.emptyToolSlot = phone.emptyToolSlot;
        });
        desktop.Init(null);
        // Five toolbar slots and two rows of six make 17.
        Assert.Equal((17, 5), (desktop.inventorySlots.Count, desktop.toolsItemsContainer.Children.Count));

        for (var level = 1; level <= 2; level++)
        {
            Player.Instance.UpgradeInventoryLevel();
            desktop.AddNewInventoryRow();
            Assert.Equal((17 + 6 * level, level), (desktop.inventorySlots.Count, desktop.GetPageInventoryCount()));
            // Level 1 fills the third row of the first page; level 2 adds a fourth row, which
            // opens the second page and brings up the hint.
            Assert.Equal(level == 2, desktop.toolbelt!.nextPageUnlockHint!.IsActiveSelf);
        }
    }

    [Fact]
    public void The_trash_box_spares_a_tool()
    {
        // Slot 0 holds the sponge, so the trash box is asked to remove a tool.
        SelectionManager.Instance.SelectInventoryObject(0);
        World.Find<TrashBox>(includeInactive: true)!.RemoveItem();

        Assert.NotNull(Bag.GetItemByTypeOrNull(Bag.spongeType));
    }

    [Fact]
    public void A_tool_button_holds_its_tool_and_hints_at_the_third_press()
    {
        _game.GiveFish(setUp: record => record.Food = 10f);
        Bag.UpdateToolButtonVisibility();
        var button = Bag.foodToolButton!;
        _game.Step(2);
        _game.Click(Middle(button.Owner));
        _game.Click(Middle(button.Owner));
        // Two presses must not bring up the hint; the third one below does.
        Assert.False(button.tutorialObject!.IsActiveSelf);

        _game.Press(Middle(button.Owner));
        Assert.True(button.tutorialObject.IsActiveSelf);
        Assert.Same(Bag.foodType, SelectionManager.Instance.selectedInventoryItem?.itemType);

        Bag.Hide();
        // Hiding the bag also lets go of the selected tool.
        Assert.Null(SelectionManager.Instance.selectedInventoryItem);
    }

    [Fact]
    public void The_new_page_hint_survives_a_restart_and_ends_for_good()
    {
        Bag.toolbelt!.NotifyInventoryPageUnlocked();
        _game.Restart();
        // IsActiveSelf reads the hint's own flag, so the bar need not be shown again after the
        // restart.
        Assert.True(Bag.toolbelt.nextPageUnlockHint!.IsActiveSelf);

        // Turning the page ends the hint, and that is saved: a later notification does not bring
        // it back.
        Bag.toolbelt.ToggleRightButton();
        _game.Restart();
        Bag.toolbelt.NotifyInventoryPageUnlocked();
        Assert.False(Bag.toolbelt.nextPageUnlockHint!.IsActiveSelf);
    }

    private static void ShowBar()
    {
        InventoryPanelUITK.Instance!.SetSuppressed(true);
        Bag.Owner.Find("ItemBar")!.SetActive(true);
    }

    private static Vector2 Middle(SceneObject target) => target.CanvasRect.ScreenArea.Center;
}
