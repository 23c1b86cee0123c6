/*
 * Boots the whole game in a harness and checks what holds while it loads and what survives a
 * restart. The loading tests point the game at a local listener that either refuses connections or
 * never answers, then step time until the title or a loading event comes. The saving tests change
 * the state, restart and compare, so they must read tanks and fish afresh from the harness
 * afterwards.
 */
using System.Net;
using System.Net.Sockets;
using Brinelle.Game.Cleaning;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Hud;

namespace Brinelle.Game.Tests.Core;

public sealed class StartupTests : IDisposable
{
    private readonly GameHarness _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, GameController.CloudSyncTimeoutSeconds + GameController.ServerAuthInitTimeoutSeconds)]
    public void Without_an_answering_server_the_title_comes_within_the_stated_waits(bool serverHangs, float timeLimits)
    {
        const float MinimumLingerAndFade = StartupSequence.MinimumSeconds + StartupSequence.LoadingScreenLingerSeconds
            + StartupSequence.LoadingScreenFadeSeconds;
        // Port 0 lets the system pick a free port. A started listener that accepts nothing leaves
        // requests hanging, while a stopped one has connections refused.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The address is read while the listener still runs, because the chosen port is known only
        // then.
        _game.UseServer($"http://{server.LocalEndpoint}");
        if (serverHangs)
            _game.NetworkPatience = TimeSpan.Zero;
        else
            server.Stop();

        _game.Boot().Step();
        var title = World.Find<LaunchAnimator>()!;
        _game.RunUntil(() => title.IsWaitingForPlayer && !LoadingScreen.Instance.IsShowing, within: 90f);

        // The lower bound is the time the loading screen takes by itself. The upper one adds the
        // network time limits, which are zero when the connection is refused, and two seconds of
        // slack.
        Assert.InRange(Time.RealNow, MinimumLingerAndFade, timeLimits + MinimumLingerAndFade + 2f);
        Assert.NotNull(_game.Game.selectedAquarium);
    }

    [Fact]
    public void No_loot_bubble_rises_before_the_game_has_loaded_though_the_loading_screen_has_gone()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        _game.UseServer($"http://{server.LocalEndpoint}");
        _game.NetworkPatience = TimeSpan.Zero;
        var bubbleBeforeLoading = false;

        _game.Boot().Step();
        _game.RunUntil(() => !LoadingScreen.Instance.IsShowing, within: 60f);
        // Proves that the screen has gone while loading still goes on; without that gap the test
        // would show nothing.
        Assert.False(_game.Game.gameLoaded);
        _game.RunUntil(() =>
        {
            // The flag latches, so a bubble seen in a single check before loading ends is not
            // forgotten.
            bubbleBeforeLoading |= !_game.Game.gameLoaded && World.Find<LootBubble>() is not null;
            return _game.Game.gameLoaded;
        }, within: 60f);
        // A bubble must still come later, or the flag could be false merely because bubbles never
        // rise.
        _game.RunUntil(() => World.Find<LootBubble>() is not null, within: 45f);

        Assert.False(bubbleBeforeLoading);
    }

    [Fact]
    public void The_loading_events_frame_the_first_aquarium_and_a_faulty_listener_stops_nothing()
    {
        var seen = new List<string>();
        _game.AllowErrors("OnGameFinishedLoading listener exception");
        _game.Boot().Step();
        _game.Game.OnGameFinishedLoading += () => seen.Add($"loading, loaded={_game.Game.gameLoaded}");
        // Added after the recording listener, so that one runs first. The later OnFinishedLoading
        // event must be raised in spite of this exception.
        _game.Game.OnGameFinishedLoading += () => throw new InvalidOperationException();
        _game.Game.OnFinishedLoading += () => seen.Add($"finished, shown={_game.Game.selectedAquarium is not null}");

        _game.RunUntil(() => _game.Logged.Any(entry => entry.Message.Contains("Loading screen hides now")));

        Assert.Equal(["loading, loaded=False", "finished, shown=True"], seen);
    }

    [Fact]
    public void Quitting_before_the_game_has_loaded_loses_nothing()
    {
        _game.Load().GiveFish();
        _game.GiveCoins(9);
        _game.Quit();

        // A single step leaves the game booted but not loaded, so the restart below quits at a
        // moment when the saved tank and coins are not yet in play.
        _game.Boot().Step();
        Assert.False(_game.Game.gameLoaded);
        _game.Restart();

        Assert.Equal((9, 1), (_game.Coins, _game.Tank.instantiatedFish.Count));
    }

    [Fact]
    public void Tanks_are_listed_newest_first_with_the_main_one_last_and_that_one_is_shown()
    {
        var oldest = _game.Load().Tank.data.id;
        var middle = _game.GiveAquarium().id;
        _game.Step();
        var newest = _game.GiveAquarium().id;

        _game.Restart();
        // The first tank is the main one until another is chosen, so it comes last although it is
        // also the oldest.
        Assert.Equal([newest, middle, oldest], _game.Game.aquariumsData.Select(record => record.id));
        Assert.Equal(oldest, _game.Tank.data.id);

        _game.Game.SetMainAquarium(middle);
        _game.Restart();
        // With middle as the main tank, the oldest returns to its place by age and middle moves to
        // the end.
        Assert.Equal([newest, oldest, middle], _game.Game.aquariumsData.Select(record => record.id));
        Assert.Equal(middle, _game.Tank.data.id);
    }

    [Fact]
    public void Stored_data_that_names_unknown_things_still_loads_and_is_kept()
    {
        var stranger = _game.Load().NewFish();
        // No species has this id, so the record can be loaded but no living fish can be made from
        // it.
        stranger._fishTypeIdString = "gone";
        _game.Tank.data.fishDataList.Add(stranger);
        _game.Tank.data.capacityLevel = 999;
        StorageSystem.Instance.AddFishToStorage(stranger);
        // Neither badge id is known: one is not even a GUID, the other is newly made.
        _game.GiveFish(setUp: fish => fish.badgeIds = ["x", Guid.NewGuid().ToString()]);

        _game.Restart();

        var kept = _game.Tank.data.fishDataList[0];
        // Values that depend on the species fall back to false and zero instead of throwing.
        Assert.Equal((false, 0f, 0), (kept.canBreed, kept.remainingBreedCooldown, kept.totalRarity));
        Assert.Empty(Assert.Single(_game.Tank.instantiatedFish).FishData.badgeIds);
        Assert.False(_game.Game.CurrentAquariumAtCap());
        // The stored record is kept, while the StoredFish view leaves it out because its species
        // is unknown.
        Assert.Single(StorageSystem.Instance.storage);
        Assert.Empty(StorageSystem.Instance.StoredFish);
    }
}
