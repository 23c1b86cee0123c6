using System.Diagnostics;
using Brinelle.Harness;
using Brinelle.Testing;
using Brinelle.Testing.Windows;

namespace Brinelle.Bench;

/// <summary>The real executable with its built-in server: how soon it is ready, and how much memory a full tank takes.</summary>
internal sealed class LaunchBenchmark : Benchmark
{
    /// <summary>From this line on, only the loading screen's fixed linger and fade stand before the title.</summary>
    private const string Ready = "[INIT] Loading screen hides now";

    /// <summary>The loading screen stays at least this long, by design.</summary>
    private const double LeastLoadingSeconds = 3;

    private const int Launches = 3;

    public override void Run()
    {
        using var display = new VirtualDisplay();
        var seconds = Enumerable.Range(0, Launches).Select(_ => FirstLaunchSeconds(display)).Order().ElementAt(Launches / 2);
        AtMost("launch to the title, beyond the set waits", seconds, 2, "s");

        using var saved = FullTank.Fill(new GameHarness().Start());
        saved.Quit();
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(display.Name, "--data-dir", saved.Host.DataFolder, "--set", "report-frames");
        Note("the same with a full tank", SecondsToReady(game, watch), "s");
        FrameReports.UsualMilliseconds(game);
        display.Do("mousemove", "640", "360", "click", "1");
        FrameReports.UsualMilliseconds(game);
        AtMost("resident memory at its highest, with a full tank", game.PeakResidentBytes / 1e6, 500, "MB");
    }

    private static double FirstLaunchSeconds(VirtualDisplay display)
    {
        using var data = new ScratchFolder();
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(display.Name, "--data-dir", data.Path);
        return SecondsToReady(game, watch);
    }

    private static double SecondsToReady(GameProcess game, Stopwatch watch)
    {
        game.WaitForLine(Ready);
        return watch.Elapsed.TotalSeconds - LeastLoadingSeconds;
    }
}
