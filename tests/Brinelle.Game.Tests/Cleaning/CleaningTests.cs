/*
 * Cleans a tank in a started game with the sponge, with a potion and by direct calls, in both the
 * painted and the classic speck look. Dirtiness exists twice: as what the glass shows, held by
 * DirtManager, and as the whole percentage saved with the tank. The tests check when the two
 * agree, when they may differ, and what a full clean pays. TakeSponge must come before Sweep for
 * the dragging to wipe anything.
 */
using Brinelle.Game.Cleaning;
using Brinelle.Game.Core;
using Brinelle.Game.Items;
using Brinelle.Game.Settings;

namespace Brinelle.Game.Tests.Cleaning;

public sealed class CleaningTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();
    private int _fullCleans;

    /// <summary>
    /// The game is started by the field initialiser, so DirtManager exists by the time this handler
    /// is attached.
    /// </summary>
    public CleaningTests() => Dirt.onFullyClean += () => _fullCleans++;

    private static DirtManager Dirt => DirtManager.Instance;
    private int Saved => _game.Tank.data.Dirtiness.CurrentValue;
    /// <summary>
    /// A missing image counts as unpainted, as does one that is disabled or fully transparent.
    /// </summary>
    private static bool IsPainted => Dirt.Get<CanvasImage>() is { Enabled: true, Alpha: > 0f };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Wiping_the_whole_glass_pays_holds_it_clean_and_lets_it_foul_again_later()
    {
        Assert.False(IsPainted);
        Dirt.DebugSetDirtiness(100);
        var (coins, experience) = (_game.Coins, Player.Instance.Xp.CurrentValue);
        // The same sweep without the sponge comes first, to show that dragging alone leaves the
        // dirt as it was.
        _game.Press(new Vector2(640, 360));
        Sweep();
        _game.Release();
        Assert.Equal(100, Saved);
        Assert.True(IsPainted);

        TakeSponge();
        // One pass need not remove everything, so sweeping repeats until the glass is clean, with
        // eight passes as the limit.
        for (var pass = 0; pass < 8 && Dirt.HasDirt; pass++)
            Sweep();

        Assert.Equal((0, 1), (Saved, _fullCleans));
        // A full clean from 100 pays eight times, three coins and three experience each.
        Assert.Equal(8 * 3, _game.Coins - coins);
        Assert.Equal(8 * 3, Player.Instance.Xp.CurrentValue - experience);
        // The clean hold lasts 30 minutes from the last wipe, less the little time that has passed
        // since.
        Assert.InRange((_game.Tank.cleanHoldUntil - GameClock.Now).TotalMinutes, 29, 30);

        _game.Tank.UpdateDirtiness(100);
        Assert.Equal(1f, Dirt.Field!.Coverage, 0.005f);
    }

    [Fact]
    public void A_wiped_pattern_outlasts_a_reload_and_its_percentage_a_restart()
    {
        Dirt.DebugSetDirtiness(80);
        TakeSponge();
        // One stroke wipes only part of the glass, leaving a pattern whose coverage can be
        // compared.
        _game.Glide(new Vector2(1080, 500), frames: 40);
        _game.Release();
        var (coverage, saved) = (Dirt.Field!.Coverage, Saved);
        Assert.InRange(saved, 30, 78);

        _game.Tank.UpdateDirtiness();
        // Updating to an unchanged percentage must not repaint the dirt, so the coverage has to
        // match exactly.
        Assert.Equal(coverage, Dirt.Field.Coverage);

        _game.Restart();
        // Only the percentage is compared after the restart, not the pattern.
        Assert.Equal(saved, Saved);
    }

    /// <summary>
    /// Up to 0.05 counts as clean and anything above rounds up, so visible dirt is never saved as
    /// 0. The result is capped at 100.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.06f, 1)]
    [InlineData(37.2f, 38)]
    [InlineData(100.4f, 100)]
    public void More_than_a_trace_rounds_up(float shown, int saved) => Assert.Equal(saved, DirtManager.SavedValueFor(shown));

    [Fact]
    public void A_young_film_shows_only_where_dirt_was_showing_already()
    {
        Dirt.DebugSetDirtiness(2);
        Assert.False(Dirt.HasDirt);

        Dirt.DebugSetDirtiness(3);
        // Dirt that has once shown at 3 stays visible at 1, although a fresh film of 2 was not
        // shown.
        Dirt.DebugSetDirtiness(1);
        Assert.True(Dirt.HasDirt);

        Dirt.ClearDirt();
        // ClearDirt empties the glass only: the saved 1 remains and no full clean is announced.
        Assert.Equal((false, 1, 0), (Dirt.HasDirt, Saved, _fullCleans));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_potion_dissolves_everything_even_when_the_minute_turns_meanwhile(bool classicLook)
    {
        UserPrefs.ApplyLegacyDirt(classicLook);
        Dirt.DebugSetDirtiness(90);
        var coins = _game.Coins;

        // Assert.True serves as the callback, so a potion that reports failure fails the test.
        InventoryItem.Of(_game.ItemType("CleaningPotion")).Use(Assert.True);
        _game.Run(0.1f);
        // An update in the middle of dissolving must neither stop the effect nor finish it early.
        _game.Tank.UpdateDirtiness();
        Assert.True(Dirt.HasDirt);
        _game.Run(4f);

        Assert.Equal((0, 1), (Saved, _fullCleans));
        // Starting from 90 instead of 100 pays seven times, one fewer than the full wipe.
        Assert.Equal(7 * 3, _game.Coins - coins);
        Assert.False(IsPainted);
    }

    [Fact]
    public void Classic_specks_that_grew_during_a_trip_are_spread_over_the_glass()
    {
        UserPrefs.ApplyLegacyDirt(true);
        _game.GoFishing();
        _game.PassHours(12);
        _game.SailHome();

        var places = World.FindAll<DirtSpeck>().ConvertAll(speck => speck.Owner.Position.X);
        // Specks heaped in one place would span less than a third of the width.
        Assert.InRange(places.Max() - places.Min(), Display.Width / 3f, Display.Width);
    }

    [Fact]
    public void Classic_specks_follow_the_percentage_and_come_off_one_by_one()
    {
        UserPrefs.ApplyLegacyDirt(true);
        Dirt.DebugSetDirtiness(37);
        // There is one speck for every full two percent: 37 gives 18, and the 4 set next gives 2.
        Assert.Equal(18, World.FindAll<DirtSpeck>().Count);
        Dirt.DebugSetDirtiness(4);
        _game.Step();

        TakeSponge();
        // Each speck is paired with the most that may remain saved once it is gone: 2 after the
        // first and 0 after the second.
        foreach (var (speck, left) in World.FindAll<DirtSpeck>().Zip([2, 0]))
        {
            _game.MoveTo(speck.Owner.Position.XY);
            _game.Glide(speck.Owner.Position.XY + new Vector2(12, 0), frames: 20);
            Assert.True(speck.IsGone());
            Assert.InRange(Saved, 0, left);
        }

        Assert.Equal(1, _fullCleans);
    }

    /// <summary>Presses the sponge's button and keeps holding.</summary>
    private void TakeSponge()
    {
        // The button may take a while to appear, and its position can be looked up only once it is
        // there.
        _game.RunUntil(() => _game.Shows("quicktool-sponge"));
        _game.Press(_game.PointOn(_game.Find("quicktool-sponge")));
    }

    /// <summary>Drags to and fro over the whole glass.</summary>
    private void Sweep()
    {
        // Twelve rows 60 pixels apart run from 30 to 690, with the side alternating, so each
        // stroke crosses the glass from where the last one ended.
        for (var row = 0; row < 12; row++)
            _game.Glide(new Vector2(row % 2 == 0 ? 20 : 1260, 30 + row * 60), frames: 20);
    }
}
