/*
 * Plays the bag, the belt, the item card and the quick tools through real clicks and drags on the
 * screen. OpenBag, Slot and Drag are the usual route in: an item is given, its slot is found by
 * index in the grid or on the belt, and the card it opens is read or measured. Runs of game time
 * between the steps let panels and cards settle, since positions taken too early would not be the
 * final ones. Screen rectangles have Y growing upwards.
 */
using Brinelle.Game.Cleaning;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Movement;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Goals;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Items;
using Brinelle.Game.Items.Ui;

namespace Brinelle.Game.Tests.Items;

public sealed class InventoryPanelTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    private static InventoryPanelUITK Panel => InventoryPanelUITK.Instance!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_egg_hatches_from_its_card_and_the_last_one_closes_the_bag()
    {
        var slot = _game.GiveItem("RareEgg", 2);
        // Counted before hatching, because the tank may already hold fish; the two eggs must add
        // exactly two.
        var fish = _game.Tank.instantiatedFish.Count;
        OpenBag();
        _game.Click(Slot(slot));
        Assert.Equal("Rare Egg x2", $"{_game.TextOf("iteminfo-name")} {_game.TextOf("iteminfo-count")}");

        // The card stays open after the first use and counts down to x1. The second use spends the
        // last egg, and with it the bag closes by itself.
        _game.Click("iteminfo-use");
        Assert.Equal("x1", _game.TextOf("iteminfo-count"));
        _game.Click("iteminfo-use");
        _game.Run(4f);

        Assert.False(Panel.IsOpen);
        Assert.Equal(fish + 2, _game.Tank.instantiatedFish.Count);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    public void The_item_card_leaves_the_tutorial_card_readable_and_stays_beside_the_belt_without_it(int width, int height)
    {
        Display.Resize(width, height);
        var slot = _game.GiveItem("RareEgg", 2);
        var tutorial = TutorialLayerUITK.Instance!;
        tutorial.SetMandatory("Step 3", "Wipe the glass clean with the sponge");
        tutorial.SetSideMissions(TutorialSystem.Instance.optionalQuests);
        OpenBag();
        _game.Click(Slot(slot));
        _game.Run(0.5f);

        var card = UitkScreenUtils.ElementScreenRect(_game.Find("iteminfo-card"));
        var words = UitkScreenUtils.ElementScreenRect(tutorial.GateTarget);
        // Rectangles without width could make the overlap checks pass for nothing, so both cards
        // must really be laid out.
        Assert.True(words.Width > 0f && card.Width > 0f);
        Assert.False(card.Overlaps(words), $"the item card {card} covers the tutorial's {words}");
        Assert.InRange(card.XMax, 0f, Display.Width);
        Assert.False(card.Overlaps(Panel.GetBagScreenRect()), $"the item card {card} covers the bag");

        tutorial.HideAll();
        _game.Run(0.5f);
        // With the tutorial gone the card moves to the left of the bag, without a new click on the
        // slot.
        Assert.True(UitkScreenUtils.ElementScreenRect(_game.Find("iteminfo-card")).XMax < Panel.GetBagScreenRect().X);
    }

    [Fact]
    public void The_item_card_stands_over_its_slot_on_the_belt_and_beside_the_open_bag_and_the_cross_keeps_off_the_belt()
    {
        _game.GiveItem("CommonEgg");
        _game.GiveItem("RareEgg");
        var last = _game.GiveItem("LuckPotion");
        _game.Run(1f);
        _game.Click(Slot(last, "inventory-tools"));
        _game.Run(0.5f);
        var card = Area(_game.Find("iteminfo-card"));
        var under = Area(Slot(last, "inventory-tools"));
        Assert.InRange(card.Center.X - under.Center.X, -1f, 1f);
        // The card's lower edge must lie above the belt's upper edge, which with Y growing upwards
        // is the larger value.
        Assert.True(card.Y > Panel.GetToolbeltScreenRect().YMax, $"the card {card} stands on the belt");

        _game.Click("iteminfo-close");
        OpenBag();
        // The same belt slot is clicked again, but with the bag open the card now stands to the
        // right of the bag instead of above the slot.
        _game.Click(Slot(last, "inventory-tools"));
        _game.Run(0.5f);
        card = Area(_game.Find("iteminfo-card"));
        var bag = Panel.GetBagScreenRect();
        Assert.True(card.X > bag.XMax && card.XMax <= Display.Width, $"the card {card} is not right of the bag {bag}");
        Assert.False(Area(_game.Find("inventory-close")).Overlaps(Panel.GetToolbeltScreenRect()));
    }

    [Fact]
    public void A_press_in_the_tank_leaves_the_item_card_open_and_only_its_own_ways_close_it()
    {
        var fish = _game.GiveFish();
        var slot = _game.GiveItem("CommonEgg");
        _game.Step(2);
        _game.Click(Slot(slot, "inventory-tools"));
        Assert.True(_game.Find("iteminfo-card").HasClass("is-shown"));

        // A fish may swim behind a plant between two clicks, so the player clicks again.
        for (var tries = 0; tries < 8 && SelectionManager.Instance.selectedFish != fish; tries++)
        {
            _game.Click(_game.PointOn(fish.Owner));
            _game.Step(2);
        }

        // If the clicks in the loop all missed the fish, the test fails here, before the checks on
        // the cards.
        Assert.Equal(fish, SelectionManager.Instance.selectedFish);
        Assert.True(_game.Shows("fish-info-window"));
        Assert.True(_game.Find("iteminfo-card").HasClass("is-shown"));

        // A press elsewhere in the tank, near the left edge, must leave the item card open too;
        // only the cross then closes it.
        _game.Click(new Vector2(30, 360));
        _game.Step(2);
        Assert.True(_game.Find("iteminfo-card").HasClass("is-shown"));
        _game.Click("iteminfo-close");
        Assert.False(_game.Find("iteminfo-card").HasClass("is-shown"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    public void Beside_a_fish_card_the_card_of_every_belt_slot_keeps_its_words_and_cross_clear_and_the_cross_closes_it(
        int width, int height)
    {
        Display.Resize(width, height);
        var fish = _game.GiveFish();
        int[] slots = [_game.GiveItem("CommonEgg"), _game.GiveItem("RareEgg"), _game.GiveItem("LuckPotion")];
        _game.Run(1f);
        SelectionManager.Instance.SelectSceneObject(fish, forced: true);
        _game.Run(0.5f);
        // The fish card's area is taken once, before the loop, and serves as the fixed obstacle
        // for the item card of each belt slot.
        var fishCard = UITKPanels.Get<FishInfoPanelUITK>()!.ScreenArea;
        Assert.True(fishCard.Width > 0f);

        foreach (var slot in slots)
        {
            _game.Click(Slot(slot, "inventory-tools"));
            _game.Run(0.5f);
            var (card, cross) = (Area(_game.Find("iteminfo-card")), Area(_game.Find("iteminfo-close")));
            Assert.False(card.Overlaps(fishCard) || cross.Overlaps(fishCard), $"{card} or {cross} is under {fishCard}");
            Assert.InRange(card.X, 0f, Display.Width);

            // Closing the card before the next slot shows that the cross can really be reached,
            // and makes the next card open afresh.
            _game.Click("iteminfo-close");
            Assert.False(_game.Find("iteminfo-card").HasClass("is-shown"));
        }
    }

    [Fact]
    public void Dragging_moves_stacks_and_swaps()
    {
        _game.GiveItem("CommonEgg", 25);
        _game.GiveItem("CommonEgg");
        _game.GiveItem("LuckPotion");
        // The new items start at slot 2. A stack holds 20, so the 26 eggs fill slot 2 with 20 and
        // slot 3 with 6, and the potion takes slot 4. Cutting slot 2 to 17 leaves room for 3.
        Inventory.Instance.ItemAt(2)!.Amount = 17;
        OpenBag();

        // The first drag tops slot 2 up to 20 and leaves 3 eggs in slot 3. The potion then goes to
        // the empty slot 9, and the 3 eggs swap places with it. The last drag starts from the
        // empty slot 7 and changes nothing.
        Drag(3, 2);
        Drag(4, 9);
        Drag(3, 9);
        Drag(7, 2);

        int[] slots = [2, 3, 4, 9];
        // An empty slot gives an empty string, because both null parts of the text vanish.
        var held = slots.Select(Inventory.Instance.ItemAt).Select(item => $"{item?.itemType.AssetName}{item?.Amount}");
        Assert.Equal(["CommonEgg20", "LuckPotion1", "", "CommonEgg3"], held);
    }

    [Fact]
    public void Discarding_asks_first_and_is_refused_for_tools_and_in_the_tutorial()
    {
        var slot = _game.GiveItem("CommonEgg", 3);
        _game.Step(2);
        // Slot 0 holds a tool, so its card opens with the discard button disabled.
        _game.Click(Slot(0, "inventory-tools"));
        Assert.False(_game.Find("iteminfo-discard").Enabled);

        // The tutorial state is set by hand around the first attempt. That attempt only brings a
        // notice to dismiss, and the eggs and their card remain for the second one, which asks and
        // then discards the whole stack.
        TutorialSystem.Instance.currentState = TutorialState.DoingMandatory;
        _game.Click(Slot(slot, "inventory-tools"));
        _game.Click("iteminfo-discard");
        _game.Click("popup-dismiss");
        TutorialSystem.Instance.currentState = TutorialState.Done;
        _game.Click("iteminfo-discard");
        Assert.Contains("Common Egg x3", _game.TextOf("popup-content"));
        _game.Click("popup-yes");

        Assert.Equal(0, _game.CountOf("CommonEgg"));
        // HandleBack returns false when there is nothing to close, so the card has gone along with
        // its item.
        Assert.False(Panel.HandleBack());
    }

    [Fact]
    public void Pages_turn_and_Back_closes_the_card_before_the_bag()
    {
        var egg = _game.ItemType("CommonEgg");
        var slot = _game.GiveItem("CommonEgg");
        // The level and the extra row make the grid large enough for a second page, which holds 6
        // slots.
        Player.Instance.InventoryLevel.Add(2);
        Inventory.Instance.AddNewInventoryRow();
        OpenBag();
        Assert.False(_game.Shows("inventory-prev"));
        _game.Click("inventory-next");
        _game.Step();
        Assert.Equal(("2 / 2", 6), (_game.TextOf("inventory-page"), _game.Find("inventory-grid").Children.Count));

        // The belt does not turn with the pages, so the egg can still be clicked there while the
        // grid shows page 2.
        _game.Click(Slot(slot, "inventory-tools"));
        Assert.True(Panel.GetUseButtonScreenRect(egg).Contains(_game.PointOn(_game.Find("iteminfo-use"))));
        _game.Back();
        // The first Back takes the card only. The use button's rectangle is then zero, which is
        // how the panel says that the button is not on screen.
        Assert.Equal((true, Rect.Zero), (Panel.IsOpen, Panel.GetUseButtonScreenRect(egg)));
        _game.Back();
        Assert.False(Panel.IsOpen);

        // Its own close button shuts it too, and its page number lies within it.
        OpenBag();
        var page = UitkScreenUtils.ElementScreenCenter(_game.Find("inventory-page")).XY;
        Assert.True(UitkScreenUtils.ElementScreenRect(_game.Find("inventory-grid")).Contains(page));
        _game.Click("inventory-close");
        _game.Run(0.8f);
        Assert.False(Panel.IsOpen);

        // A suppressed panel likewise gives a zero rectangle for the egg's slot, although the egg
        // is still in the inventory.
        Panel.SetSuppressed(true);
        _game.Step();
        Assert.Equal(Rect.Zero, Panel.GetSlotScreenRect(egg));
    }

    [Fact]
    public void Holding_the_food_button_over_the_tank_feeds_a_hungry_fish()
    {
        // The fish already in the tank are filled up, so that only the given one can make the food
        // button appear.
        _game.Tank.data.fishDataList.ForEach(record => record.Food = 100f);
        var fish = _game.GiveFish();
        _game.Run(1.1f);
        Assert.False(_game.Shows("quicktool-food"));
        fish.FishData.Food = 30f;
        _game.Run(1.1f);

        _game.Press(_game.PointOn(_game.Find("quicktool-food")));
        // The button stays pressed while the pointer glides over the tank, and the pellets fall
        // during the 1.2 seconds it is held there. The release must also clear the selected item.
        _game.Glide(Display.Size * new Vector2(0.5f, 0.75f));
        _game.Run(1.2f);
        _game.Release();
        _game.Run(0.2f);

        Assert.InRange(World.FindAll<FoodPellet>().Count, 2, 7);
        Assert.Null(SelectionManager.Instance.selectedInventoryItem);
        // The pellets must really be eaten: the test waits until the fish has risen from 30 to at
        // least 80.
        _game.RunUntil(() => fish.FishData.Food >= 80f);
    }

    [Fact]
    public void The_third_short_tap_shows_the_hand_for_ten_seconds()
    {
        // A hungry fish is needed for the button to be on offer at all.
        _game.GiveFish(setUp: record => record.Food = 30f);
        _game.Run(1.1f);
        var shown = new List<bool>();
        for (var tap = 0; tap < 3; tap++)
        {
            _game.Click("quicktool-food");
            _game.Run(0.7f);
            shown.Add(_game.Find("quicktool-food").Find("quicktool-food-tut").HasClass("is-shown"));
        }

        // The hand came up with the third tap, and some time has passed since, so ten more seconds
        // take it beyond its display time.
        _game.Run(10f);
        Assert.Equal([false, false, true], shown);
        Assert.False(_game.Shows("quicktool-food-tut"));
    }

    [Fact]
    public void The_quests_sponge_hand_ignores_taps_and_short_holds_and_goes_with_a_long_one()
    {
        DirtManager.Instance.DebugSetDirtiness(100);
        _game.RunUntil(() => _game.Shows("quicktool-sponge"));
        Panel.ShowSpongeTutorialHand();
        var shown = new List<bool>();
        // Holds of 0.1 and 1 second leave the quest's hand up, and 3.2 seconds take it away. The
        // three taps after that do not bring it back, although three taps normally would.
        foreach (var seconds in (float[])[0.1f, 0.1f, 0.1f, 1f, 3.2f, 0.1f, 0.1f, 0.1f])
        {
            HoldSponge(seconds);
            shown.Add(SpongeHandShown());
        }

        Panel.HideSpongeTutorialHand();
        Assert.False(SpongeHandShown());
        // Once the quest's hand has been withdrawn, the usual rule applies again and three short
        // taps show the hand.
        for (var tap = 0; tap < 3; tap++)
            HoldSponge(0.1f);

        Assert.Equal([true, true, true, true, false, false, false, false], shown);
        Assert.True(SpongeHandShown());
    }

    // Held where it stands, the sponge wipes nothing, so the button stays on offer.
    private void HoldSponge(float seconds)
    {
        _game.Press(_game.PointOn(Panel.Root.Find("quicktool-sponge")));
        _game.Run(seconds);
        _game.Release();
        _game.Run(0.2f);
    }

    private bool SpongeHandShown() => Panel.Root.Find("quicktool-sponge-tut").HasClass("is-shown");

    private static Rect Area(Element element) => UitkScreenUtils.ElementScreenRect(element);

    /// <summary>
    /// Waits until the bag has opened, so that slots can be clicked and measured where they come to
    /// rest.
    /// </summary>
    private void OpenBag()
    {
        _game.Click("inventory-button");
        _game.Run(0.8f);
    }

    /// <summary>
    /// An index can appear both in the grid and on the belt, so the container decides which of the
    /// two is meant. Single throws if the slot is not there, for example on another page.
    /// </summary>
    private Element Slot(int index, string container = "inventory-grid") =>
        _game.Find(container).Children.OfType<BrSlotElement>().Single(slot => slot.Index == index).Body;

    private void Drag(int from, int to)
    {
        _game.Drag(_game.PointOn(Slot(from)), _game.PointOn(Slot(to)));
        // Two frames let the drop take effect before the next drag looks up its slots.
        _game.Step(2);
    }
}
