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

    public override void Run()
    {
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        AtMost("a first launch to the title, beyond the set waits", LaunchSeconds(display, data), 2, "s");
        AtMost("the next launch", LaunchSeconds(display, data), 2, "s");

        using var saved = FullTank.Fill(new GameHarness().Start());
        saved.Quit();
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(display.Name, "--data-dir", saved.Host.DataFolder, "--set", "report-frames");
        Note("a first launch with a full tank", SecondsToReady(game, watch), "s");
        FrameReports.UsualMilliseconds(game);
        display.Do("mousemove", "640", "360", "click", "1");
        FrameReports.UsualMilliseconds(game);
        AtMost("resident memory at its highest, with a full tank", game.PeakResidentBytes / 1e6, 500, "MB");
    }

    private static double LaunchSeconds(VirtualDisplay display, ScratchFolder data)
    {
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(display.Name, "--data-dir", data.Path);
        var seconds = SecondsToReady(game, watch);
        game.Send(Signals.Terminate);
        game.WaitForExit();
        return seconds;
    }

    private static double SecondsToReady(GameProcess game, Stopwatch watch)
    {
        game.WaitForLine(Ready);
        return watch.Elapsed.TotalSeconds - LeastLoadingSeconds;
    }
}
