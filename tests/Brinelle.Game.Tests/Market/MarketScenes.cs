using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Hud;
using Brinelle.Game.Market;
using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Market;

/// <summary>The steps that the tests of trading and reacting share, between players on the real server.</summary>
internal static class MarketScenes
{
    public static int Shells => Player.Instance.Shells.CurrentValue;

    /// <summary>Quits the running game, and starts the named player's at a level that may trade.</summary>
    public static GameHarness PlayAs(this GameHarness game, string name)
    {
        if (game.IsRunning)
        {
            game.FinishRequests();
            game.Quit();
        }

        game.UseProfile(name).Start();
        game.SetLevel(game.Game.minLevelForOnlineMarket);
        game.FinishRequests();
        return game;
    }

    public static void SetShells(this GameHarness game, int shells)
    {
        game.FinishRequests();
        game.Server.Arrange(server => server.Shells.Credit(game.PlayerId, shells - Shells));
        Player.Instance.Shells.CurrentValue = shells;
    }

    public static int ShellsOnServer(this GameHarness game, string name) =>
        game.Server.Read(server => server.Players.Get(GameHarness.IdOf(name)).Shells);

    /// <summary>A common fish with no genes or badges to speak of: it lists for 8 to 80 shells.</summary>
    public static FishData GivePlainFish(this GameHarness game, string name)
    {
        var fish = game.GiveFish(setUp: record => (record.givenName, record.genetics) = (name, new FishGenetics(0, 0, 0, 0)));
        fish.FishData.SetBadgeIds([]);
        game.Game.SaveFish(fish.FishData);
        game.FinishRequests();
        return fish.FishData;
    }

    public static void Publish(this GameHarness game, FishData fish, int price)
    {
        MarketRules.Repository.PublishFish(new() { fishForSaleId = $"{fish.Id}", salePrice = price }, null, Assert.Fail);
        game.FinishRequests();
    }

    /// <summary>
    /// The seller's game puts a copy of the seller's first fish, under a name of its own, in the first tank and lists it: what
    /// a host does while a visit goes on, which the visitor's game hears of only from the server.
    /// </summary>
    public static Guid ListNewFishOnServer(this GameHarness game, string sellerId, string name, int price)
    {
        var id = Guid.NewGuid();
        game.Server.Arrange(server =>
        {
            var tank = server.Aquariums.AllOf(sellerId)[0];
            tank.FishDataList.Add(tank.FishDataList[0] with { Id = id, GivenName = name });
            server.Aquariums.Save(sellerId, tank);
            server.Market.Publish(sellerId, id, price);
        });
        return id;
    }

    public static void Visit(this GameHarness game, string playerId)
    {
        bool? arrived = null;
        SocialManager.Instance.VisitAccountById(playerId, result => arrived = result);
        game.RunUntil(() => arrived is not null && !LoadingScreen.Instance.IsShowing);
        Assert.True(arrived);
        game.FinishRequests();
    }

    public static void GoHome(this GameHarness game)
    {
        SocialManager.Instance.ExitVisit();
        game.RunUntil(() => game.Game.selectedAquarium is not null && !LoadingScreen.Instance.IsShowing);
        game.FinishRequests();
    }

    /// <summary>Presses an element and waits for the requests and the windows that follow.</summary>
    public static void Use(this GameHarness game, Element element)
    {
        game.Click(element);
        game.FinishRequests();
        game.Run(0.4f);
    }

    public static void Use(this GameHarness game, string name) => game.Use(game.Find(name));

    public static void Use(this GameHarness game, Component control)
    {
        game.Click(control);
        game.FinishRequests();
        game.Run(0.4f);
    }

    public static Element RowOf(this GameHarness game, string name) =>
        game.FindAll<Element>("row-root").Single(row => row.Find<Label>("row-name").Text == name);

    public static int Copies(this GameHarness game, FishData fish) =>
        game.Game.aquariumsData.Sum(tank => tank.fishDataList.Count(kept => kept.Id == fish.Id));
}
