using System.Net;
using System.Net.Sockets;

namespace Brinelle.Game.Tests.Core;

public sealed class StartupTests : IDisposable
{
    private readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, GameController.CloudSyncTimeoutSeconds + GameController.ServerAuthInitTimeoutSeconds)]
    public void WithoutAnAnsweringServerTheTitleComesWithinTheStatedWaits(bool serverHangs, float timeLimits)
    {
        const float MinimumLingerAndFade = 3f + 2f + 0.5f;
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        game.UseServer($"http://{server.LocalEndpoint}");
        if (serverHangs)
            game.NetworkPatience = TimeSpan.Zero;
        else
            server.Stop();

        game.Boot().Step();
        var title = World.Find<LaunchAnimator>()!;
        game.RunUntil(() => title.IsWaitingForPlayer && !LoadingScreen.Instance.IsShowing, within: 90f);

        Assert.InRange(Time.RealNow, MinimumLingerAndFade, timeLimits + MinimumLingerAndFade + 2f);
        Assert.NotNull(game.Game.selectedAquarium);
    }

    [Fact]
    public void NoLootBubbleRisesBeforeTheGameHasLoadedThoughTheLoadingScreenHasGone()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        game.UseServer($"http://{server.LocalEndpoint}");
        game.NetworkPatience = TimeSpan.Zero;
        var bubbleBeforeLoading = false;

        game.Boot().Step();
        game.RunUntil(() => !LoadingScreen.Instance.IsShowing, within: 60f);
        Assert.False(game.Game.gameLoaded);
        game.RunUntil(() =>
        {
            bubbleBeforeLoading |= !game.Game.gameLoaded && World.Find<LootBubble>() is not null;
            return game.Game.gameLoaded;
        }, within: 60f);
        game.RunUntil(() => World.Find<LootBubble>() is not null, within: 45f);

        Assert.False(bubbleBeforeLoading);
    }

    [Fact]
    public void TheLoadingEventsFrameTheFirstAquariumAndAFaultyListenerStopsNothing()
    {
        var seen = new List<string>();
        game.AllowErrors("OnGameFinishedLoading listener exception");
        game.Boot().Step();
        game.Game.OnGameFinishedLoading += () => seen.Add($"loading, loaded={game.Game.gameLoaded}");
        game.Game.OnGameFinishedLoading += () => throw new InvalidOperationException();
        game.Game.OnFinishedLoading += () => seen.Add($"finished, shown={game.Game.selectedAquarium is not null}");

        game.RunUntil(() => game.Logged.Any(entry => entry.Message.Contains("Loading screen hides now")));

        Assert.Equal(["loading, loaded=False", "finished, shown=True"], seen);
    }

    [Fact]
    public void QuittingBeforeTheGameHasLoadedLosesNothing()
    {
        game.Load().GiveFish();
        game.GiveCoins(9);
        game.Quit();

        game.Boot().Step();
        Assert.False(game.Game.gameLoaded);
        game.Restart();

        Assert.Equal((9, 1), (game.Coins, game.Tank.instantiatedFish.Count));
    }

    [Fact]
    public void TanksAreListedNewestFirstWithTheMainOneLastAndThatOneIsShown()
    {
        var oldest = game.Load().Tank.data.id;
        var middle = game.GiveAquarium().id;
        game.Step();
        var newest = game.GiveAquarium().id;

        game.Restart();
        Assert.Equal([newest, middle, oldest], game.Game.aquariumsData.Select(record => record.id));
        Assert.Equal(oldest, game.Tank.data.id);

        game.Game.SetMainAquarium(middle);
        game.Restart();
        Assert.Equal([newest, oldest, middle], game.Game.aquariumsData.Select(record => record.id));
        Assert.Equal(middle, game.Tank.data.id);
    }

    [Fact]
    public void StoredDataThatNamesUnknownThingsStillLoadsAndIsKept()
    {
        var stranger = game.Load().NewFish();
        stranger._fishTypeIdString = "gone";
        game.Tank.data.fishDataList.Add(stranger);
        game.Tank.data.capacityLevel = 999;
        StorageSystem.Instance.AddFishToStorage(stranger);
        game.GiveFish(setUp: fish => fish.badgeIds = ["x", Guid.NewGuid().ToString()]);

        game.Restart();

        var kept = game.Tank.data.fishDataList[0];
        Assert.Equal((false, 0f, 0), (kept.canBreed, kept.remainingBreedCooldown, kept.totalRarity));
        Assert.Empty(Assert.Single(game.Tank.instantiatedFish).FishData.badgeIds);
        Assert.False(game.Game.CurrentAquariumAtCap());
        Assert.Single(StorageSystem.Instance.storage);
        Assert.Empty(StorageSystem.Instance.StoredFish);
    }
}
