using System.Numerics;
using Brinelle.Engine.Numerics;
using Brinelle.Game.Creatures;
using Brinelle.Harness;

namespace Brinelle.Bench;

/// <summary>The busiest tank that the game has to be quick with.</summary>
internal static class FullTank
{
    public const int Creatures = 100;

    private const int Crabs = 10;
    private const int Decorations = 200;
    private const float SurveySeconds = 3;

    /// <summary>Furnishes and stocks the shown tank, and lets a while pass so that its fish show coins to collect.</summary>
    public static GameHarness Fill(GameHarness game)
    {
        var types = game.Game.decorationTypes.Values.ToList();
        for (var i = 0; i < Decorations; i++)
        {
            var spot = new Vector3(Rng.Range(-19f, 19f), 0, Rng.Range(-5f, 6f));
            game.PlaceDecoration(types[i % types.Count], spot, yaw: Rng.Range(0f, 360f), scale: Rng.Range(0.5f, 0.9f));
        }

        game.Tank.EnsureCache();
        game.Run(SurveySeconds);
        Add(game, Crabs, type => type is { walksOnFloor: true, animalType: FishType.AnimalType.Crustacean });
        AddSwimmersUpTo(game, Creatures);
        game.PassHours(1);
        return game;
    }

    public static void AddSwimmersUpTo(GameHarness game, int creatures) =>
        Add(game, creatures - game.Tank.instantiatedFish.Count, type => !type.walksOnFloor);

    /// <summary>One frame, without the harness's own waiting and checking.</summary>
    public static void Step(GameHarness game, Action? draw = null)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(game.FrameSeconds));
        game.Loop.Step(game.FrameSeconds, draw);
    }

    // Straight into the tank, which may hold more this way than a player can buy room for.
    private static void Add(GameHarness game, int count, Func<FishType, bool> fits)
    {
        var species = game.Game.fishTypes.Values.Where(fits).ToList();
        for (var i = 0; i < count; i++)
        {
            var record = game.NewFish(species[i % species.Count]);

            // A fish without a place is given a random one.
            record.Position = Vector3.Zero;
            game.Tank.data.fishDataList.Add(record);
            game.Tank.InstantiateFish(record, record.Species!);
        }

        game.Game.SaveAllAquariums();
    }
}
