namespace Brinelle.Game.Tests.Cleaning;

public sealed class CleaningTests : IDisposable
{
    private readonly GameHarness game = new GameHarness().Start();
    private int fullCleans;

    public CleaningTests() => Dirt.onFullyClean += () => fullCleans++;

    private static DirtManager Dirt => DirtManager.Instance;
    private int Saved => game.Tank.data.Dirtiness.CurrentValue;
    private static bool IsPainted => Dirt.Get<CanvasImage>() is { Enabled: true, Alpha: > 0f };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Wiping_the_whole_glass_pays_holds_it_clean_and_lets_it_foul_again_later()
    {
        Assert.False(IsPainted);
        Dirt.DebugSetDirtiness(100);
        var (coins, experience) = (game.Coins, Player.Instance.Xp.CurrentValue);
        game.Press(new Vector2(640, 360));
        Sweep();
        game.Release();
        Assert.Equal(100, Saved);
        Assert.True(IsPainted);

        TakeSponge();
        for (var pass = 0; pass < 8 && Dirt.HasDirt; pass++)
            Sweep();

        Assert.Equal((0, 1), (Saved, fullCleans));
        Assert.Equal(8 * 3, game.Coins - coins);
        Assert.Equal(8 * 3, Player.Instance.Xp.CurrentValue - experience);
        Assert.InRange((game.Tank.cleanHoldUntil - GameClock.Now).TotalMinutes, 29, 30);

        game.Tank.UpdateDirtiness(100);
        Assert.Equal(1f, Dirt.Field!.Coverage, 0.005f);
    }

    [Fact]
    public void A_wiped_pattern_outlasts_a_reload_and_its_percentage_a_restart()
    {
        Dirt.DebugSetDirtiness(80);
        TakeSponge();
        game.Glide(new Vector2(1080, 500), frames: 40);
        game.Release();
        var (coverage, saved) = (Dirt.Field!.Coverage, Saved);
        Assert.InRange(saved, 30, 78);

        game.Tank.UpdateDirtiness();
        Assert.Equal(coverage, Dirt.Field.Coverage);

        game.Restart();
        Assert.Equal(saved, Saved);
    }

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
        Dirt.DebugSetDirtiness(1);
        Assert.True(Dirt.HasDirt);

        Dirt.ClearDirt();
        Assert.Equal((false, 1, 0), (Dirt.HasDirt, Saved, fullCleans));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_potion_dissolves_everything_even_when_the_minute_turns_meanwhile(bool classicLook)
    {
        UserPrefs.ApplyLegacyDirt(classicLook);
        Dirt.DebugSetDirtiness(90);
        var coins = game.Coins;

        InventoryItem.Of(game.ItemType("CleaningPotion")).Use(Assert.True);
        game.Run(0.1f);
        game.Tank.UpdateDirtiness();
        Assert.True(Dirt.HasDirt);
        game.Run(4f);

        Assert.Equal((0, 1), (Saved, fullCleans));
        Assert.Equal(7 * 3, game.Coins - coins);
        Assert.False(IsPainted);
    }

    [Fact]
    public void Classic_specks_that_grew_during_a_trip_are_spread_over_the_glass()
    {
        UserPrefs.ApplyLegacyDirt(true);
        game.GoFishing();
        game.PassHours(12);
        game.SailHome();

        var places = World.FindAll<DirtSpeck>().ConvertAll(speck => speck.Owner.Position.X);
        Assert.InRange(places.Max() - places.Min(), Display.Width / 3f, Display.Width);
    }

    [Fact]
    public void Classic_specks_follow_the_percentage_and_come_off_one_by_one()
    {
        UserPrefs.ApplyLegacyDirt(true);
        Dirt.DebugSetDirtiness(37);
        Assert.Equal(18, World.FindAll<DirtSpeck>().Count);
        Dirt.DebugSetDirtiness(4);
        game.Step();

        TakeSponge();
        foreach (var (speck, left) in World.FindAll<DirtSpeck>().Zip([2, 0]))
        {
            game.MoveTo(speck.Owner.Position.XY);
            game.Glide(speck.Owner.Position.XY + new Vector2(12, 0), frames: 20);
            Assert.True(speck.IsGone());
            Assert.InRange(Saved, 0, left);
        }

        Assert.Equal(1, fullCleans);
    }

    /// <summary>Presses the sponge's button and keeps holding.</summary>
    private void TakeSponge()
    {
        game.RunUntil(() => game.Shows("quicktool-sponge"));
        game.Press(game.PointOn(game.Find("quicktool-sponge")));
    }

    /// <summary>Drags to and fro over the whole glass.</summary>
    private void Sweep()
    {
        for (var row = 0; row < 12; row++)
            game.Glide(new Vector2(row % 2 == 0 ? 20 : 1260, 30 + row * 60), frames: 20);
    }
}
