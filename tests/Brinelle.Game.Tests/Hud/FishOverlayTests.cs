/*
 * Checks what floats above a fish: its name, the icons for health and hunger, its genetic bars and
 * its breeding cooldown. The tests ask FloatingUIManager for the overlay of a fish and then
 * compare its parts with the fish's data or position. Overlays are handed on from one fish to the
 * next, so one test looks for leftovers, and another measures the memory that a hundred of them
 * take per frame.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Hud;
using SkiaSharp;

namespace Brinelle.Game.Tests.Hud;

public sealed class FishOverlayTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    private FloatingUIManager Overlays => (FloatingUIManager)_game.Game.floatingUIManager!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Icons_follow_health_and_food_and_a_guest_sees_neither()
    {
        var fish = _game.GiveFish();
        var overlay = Overlays.OverlayOf(fish)!;
        (float Health, float Food, string? HealthIcon, string? HungerIcon)[] cases =
        [
            (50, 75, null, null),
            (49.9f, 74.9f, "sick", "hunger-1"),
            (100, 49.9f, null, "hunger-2"),
            (0, 24.9f, "dead", "hunger-3"),
        ];

        // The limits are exclusive: 50 health and 75 food show nothing, 49.9 and 74.9 do. All
        // cases run on one overlay, so an icon from the case before must also be taken down, as
        // the third case shows for health.
        foreach (var (health, food, healthIcon, hungerIcon) in cases)
        {
            (fish.FishData.Health, fish.FishData.Food) = (health, food);
            overlay.UpdateContentOnly(showNames: false, visiting: false);
            Assert.Equal((healthIcon, hungerIcon), (Shown(overlay.HealthIcon), Shown(overlay.HungerIcon)));
        }

        // The fish still has the last case's values, dead and starving, so only the visit can be
        // what hides both icons.
        overlay.UpdateContentOnly(showNames: false, visiting: true);
        Assert.Equal((null, null), (Shown(overlay.HealthIcon), Shown(overlay.HungerIcon)));
    }

    [Fact]
    public void A_fish_that_keeps_still_has_its_name_bars_and_cooldown_above_it()
    {
        // Bred just now, so the cooldown is close to its full length, and the pattern below
        // accepts 11 or 12 hours.
        var fish = _game.GiveFish(setUp: record => (record.givenName, record.lastBred) = ("<b>Bo", GameClock.Now));
        // The distances below only mean something if the fish does not swim on between the
        // overlay's update and the measurement.
        fish.isFrozen = true;
        _game.Run(1);
        var overlay = Overlays.OverlayOf(fish)!;

        _game.Tap(Key.Tab);
        _game.Game.onHoverBreed!();
        Overlays.ForceShowBreedingCooldowns();
        _game.Step(3);

        var point = _game.PointOn(fish.Owner);
        Assert.InRange(Vector2.Distance(point + overlay.nameOffset.XY, overlay.NameText.Owner.Position.XY), 0, 1.5f);
        Assert.InRange(Vector2.Distance(point + overlay.geneticsOffset.XY, overlay.Genetics.Owner.Position.XY), 0, 1.5f);
        Assert.Equal("<b>Bo", RichText.Plain(overlay.NameText.Text));
        Assert.Matches(@"^1[12]:\d\d:\d\d$", overlay.BreedingCooldownText.Text);
        Assert.True(_game.Shows("hud-fish-name-tip"));
    }

    [Fact]
    public void An_overlay_passes_to_the_next_fish_without_its_timed_bars()
    {
        var sold = _game.GiveFish();
        var overlay = Overlays.OverlayOf(sold)!;
        // Three seconds last longer than the few frames stepped here, so the bars cannot have gone
        // simply because their time ran out.
        Overlays.ShowGeneticsTimed(sold, 3);
        Assert.True(overlay.Genetics.Owner.IsActive);

        _game.Game.PerformSale(sold);
        _game.Step(2);
        Assert.False(overlay.Owner.IsActive);

        // The same object comes back for a new fish, so anything not reset at the sale would show
        // up here.
        Assert.Same(overlay, Overlays.OverlayOf(_game.GiveFish()));
        _game.Step(2);
        Assert.False(overlay.Genetics.Owner.IsActive);
    }

    [Fact]
    public void A_hundred_overlays_allocate_nothing_in_a_frame()
    {
        var species = _game.Species();
        // Food at 40 lies between the limits for hunger-3 and hunger-1, so these fish have an icon
        // to draw as well.
        for (var i = 0; i < 100; i++)
            _game.Tank.InstantiateFish(_game.NewFish(species), species).FishData.Food = 40;

        // Names and genetic bars are switched on so that the measured frames include them.
        _game.Tap(Key.Tab);
        _game.Game.onHoverBreed!();
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));

        // The clock's seconds and the creatures' decisions allocate now and then; the overlays would in every frame.
        var quietest = Enumerable.Range(0, 40).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _game.Loop.Step(_game.FrameSeconds);
            Overlays.canvas!.Paint(surface.Canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        // Proves that the overlays were there, without which a count of zero bytes would mean
        // nothing.
        Assert.Equal(100, World.FindAll<FloatingGenetics>().Count);
        Assert.Equal(0, quietest);
    }

    /// <summary>
    /// Gives null for a hidden icon and otherwise the bare file name of its picture, so one
    /// comparison covers both whether it shows and which one it is.
    /// </summary>
    private static string? Shown(CanvasImage icon) =>
        icon.Owner.IsActive ? Path.GetFileNameWithoutExtension(icon.Picture!.Name) : null;
}
