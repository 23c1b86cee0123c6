/*
 * Follows a decoration from the stock card to its place in the tank: moving, turning, resizing,
 * confirming, refusing and lifting it again. Tests tap the sand or the widget's buttons and then
 * compare the ghost, the placed records and the stock. A piece leaves the stock only when its
 * placement completes, so a cancelled or refused one must leave both counts as they were. Several
 * tests compare screen rectangles, where y grows upwards, to make sure the button bar hides
 * neither ghost nor sand.
 */
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Decorating;
using Brinelle.Game.Hud;

namespace Brinelle.Game.Tests.Decorating;

public sealed class PlacementTests : DecoratingFixture
{
    private static CanvasRect Bar => Widget.confirmButton!.Owner.Parent!.CanvasRect;

    [Fact]
    public void A_decoration_moved_turned_and_enlarged_with_the_widget_stands_there_after_a_restart()
    {
        StartPlacing(inStock: 2);
        TapSand(-8f, 3f);
        Game.Click(Widget.rotateRightButton!);
        Game.Click(Widget.scaleUpButton!);
        var handle = Widget.moveDragHandle!.Owner.Position.XY;
        // The offset is measured on screen from the ghost to the target and added to the handle's
        // own position, because the drag starts at the handle and not at the ghost.
        var way = Camera.Main!.WorldToScreen(new Vector3(6f, 0f, 2f)).XY - Game.PointOn(Ghost);
        Game.Drag(handle, handle + way);
        Confirm();
        Assert.Equal("x1", Game.TextOf("deco-card-stock-label"));

        Game.Restart();

        var model = Assert.Single(World.FindAll<Decoration>()).modelParent.Children[0];
        Assert.Equal(0f, Vector3.Distance(new Vector3(6f, 0f, 2f), model.Position), 0.1f);
        // One turn to the right is -15 degrees, read back as 345; one step up in size makes 1.1.
        Assert.Equal(345f, Placed[0].Rotation.Y, 0.01f);
        Assert.Equal(1.1f, model.LocalScale.X, 0.001f);
        Assert.Equal((2, 1), (Stock.ownedDecorations.Count, InStock));
    }

    [Fact]
    public void A_placed_decoration_is_outlined_alone_and_can_be_lifted_and_set_down_elsewhere()
    {
        var boulder = Catalog.Load<DecorationType>("DecorationTypes/MossyBoulder")!;
        Game.PlaceDecoration(boulder, new Vector3(-8f, 0f, 0f));
        Game.PlaceDecoration(boulder, new Vector3(8f, 0f, 0f), yaw: 30f, scale: 1.2f);
        Game.Click("decorate-button");

        // The pointer passes over the first boulder before the second is clicked, so an outline
        // left behind by hovering would make two. Aiming at height 1 hits the boulders' bodies
        // instead of the sand.
        Game.MoveTo(Camera.Main!.WorldToScreen(new Vector3(-8f, 1f, 0f)).XY);
        Game.Click(Camera.Main.WorldToScreen(new Vector3(8f, 1f, 0f)).XY);
        Assert.Same(Placed[1], Assert.Single(Outline.Active).Get<Decoration>()!.DecorationData);

        Game.Click(InfoPanelManager.Instance.editButton);
        // Lifting moves the piece back into the stock at once, before it is set down again.
        Assert.Equal((1, 1), (Placed.Count, InStock));
        TapSand(0f, 3f);
        Confirm();

        // The lifted record is added again at the end of the list, hence index 1 as before, and it
        // keeps its yaw of 30 and scale of 1.2.
        Assert.Equal(0f, Vector3.Distance(new Vector3(0f, 0f, 3f), Placed[1].Position), 0.1f);
        Assert.Equal((30f, 1.2f, 0), (MathF.Round(Placed[1].Rotation.Y), Placed[1].Scale.X, InStock));
    }

    [Fact]
    public void Outside_the_area_it_cannot_be_confirmed_and_the_widget_stays_within_reach()
    {
        StartPlacing();
        TapSand(-16.5f, -9f);
        Confirm();
        Assert.Empty(Placed);
        Assert.False(Zone.preview!.IsValidColor);

        // The cancel button can still be clicked although the ghost is outside the area, which
        // shows that the widget stays reachable.
        Game.Click(Widget.cancelButton!);
        Assert.Equal((false, 1), (Zone.IsPlacing, InStock));
        // The borders belong to the zone, x up to 21 and z up to 5.5, and height is ignored: a
        // point 50 up is inside, while 21.001 is out.
        Assert.True(Zone.IsPointWithinZone(new Vector3(21f, 50f, 5.5f)));
        Assert.False(Zone.IsPointWithinZone(new Vector3(21.001f, 0f, 0f)));
    }

    [Theory]
    [InlineData(-16.5f, -9f)]
    [InlineData(0f, -5f)]
    [InlineData(12f, -7f)]
    public void Near_the_front_glass_the_bar_leaves_the_ghost_in_sight(float x, float z)
    {
        StartPlacing();
        TapSand(x, z);
        Game.Step(2);

        var bar = Widget.confirmButton!.Owner.Parent!.CanvasRect.ScreenArea;
        // A null area means there is no ghost on screen, so it is ruled out before the overlap is
        // tested.
        var ghost = Widget.FollowedScreenArea([]);
        Assert.NotNull(ghost);
        Assert.False(bar.Overlaps(ghost.Value), $"bar {bar} covers the ghost {ghost}");
        Assert.InRange(bar.Y, 0f, Display.Height - bar.Height);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    [InlineData(960, 720)]
    public void The_docked_bar_leaves_the_front_edge_of_the_outlined_sand_in_sight(int width, int height)
    {
        // The size is set before placing begins, so the bar is laid out for each of the three
        // aspect ratios.
        Display.Resize(width, height);
        StartPlacing();
        TapSand(0f, 3f);
        Game.Step(2);

        var bar = Bar.ScreenArea;
        // Only the part of the outline between the bar's left and right edges matters, as the bar
        // can cover nothing beyond them.
        var edge = World.Find<PlacementAreaOutline>()!.LowestOnScreen(bar.X, bar.XMax);
        Assert.True(bar.YMax < edge, $"the bar's top {bar.YMax} covers the outline at {edge}");
    }

    [Fact]
    public void A_tap_on_a_stock_card_starts_its_placement_and_a_drag_from_the_card_starts_none()
    {
        OpenWith(decorations: 2);
        var target = new Vector3(6f, 0f, 2f);
        // The drag ends over a valid spot on the sand, so a placement wrongly started from the
        // card would show up here.
        Game.Drag(Game.PointOn(Game.Find("deco-card")), Camera.Main!.WorldToScreen(target).XY, frames: 20);
        Assert.Equal((false, 2), (Zone.IsPlacing, InStock));

        Game.Click("deco-card");
        Assert.True(Zone.IsPlacing);
        TapSand(target.X, target.Z);
        Assert.Equal(0f, Vector3.Distance(target, Ghost.Position), 0.1f);
        Confirm();
        Assert.Equal(0f, Vector3.Distance(target, Assert.Single(Placed).Position), 0.1f);
    }

    [Fact]
    public void The_bar_stays_put_while_the_ghost_moves_and_only_a_press_beside_its_buttons_moves_the_ghost()
    {
        StartPlacing();
        TapSand(-8f, 3f);
        Game.Step(2);
        var bar = Bar.ScreenArea;
        TapSand(8f, 0f);
        Game.Step(2);
        // The bar is docked: its rectangle is the same although the ghost went 16 units to the
        // right.
        Assert.Equal(bar, Bar.ScreenArea);

        var before = Ghost.Position;
        Game.Click(Widget.scaleUpButton!);
        // A press on a button must not reach the sand behind it, or the ghost would jump there.
        Assert.Equal(before, Ghost.Position);
        // This point lies 16 pixels above the bar's top edge, the nearest sand that still counts
        // as a tap on the floor.
        Game.Click(new Vector2(bar.Center.X, bar.YMax + 16f));
        Assert.True(Zone.IsPlacing);
        Assert.NotEqual(before, Ghost.Position);
    }

    [Theory]
    [InlineData(0f, 3f, "", true)]
    [InlineData(-16.5f, -9f, "Too close to the glass", false)]
    [InlineData(0f, 9f, "Too far back", false)]
    [InlineData(25f, 1f, "Too close to the side", false)]
    public void While_placing_the_area_is_drawn_and_a_refused_spot_says_why(float x, float z, string reason, bool allowed)
    {
        var outline = World.Find<PlacementAreaOutline>()!;
        Assert.False(outline.IsShown);
        StartPlacing();
        TapSand(x, z);
        Game.Step(2);

        Assert.True(outline.IsShown);
        // The area reaches 21 to each side and from -4.5 to 5.5 in z, which is 5 around 0.5. Each
        // outline point must lie on that border or outside it, with 0.01 allowed for rounding.
        Assert.All(outline.line!.Points, point =>
            Assert.True(MathF.Abs(point.X) >= 20.99f || MathF.Abs(point.Z - 0.5f) >= 4.99f));
        Assert.Equal((allowed, reason, reason != ""),
            (Zone.isInValidPlacementPosition, Widget.refusalText!.Text, Widget.refusalText.Enabled));

        // The sand in front of the area is dimmed from its front edge down past the spot that is too close to the glass.
        var shade = outline.shade!;
        Assert.Equal((true, -4.5f), (shade.Enabled, MathF.Round(shade.Points[0].Z, 2)));
        Assert.True(shade.Points[^1].Z < -9f);

        Game.Click(Widget.cancelButton!);
        Assert.Equal((false, false), (outline.IsShown, shade.Enabled));
    }

    [Theory]
    [InlineData("confirm", 1)]
    [InlineData("cancel", 0)]
    [InlineData("choose anew", 0)]
    public void What_follows_a_confirm_at_once_never_places_twice_or_without_a_record(string then, int placed)
    {
        StartPlacing(inStock: 2);

        // Called directly, with no step before the next action, to catch the moment when the
        // placement is confirmed but not yet completed.
        Zone.ConfirmPlacement();
        Action next = then switch
        {
            "confirm" => Zone.ConfirmPlacement,
            "cancel" => Zone.CancelPlacementPreview,
            _ => () => Zone.PreviewDecoration(Kind),
        };
        next();
        Game.Step(5);

        // Placed and stocked always add up to the 2 given. A second confirm changes nothing, while
        // cancelling or choosing again calls the pending placement off.
        Assert.Equal((placed, 2 - placed), (Placed.Count, InStock));
    }

    [Fact]
    public void The_two_hundredth_is_accepted_and_the_next_refused()
    {
        // The 199 records go straight into the tank's data without models, which is enough for the
        // limit and spares 199 placements.
        Placed.AddRange(Enumerable.Range(0, 199).Select(_ => new DecorationData(Kind)));
        StartPlacing(inStock: 2);
        // No tap comes first, so this relies on the ghost starting at a spot where it may be
        // placed.
        Confirm();
        Game.Click("deco-card");
        Confirm();

        // The refused piece stays in the stock and its placement stays open, with a popup shown.
        Assert.Equal((200, 1, true), (Placed.Count, InStock, Zone.IsPlacing));
        Assert.True(PanelManager.Instance.IsPopupOpen);
    }

    [Fact]
    public void Keys_and_the_wheel_turn_and_resize_within_limits_and_a_grid_snaps()
    {
        StartPlacing();
        Zone.useGridSnapMode = true;
        TapSand(5f, 2f);
        // The grid moves the ghost from the tapped (5, 2) to (4.2, 1.5), so the tap itself need
        // not be exact.
        Assert.Equal(0f, Vector3.Distance(new Vector3(4.2f, 0f, 1.5f), Ghost.Position), 0.001f);

        Game.MoveTo(new Vector2(100, 400));
        Game.Tap(Key.D);
        Game.Scroll(0.4f);
        // D and a scroll of 0.4 together make a single turn of 15 degrees; 0.7 more, 1.1 on the
        // wheel in all, makes just one further.
        Assert.Equal(15f, Ghost.EulerAngles.Y, 0.01f);
        Game.Scroll(0.7f);
        Assert.Equal(30f, Ghost.EulerAngles.Y, 0.01f);

        for (var press = 0; press < 7; press++)
            Game.Tap(Key.W);
        // Seven steps of a tenth, as the widget's button makes them, would reach 1.7; the size
        // stops at 1.5.
        Assert.Equal(1.5f, Ghost.LocalScale.X);
    }
}
