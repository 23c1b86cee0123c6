using System.Globalization;
using Brinelle.DevTools.Diagnostics;
using Brinelle.Engine.Numerics;
using Brinelle.Testing;
using Brinelle.Testing.Windows;

namespace Brinelle.Bench;

/// <summary>Kills the real process while it saves, over and over, and checks what each restart loads.</summary>
internal sealed class KillsBenchmark : Benchmark
{
    private const int Kills = 100;
    private const int LongestLifeMilliseconds = 300;

    public override void Run()
    {
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        var random = new SeededRandom(1);
        var (losses, errors, interrupted) = (0, 0, 0);
        (int Coins, string Tanks)? flushed = null;
        for (var launch = 0; launch <= Kills; launch++)
        {
            var output = SaveUntilKilled(display, data, random.Next(LongestLifeMilliseconds));
            var loaded = LastReport(output, SaveStress.Loaded);
            if (flushed is { } before && (loaded.Coins < before.Coins || loaded.Tanks != before.Tanks))
                losses++;

            flushed = LastReport(output, SaveStress.Flushed);
            errors += output.Count(line => line.Split(':')[0] is "Error" or "Exception");
            interrupted += HasHalfDoneFlush(data) ? 1 : 0;
        }

        Note("kills, each followed by a restart that loaded", Kills, "");
        AtLeast("kills in the middle of a flush", interrupted, 1, "");
        AtMost("restarts that lost something flushed", losses, 0, "");
        AtMost("errors logged", errors, 0, "");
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

    private static (int Coins, string Tanks) LastReport(string[] output, string prefix)
    {
        var words = output.Last(line => line.Contains(prefix, StringComparison.Ordinal)).Split(prefix)[1].Split(' ');
        return (int.Parse(words[0], CultureInfo.InvariantCulture), words[1]);
    }

    private static bool HasHalfDoneFlush(ScratchFolder data) => Directory
        .EnumerateFiles(data.Path, "*", SearchOption.AllDirectories)
        .Any(file => Path.GetExtension(file) is ".swap" or ".old");
}
