using System.Diagnostics;
using Brinelle.Harness.Pacing;
using Brinelle.Testing;
using Brinelle.Testing.Windows;

namespace Brinelle.Bench;

/// <summary>
/// A typical player's first hour, played on the stepped clock up to a few minutes ago, then opened in the real window:
/// pictures of the decorations and the tanks as that player finds them, in artifacts/shots.
/// </summary>
internal sealed class FirstHourBenchmark : Benchmark
{
    private const string Ready = "[INIT] Loading screen hides now";
    private static readonly TimeSpan Hour = TimeSpan.FromMinutes(60);
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(2);

    public override void Run()
    {
        using var player = new PacedPlayer(seed: 1, startsAt: TimeProvider.System.GetUtcNow() - Hour - TimeSpan.FromMinutes(5));
        player.Begin();
        player.PlayUntil(Hour.TotalMinutes);
        Console.WriteLine(
            $"  after an hour: level {player.Mark().Level}, {player.Mark().Tanks} tanks, {player.Mark().Fish} fish");
        var (decorate, tanks) = (player.WindowPointOf("decorate-button"), player.WindowPointOf("tanks-button"));
        var save = player.Leave();

        using var window = new GameWindowDriver();
        window.Game.WaitForLine(Ready);
        window.Close();
        window.Game.WaitForExit();
        CopyInto(save, window.DataFolder);
        window.Restart();
        window.Game.WaitForLine(Ready);
        Settle(window);
        window.Click(640, 360);
        Settle(window);
        window.Tap("Escape");
        Settle(window);
        window.Tap("Escape");
        Settle(window);

        window.Click(decorate.X, decorate.Y);
        Settle(window);
        window.Shoot("first-hour-decorate");
        window.Tap("Escape");
        Settle(window);
        window.Click(tanks.X, tanks.Y);
        Settle(window);
        window.Shoot("first-hour-tanks");
        AtMost("errors logged in the window", window.Errors.Count(), 0, "");
    }

    // A picture is taken once the window has had time to open and come to rest.
    private static void Settle(GameWindowDriver window)
    {
        var watch = Stopwatch.StartNew();
        window.Game.WaitUntil(() => watch.Elapsed > SettleTime, "a moment's rest");
    }

    private static void CopyInto(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
