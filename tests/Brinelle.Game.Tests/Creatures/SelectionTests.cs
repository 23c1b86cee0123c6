/*
 * Drives the pointer over a running game and checks what ends up selected, outlined or held in the
 * hand. Each test starts with one motionless fish at a known place, turns scene positions into
 * screen points with PointOn, clicks there, and reads the state of the SelectionManager. Other
 * tests put a panel, a new species card, a second fish or a decoration in the way, to settle which
 * of them gets the tap. Pointer input that is fed directly takes effect only when a frame is
 * stepped.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Movement;
using Brinelle.Game.Decorating;
using Brinelle.Game.Effects;
using Brinelle.Game.Items;

namespace Brinelle.Game.Tests.Creatures;

public sealed class SelectionTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();
    private readonly Fish _fish;

    public SelectionTests() => _fish = StillFish(new Vector3(0f, 10f, 0f));

    private static SelectionManager Selection => SelectionManager.Instance;

    private Vector2 OnFish => _game.PointOn(_fish.Owner);

    /// <summary>
    /// Far enough to the side to miss the fish, as a tap 125 pixels away already does.
    /// </summary>
    private Vector2 OnWater => OnFish + new Vector2(-300f, 0f);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A tap may miss the fish by a margin that ends between 115 and 125 pixels; beyond that it
    /// counts as a click on nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(115f, true)]
    [InlineData(125f, false)]
    public void A_tap_on_or_near_a_fish_selects_it(float pixelsAway, bool selects)
    {
        var missed = false;
        _game.Game.onClickOnNothing += () => missed = true;

        _game.Click(OnFish - new Vector2(pixelsAway, 0f));

        Assert.Equal(selects ? _fish : null, Selection.selectedFish);
        // The outline and the missed click exclude each other: a tap does one or the other.
        Assert.Equal((selects, !selects), (_fish.EnsureOutlinable().Enabled, missed));
    }

    /// <summary>
    /// The growing element fills the panel and takes the press. With no elements only the root is
    /// left, which covers the screen too but must let the press through.
    /// </summary>
    [Theory]
    [InlineData("""<Element style="flex-grow: 1" />""", false)]
    [InlineData("", true)]
    public void A_press_reaches_the_fish_through_a_panels_empty_root_but_not_through_the_panel(string elements, bool selects)
    {
        new SceneObject().Add<UiDocument>(document => document.Layout = UiLayout.Parse($"<Layout>{elements}</Layout>"));

        _game.Click(OnFish);

        Assert.Equal(selects ? _fish : null, Selection.selectedFish);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void No_tap_reaches_the_fish_beneath_a_new_species_card_until_the_card_is_gone(bool tapToClose, bool inList)
    {
        var (card, target) = NewSpeciesCardOver(inList);
        // The card can go in two ways: by a tap after half a second, or by itself. For the second
        // case the taps start 0.05 seconds before its time is up, so that they fall around the
        // moment it goes.
        _game.Run(tapToClose ? 0.5f : card.totalTime - 0.05f);

        while (!card.IsGone())
        {
            _game.Press(target);
            // Read between press and release. If the card is still up after the press, that tap
            // belongs to the card, and its release must not select the fish even if the card goes
            // meanwhile.
            var wasUp = !card.IsGone();
            _game.Release();
            Assert.False(wasUp && Selection.SelectedSceneObject is not null, "A tap went through the card.");
        }

        // With the card gone the same point must work again, which shows that the card was what
        // held the taps back.
        _game.Click(target);
        Assert.Same(_fish, Selection.SelectedSceneObject);
    }

    /// <summary>
    /// On a slow frame the taps of a quick double or triple tap wait their turn, and one frame of a third of a second can
    /// take the card from fully shown to gone: the taps were all made on the card and must all stay with it.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void Taps_made_on_a_card_stay_with_it_when_a_slow_frame_closes_it(bool allAtOnce, bool inList)
    {
        var (card, target) = NewSpeciesCardOver(inList);
        _game.Run(0.5f);
        _game.MoveTo(target);
        var selections = 0;
        Selection.onSelectFish += () => selections++;

        // The longest step that the clock allows, so that the card can close while taps are still
        // waiting.
        _game.FrameSeconds = Time.MaxDelta;
        // The taps are fed with no frame between them, so they queue up. Either three come at
        // once, or one comes now and another two slow frames later.
        Tap(allAtOnce ? 3 : 1);
        _game.Step(2);
        if (!allAtOnce)
            Tap(1);
        // Enough frames to work off the queue and let the card go; no tap left in it may select
        // the fish.
        _game.Step(8);
        Assert.Equal((0, true), (selections, card.IsGone()));

        _game.FrameSeconds = 1f / 60f;
        _game.Click(target);
        Assert.Equal((1, _fish), (selections, Selection.selectedFish));

        static void Tap(int times)
        {
            for (var i = 0; i < times; i++)
            {
                Pointer.FeedButton(PointerButton.Primary, true);
                Pointer.FeedButton(PointerButton.Primary, false);
            }
        }
    }

    [Fact]
    public void The_nearer_fish_wins_once_and_open_water_lets_it_go()
    {
        // The second fish stands on the line from the first to the camera, so one screen point
        // lies on both.
        var toCamera = (Camera.Main!.Owner.Position - _fish.Owner.Position).Normalized;
        var nearer = StillFish(_fish.Owner.Position + toCamera * 4f);
        var selections = 0;
        Selection.onSelectFish += () => selections++;

        _game.Click(OnFish);
        _game.Click(OnFish);
        // The second click hits the fish that is already selected and must not raise the event
        // again, hence one selection.
        Assert.Equal((nearer, 1), (Selection.selectedFish, selections));

        _game.Click(OnWater);
        Assert.Null(Selection.SelectedSceneObject);
        Assert.False(nearer.EnsureOutlinable().Enabled);
    }

    [Fact]
    public void A_held_serum_is_used_on_the_fish_and_not_on_water()
    {
        var size = _fish.FishData.genetics.size;
        Selection.SelectInventoryObject(_game.GiveItem("SizeSerum"));
        _game.Click(OnWater);
        _game.Click("popup-dismiss");
        // Clicking on water only brings up a message; after it is dismissed the serum is still in
        // hand and the prompt to choose a fish still shows.
        Assert.True(Selection.selectfishPrompt!.IsActive);

        _game.Click(OnFish);
        // The fish is outlined while the question is open, and the outline must go once the serum
        // is used.
        Assert.True(_fish.EnsureOutlinable().Enabled);
        _game.Click("popup-yes");
        _game.Step();

        Assert.NotEqual(size, _fish.FishData.genetics.size);
        // Using up the last serum clears everything together: the fish, the item in hand and the
        // stock.
        Assert.Equal((null, null, 0), (Selection.selectedFish, Selection.selectedInventoryItem, _game.CountOf("SizeSerum")));
        Assert.False(_fish.EnsureOutlinable().Enabled);
    }

    [Fact]
    public void A_short_press_drops_one_pellet_under_the_pointer_and_a_right_click_puts_the_food_away()
    {
        Selection.SelectInventoryObject(Inventory.Instance.FindSlot(item => item.InventoryItemType is FoodItemType));
        _game.Click(OnWater);
        var pellet = World.Find<FoodPellet>()!;
        Assert.InRange(Vector2.Distance(_game.PointOn(pellet.Owner), OnWater), 0f, 30f);

        _game.Run(0.8f);
        // After 0.8 seconds there is still a single pellet, so the released press has not gone on
        // feeding.
        Assert.Single(World.FindAll<FoodPellet>());
        Assert.False(Selection.holdMouseLock);

        Pointer.FeedButton(PointerButton.Secondary, true);
        _game.Step();
        Assert.Equal(Inventory.NoSlot, Selection.selectedInventorySlotIndex);
    }

    [Fact]
    public void The_hand_follows_its_item_to_another_slot_and_empties_with_it()
    {
        var bag = Inventory.Instance;
        var (serum, egg) = (_game.GiveItem("SizeSerum"), _game.GiveItem("CommonEgg"));
        Selection.SelectInventoryObject(serum);

        // The target slot has to be set first, because HandleDragEnd is given only the slot that
        // the drag came from.
        bag.SetHoveredSlotIndex(egg);
        bag.HandleDragEnd(serum);
        Assert.Equal(egg, Selection.selectedInventorySlotIndex);

        // The serum now lies in the slot that the egg had, so this removes the serum.
        bag.RemoveItem(egg);
        Assert.Null(Selection.selectedInventoryItem);
    }

    [Fact]
    public void A_decoration_behind_a_fish_is_picked_only_while_decorating()
    {
        // The rock lies behind the fish under the same screen point: the fish wins at first, and
        // the rock once decorating has begun.
        var rock = Rock(_fish.Owner.Position + new Vector3(0f, 0f, 4f));
        _game.Click(OnFish);
        Assert.Same(_fish, Selection.SelectedSceneObject);

        _game.Click("decorate-button");
        _game.Run(0.5f);
        _game.Click(OnFish);
        Assert.Same(rock, Selection.SelectedSceneObject);
        Assert.False(_game.Shows("inventory-tools"));
    }

    [Fact]
    public void The_hover_outline_moves_straight_from_one_decoration_to_the_next_and_leaves_with_the_pointer()
    {
        var (left, right) = (Rock(new Vector3(-8f, 10f, 0f)), Rock(new Vector3(-4f, 10f, 0f)));
        Pointer.FeedMove(_game.PointOn(left.Owner));
        _game.Step();
        Assert.Equal((true, false), (left.EnsureOutlinable().Enabled, right.EnsureOutlinable().Enabled));

        Pointer.FeedMove(_game.PointOn(right.Owner));
        _game.Step();
        // One frame must switch both outlines, with no frame in which both or neither are lit.
        Assert.Equal((false, true), (left.EnsureOutlinable().Enabled, right.EnsureOutlinable().Enabled));

        Pointer.FeedMove(OnFish + new Vector2(300f, -200f));
        _game.Step();
        Assert.False(right.EnsureOutlinable().Enabled);
    }

    private Decoration Rock(Vector3 position)
    {
        // The layer and the box collider are what the pointer finds; the box is four units wide
        // whatever the model looks like.
        var holder = new SceneObject("Rock", _game.Tank.Owner) { Layer = Layers.IndexOf("Decoration"), Position = position };
        holder.Add<BoxCollider>().Size = new Vector3(4f);
        var rock = holder.Add<Decoration>();
        rock.modelParent = new SceneObject("Model", holder);
        rock.Init(new DecorationData(), _game.Game.decorationTypes.Values.First());
        return rock;
    }

    private Fish StillFish(Vector3 position)
    {
        var fish = _game.GiveFish(_game.Species(species => species.AssetName == "Goldfish"));
        _game.Step();
        // With its behaviour off the fish stays where it is put, so screen points worked out from
        // it stay true. The step after the move lets the scene take up the new position.
        fish.fishBehaviour!.Enabled = false;
        fish.Owner.Position = position;
        _game.Step();
        return fish;
    }

    // The card of a new species, over the fish in the tank or over the Select button of its row in the fish list.
    private (FullscreenEffect Card, Vector2 Target) NewSpeciesCardOver(bool inList)
    {
        if (inList)
        {
            _game.Click("fishlist-button");
            _game.Run(1f);
        }

        // The target is worked out before the card appears, so that the taps aim at what lies
        // beneath it.
        var target = inList ? _game.PointOn(_game.Find("button-select")) : OnFish;
        _game.WatchesCelebrations = true;
        UIParticleManager.Instance.DiscoverFish(_fish.fishType, _fish.FishData);
        return (UIParticleManager.Instance.currentEffect!, target);
    }
}
