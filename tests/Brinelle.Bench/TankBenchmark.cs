using Brinelle.Testing.Windows;

namespace Brinelle.Bench;

/// <summary>The game in the real window at 1280×720: a furnished tank with twenty fish, the interface hidden.</summary>
internal sealed class TankBenchmark : Benchmark
{
    public override void Run()
    {
        using var window = new GameWindowDriver("--tool", "show-tank", "--set", "report-frames", "--set", "smooth-edges=false");
        window.Game.WaitUntil(() => window.Game.Output.Contains("The tank is furnished."), "the tank to be furnished");
        AtLeast("a furnished tank with 20 fish", 1000 / FrameReports.UsualMilliseconds(window.Game), limit: 30, "fps");
        window.Shoot("furnished-tank");
    }
}
