using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Backend;

/// <summary>The few moves that the online tests make again and again.</summary>
internal static class Play
{
    public static AquariumData FirstTank => GameController.Instance.aquariumsData[0];

    public static void SwitchTo(this GameHarness game, string profile)
    {
        game.Quit();
        game.UseProfile(profile).Load();
    }

    /// <summary>Puts a grown guppy in the first tank, on the device and on the server.</summary>
    public static FishData AddGuppy(this GameHarness game, string name = "")
    {
        var species = Catalog.LoadAll<FishType>("FishTypes").Single(type => type.AssetName == "Guppy");
        var fish = new FishData(
            Guid.NewGuid(), 600, 100, 80, species.Id, GameClock.Now, 600, 0, name, new(0.5f, 0.5f, 0.5f, 0.5f));
        fish.Food = 79.5f;
        Game.Backend.Infrastructure.Instance.AquariumRepository.UpsertFish(fish, FirstTank);
        game.FinishRequests();
        return fish;
    }

    /// <summary>Starts an operation and gives what it calls back with, which it must do exactly once.</summary>
    public static T Ask<T>(this GameHarness game, Action<Action<T>> operation)
    {
        var answers = new List<T>();
        operation(answers.Add);
        game.FinishRequests();
        return Assert.Single(answers);
    }
}
