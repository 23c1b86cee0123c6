using System.Globalization;
using Brinelle.DevTools.Diagnostics;
using Brinelle.Engine.Numerics;
using Brinelle.Testing;
using Brinelle.Testing.Windows;

namespace Brinelle.Bench;

/// <summary>Kills the real process while it saves, over and over, and checks what each restart loads.</summary>
internal sealed class KillsBenchmark : Benchmark
{
    private const int Saves = 4;
    private const int KillsOfEach = 25;
    private const int LongestLifeMilliseconds = 300;

    public override void Run()
    {
        // Most of the time goes on starting up, so several saves take their kills side by side.
        var outcomes = Enumerable.Range(1, Saves).AsParallel().WithDegreeOfParallelism(Saves).Select(KillOverAndOver).ToList();
        Note("kills, each followed by a restart that loaded", Saves * KillsOfEach, "");
        AtLeast("kills in the middle of a flush", outcomes.Sum(outcome => outcome.Interrupted), 1, "");
        AtLeast("fish that came and went in the flushed saves", outcomes.Sum(outcome => outcome.Fish), Saves, "");
        AtMost("restarts that lost something flushed", outcomes.Sum(outcome => outcome.Losses), 0, "");
        AtMost("errors logged", outcomes.Sum(outcome => outcome.Errors), 0, "");
    }

    private static (int Losses, int Errors, int Interrupted, int Fish) KillOverAndOver(int seed)
    {
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        var random = new SeededRandom(seed);
        var (losses, errors, interrupted) = (0, 0, 0);
        var fish = new HashSet<string>();
        Report? flushed = null;
        for (var launch = 0; launch <= KillsOfEach; launch++)
        {
            var output = SaveUntilKilled(display, data, random.Next(LongestLifeMilliseconds));
            var loaded = LastReport(output, SaveStress.Loaded);
            if (flushed is { } before && !loaded.Keeps(before))
            {
                losses++;
                Console.WriteLine($"  LOST after save {seed}'s kill {launch}: flushed {before}, loaded {loaded}");
            }

            flushed = LastReport(output, SaveStress.Flushed);
            fish.UnionWith(flushed.Fish);
            errors += output.Count(line => line.Split(':')[0] is "Error" or "Exception");
            interrupted += launch < KillsOfEach && HasHalfDoneFlush(data) ? 1 : 0;
        }

        return (losses, errors, interrupted, fish.Count);
    }

    private static string[] SaveUntilKilled(VirtualDisplay display, ScratchFolder data, int milliseconds)
    {
        var game = new GameProcess(display.Name, "--data-dir", data.Path, "--tool", "keep-saving");
        using (game)
        {
            game.WaitForLine(SaveStress.Flushed);
            Thread.Sleep(milliseconds);
        }

        return game.Output;
    }

    private static Report LastReport(string[] output, string prefix)
    {
        var words = output
            .Last(line => line.Contains(prefix, StringComparison.Ordinal) && line.EndsWith(SaveStress.End, StringComparison.Ordinal))
            .Split(prefix)[1]
            .Split(' ');
        return new Report(int.Parse(words[0], CultureInfo.InvariantCulture), words[1], words[2].Split(',', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>What one report of the saving tool names.</summary>
    private sealed record Report(int Coins, string Tanks, string[] Fish)
    {
        public override string ToString() => $"{Coins} coins, tanks {Tanks}, fish {string.Join(',', Fish)}";

        /// <summary>
        /// Whether a restart kept this flushed save: every save adds a coin, so the save loaded is this one or a later one
        /// that got no report before the kill. That one may have gained or parted with one fish more; none is there twice.
        /// </summary>
        public bool Keeps(Report flushed)
        {
            var changed = Fish.Except(flushed.Fish).Count() + flushed.Fish.Except(Fish).Count();
            return Coins >= flushed.Coins && Tanks == flushed.Tanks && Fish.Distinct().Count() == Fish.Length
                && changed <= (Coins > flushed.Coins ? 1 : 0);
        }
    }

    private static bool HasHalfDoneFlush(ScratchFolder data) => Directory
        .EnumerateFiles(data.Path, "*", SearchOption.AllDirectories)
        .Any(file => Path.GetExtension(file) is ".swap" or ".old");
}
