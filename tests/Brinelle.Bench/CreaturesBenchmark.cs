/*
 * Measures one running game twice, first with a hundred more creatures in the selected tank and
 * then with that tank emptied, and judges the difference, so that the cost of the game itself
 * drops out. Run boots the game, fills the tank and compares; Measure gives the time and the bytes
 * of one frame, each averaged over stretches of 600.
 */
using Brinelle.Game.Core;
using Brinelle.Harness;

namespace Brinelle.Bench;

/// <summary>What a hundred creatures of every species add to a frame, before anything is drawn.</summary>
internal sealed class CreaturesBenchmark : Benchmark
{
    private const int Creatures = 100;
    private const int Frames = 600;

    public override void Run()
    {
        using var game = new GameHarness().Boot();
        game.RunUntil(() => GameController.Instance is { gameLoaded: true, selectedAquarium: not null }, within: 60);
        game.Run(5);

        var controller = GameController.Instance;
        var species = controller.fishTypes.Values.ToList();
        for (var i = 0; i < Creatures; i++)
        {
            // The remainder deals the species out in turn: with 30 of them, i = 31 takes
            // species[1].
            var type = species[i % species.Count];
            controller.selectedAquarium!.InstantiateFish(controller.GenerateNewFishData(type, type.timeToGrowInMinutes), type);
        }

        var full = Measure(game);
        var tank = controller.selectedAquarium!;
        // Goes through a copy, so that the tank's own list may change as creatures leave it.
        tank.instantiatedFish.ToList().ForEach(tank.Dismiss);
        var empty = Measure(game);
        Note("allocated a frame with an empty tank", empty.Bytes, "bytes");
        AtMost("time a frame for 100 creatures", full.Milliseconds - empty.Milliseconds, 0.5);
        AtMost("allocated a frame for 100 creatures", full.Bytes - empty.Bytes, 16, "bytes");
    }

    private static (double Milliseconds, double Bytes) Measure(GameHarness game)
    {
        var milliseconds = Milliseconds(() => game.Step(Frames));

        // The game does other work now and then, which falls into some stretches and not into others.
        var bytes = Enumerable.Range(0, 6).Min(_ => Allocated(game));
        return (milliseconds / Frames, (double)bytes / Frames);
    }

    private static long Allocated(GameHarness game)
    {
        // This counter covers the current thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
