/*
 * Plays one RandomPlayer per seed, each disposed before the next begins, and holds the faults of
 * all of them together to zero. Faults are printed as each player finishes, before the totals.
 */
using System.Globalization;
using Brinelle.Harness.RandomPlay;

namespace Brinelle.Bench;

/// <summary>A hundred thousand random steps, shared among players. <c>SEEDS="7 8"</c> plays only those.</summary>
internal sealed class RandomPlayBenchmark : Benchmark
{
    private const int Players = 40;
    private const int StepsEach = 2_500;

    public override void Run()
    {
        // Unset, this is null and seeds 1 to 40 play; an entry that is not a whole number throws.
        var chosen = Environment.GetEnvironmentVariable("SEEDS")?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var seeds = chosen?.Select(seed => int.Parse(seed, CultureInfo.InvariantCulture)) ?? Enumerable.Range(1, Players);
        var pressed = new HashSet<string>();
        var (steps, faults) = (0, 0);
        foreach (var seed in seeds)
        {
            // The seed alone picks the variant, so a seed replayed through SEEDS gets the same
            // one: 5 has the older UI, 8 the tutorial, 40 both.
            using var player = new RandomPlayer(seed, olderUi: seed % 5 == 0, playsTutorial: seed % 8 == 0);
            player.Play(StepsEach);
            foreach (var fault in player.Faults)
                Console.WriteLine($"FAULT {fault}\n");

            pressed.UnionWith(player.Pressed);
            steps += StepsEach;
            faults += player.Faults.Count;
            Note($"controls pressed by player {seed}", player.Pressed.Count, "");
        }

        Note("steps", steps, "");
        Note("different controls pressed", pressed.Count, "");
        AtMost("faults", faults, 0, "");
    }
}
