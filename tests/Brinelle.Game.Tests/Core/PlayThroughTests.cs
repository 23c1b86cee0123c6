/*
 * Plays the game across several sessions and checks what carries over. Quit ends a session with a
 * save, Kill ends it like a crash, and Load or Restart opens the next one from what was stored.
 * Fish are looked up in the tank again after each new session, since earlier references belong to
 * the one before.
 */
namespace Brinelle.Game.Tests.Core;

public sealed class PlayThroughTests : IDisposable
{
    private readonly GameHarness _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fish_earns_overnight_is_sold_and_everything_survives_a_restart()
    {
        _game.Start();
        var tankId = Assert.Single(_game.Game.aquariumsData).id;
        Assert.Equal(0, _game.Coins);
        var keeper = _game.GiveFish(setUp: fish => fish.givenName = "Bubbles");
        var seller = _game.GiveFish(adult: false);

        _game.PassHours(8);
        _game.Click(_game.PointOn(keeper.Owner));
        // Eight hours at 5 coins an hour make the 40.
        Assert.Equal(40 + 37, _game.Coins);

        _game.Game.SellFish(seller);
        Assert.Equal(77 + 38, _game.Coins);

        _game.Quit();
        // Taken after quitting, so it holds the values the session ended with. Age and food are
        // compared within 0.5, because a little time may pass before the next session.
        var before = keeper.FishData;
        _game.Load();

        var after = Assert.Single(_game.Tank.instantiatedFish).FishData;
        Assert.Equal((tankId, 115, 33), (_game.Tank.data.id, _game.Coins, _game.Tank.data.Dirtiness.CurrentValue));
        Assert.Equal((before.Id, "Bubbles", before.genetics.ToJson()), (after.Id, after.givenName, after.genetics.ToJson()));
        Assert.Equal(before.AgeInMinutes, after.AgeInMinutes, 0.5);
        Assert.Equal(before.Food, after.Food, 0.5);
        Assert.False(_game.Tank.instantiatedFish[0].CanCollectRevenue());
        // The fish dex holds the keeper's 77 only; the 38 from the sale is not counted as earned.
        Assert.Equal(77, _game.Game.fishDex.GetElement(after)!.coinsEarned);
    }

    [Fact]
    public void Fish_go_on_earning_while_the_game_is_closed()
    {
        _game.Load().GiveFish();

        // Four hours away at 5 coins an hour make the 20 expected below.
        _game.Restart(away: TimeSpan.FromHours(4));

        Assert.Equal(20, _game.Tank.instantiatedFish[0].AvailableRevenue, 0.1);
    }

    [Fact]
    public void The_autosave_keeps_the_purse_through_a_crash()
    {
        _game.Load().GiveCoins(123);
        _game.FrameSeconds = 0.25f;
        // The run has to be long enough for an autosave, as the kill that follows leaves no other
        // chance to store the 123 coins.
        _game.Run(65);

        _game.Kill();

        Assert.Equal(123, _game.Load().Coins);
    }

    [Theory]
    [InlineData(DevicePlatform.Phone, 50)]
    [InlineData(DevicePlatform.Desktop, 0)]
    public void Only_a_phone_saves_on_going_to_the_background(DevicePlatform platform, int coinsKept)
    {
        _game.Host = _game.Host with { Platform = platform };
        _game.Load().GiveCoins(50);

        // On a desktop the pause stores nothing, so the kill loses the 50 coins.
        _game.Loop.SetPaused(true);
        _game.Kill();

        Assert.Equal(coinsKept, _game.Load().Coins);
    }
}
