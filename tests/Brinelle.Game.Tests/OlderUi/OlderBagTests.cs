/*
 * Checks the bag of the older UI by opening and closing it through canvas clicks and comparing the
 * screen areas of its parts. Bag gives the current inventory, Slot finds the slot of an item by
 * the index that GiveItem returned, and Area and Inside do the geometry. One test fills a page and
 * looks for overlaps, one uses the bag as it is at the start, and one follows the page count with
 * the belt expanded.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Fishing;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Tests.OlderUi;

public sealed class OlderBagTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().WithOlderUi();

    /// <summary>
    /// Looked up at each use, and the cast fails at once if the game runs with another kind of
    /// inventory.
    /// </summary>
    private static MobileInventory Bag => (MobileInventory)Inventory.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_open_bag_is_a_titled_window_that_counts_its_pages_inside_and_closes_by_its_cross()
    {
        _game.Start();
        var slot = _game.GiveItem("CommonEgg");
        // Rows are added, each with a level to go with it, until they spill over to a second page.
        // That makes the first page full and the count read "1 / 2".
        while (Bag.GetPageInventoryCount() < 2)
        {
            Player.Instance.InventoryLevel.Add(1);
            Bag.AddNewInventoryRow();
        }

        Bag.ShowInventoryPage(0);

        _game.ClickCanvas("Bag/Toggle");
        var card = Area(Bag.inventoryItemsContainer);
        var count = Bag.toolbelt!.pageNumberText;
        var title = _game.OnCanvas("Pages/Ribbon/Title").Get<CanvasText>()!;
        Assert.Equal((Localization.Text("ui_hud_button_inventory"), "1 / 2"), (title.Text, count.Text));

        // A full page: the count, the ribbon and the cross keep clear of every slot, and the count sits in the card.
        var slots = Bag.inventoryItemsContainers[0].Children.Where(holder => holder.IsActive).Select(Area).ToList();
        // Slots in one row share their Y, so the number of distinct values is the number of rows.
        Assert.Equal(3, slots.Select(area => area.Y).Distinct().Count());
        Assert.True(Inside(card, Area(count.Owner)), $"{Area(count.Owner)} lies outside the bag's {card}");
        Rect[] furniture = [Area(count.Owner), Area(title.Owner.Parent!), Area(_game.OnCanvas("Pages/Close"))];
        Assert.DoesNotContain(slots, area => furniture.Any(area.Overlaps));

        _game.Click(Slot(slot).CanvasRect);
        Assert.False(Area(Bag.itemDetailPanel!).Overlaps(Area(title.Owner.Parent!)));

        _game.ClickCanvas("Pages/Close");
        // The cross must also take away the page count and the detail panel that the click on the
        // slot opened.
        Assert.Equal((false, false, false), (Bag.IsGridOpen, count.Owner.IsActive, Bag.itemDetailPanel!.IsActive));
        Assert.Same(Bag.openInventorySprite, Bag.inventoryToggleImage!.Picture);

        // Opening the bag again shows that closing by the cross left the toggle in step with the
        // bag.
        _game.ClickCanvas("Bag/Toggle");
        Assert.True(Bag.IsGridOpen);
    }

    [Fact]
    public void The_open_bag_fits_its_rows_keeps_its_trash_inside_and_closes_on_Back_and_under_a_window_that_opens()
    {
        _game.Start();
        var egg = _game.GiveItem("CommonEgg");
        Assert.Equal(1, Bag.GetPageInventoryCount());

        _game.ClickCanvas("Bag/Toggle");
        var card = Area(Bag.inventoryItemsContainer);
        var slots = Bag.inventoryItemsContainers[0].Children.Where(holder => holder.IsActive).Select(Area).ToList();
        var lowest = slots.Min(area => area.Y);
        Assert.Equal(2, slots.Select(area => area.Y).Distinct().Count());
        // The space under the lowest row is at most one slot high, so the card is sized for two
        // rows and keeps no room for a third.
        Assert.InRange(lowest - card.Y, 0f, slots[0].Height);
        Assert.True(Inside(card, Area(_game.OnCanvas("Pages/TrashCan"))));

        // The item's pop-up stands just above the ribbon, and not where a third row would have put it.
        _game.Click(Slot(egg).CanvasRect);
        var ribbon = Area(_game.OnCanvas("Pages/Ribbon"));
        // Y grows upwards, so this is the gap between the top of the ribbon and the bottom of the
        // pop-up. It may not be negative, which would be an overlap, nor larger than the ribbon's
        // height.
        Assert.InRange(Area(Bag.itemDetailPanel!).Y - ribbon.YMax, 0f, ribbon.Height);

        _game.Back();
        Assert.False(Bag.IsGridOpen);
        Assert.False(Bag.toolbelt!.pageNumberText.Owner.IsActive);
        // Back must be used up by closing the bag and must not open a panel as well.
        Assert.Empty(UITKPanels.OpenPanels());

        _game.ClickCanvas("Bag/Toggle");
        // The fish list is opened while the bag is open, and the bag has to give way to it.
        _game.ClickCanvas("Buttons/Fishlist");
        Assert.True(_game.OnCanvas("PanelManager/FishList").IsActive);
        Assert.False(Bag.IsGridOpen);
    }

    [Fact]
    public void The_page_count_shows_only_on_the_open_bag_also_with_the_belt_expanded()
    {
        _game.Start();
        _game.ClickCanvas("Bar/Expand");
        Assert.False(Bag.toolbelt!.pageNumberText.Owner.IsActive);

        _game.ClickCanvas("Bag/Toggle");
        Assert.True(Bag.toolbelt.pageNumberText.Owner.IsActive);
        _game.ClickCanvas("Pages/Close");
        Assert.False(Bag.toolbelt.pageNumberText.Owner.IsActive);
    }

    private static SceneObject Slot(int index) => Bag.inventorySlots[index].Owner;

    private static Rect Area(SceneObject target) => target.CanvasRect.ScreenArea;

    /// <summary>
    /// Edges that touch count as inside.
    /// </summary>
    private static bool Inside(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;
}
