using Brinelle.Game.Core;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Tests.OlderUi;

public sealed class OlderBagTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().WithOlderUi();

    private static MobileInventory Bag => (MobileInventory)Inventory.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_open_bag_is_a_titled_window_that_counts_its_pages_inside_and_closes_by_its_cross()
    {
        _game.Start();
        var slot = _game.GiveItem("CommonEgg");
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
        Assert.Equal(3, slots.Select(area => area.Y).Distinct().Count());
        Assert.True(Inside(card, Area(count.Owner)), $"{Area(count.Owner)} lies outside the bag's {card}");
        Rect[] furniture = [Area(count.Owner), Area(title.Owner.Parent!), Area(_game.OnCanvas("Pages/Close"))];
        Assert.DoesNotContain(slots, area => furniture.Any(area.Overlaps));

        _game.Click(Slot(slot).CanvasRect);
        Assert.False(Area(Bag.itemDetailPanel!).Overlaps(Area(title.Owner.Parent!)));

        _game.ClickCanvas("Pages/Close");
        Assert.Equal((false, false, false), (Bag.IsGridOpen, count.Owner.IsActive, Bag.itemDetailPanel!.IsActive));
        Assert.Same(Bag.openInventorySprite, Bag.inventoryToggleImage!.Picture);

        _game.ClickCanvas("Bag/Toggle");
        Assert.True(Bag.IsGridOpen);
    }

    private static SceneObject Slot(int index) => Bag.inventorySlots[index].Owner;

    private static Rect Area(SceneObject target) => target.CanvasRect.ScreenArea;

    private static bool Inside(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;
}
