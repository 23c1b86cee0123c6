/*
 * Holds a full tank's frame to 1.25 times the median of a bare loop drawn in the same window. Run
 * installs the device before anything is drawn, times the first frame alone, then has TakeTurns
 * alternate the two loops. A second round, with the fish list open, is noted but has no limit.
 */
using Brinelle.Desktop;
using Brinelle.Desktop.Drawing;
using Brinelle.Engine.Rendering;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Kit;
using Brinelle.Harness;
using Brinelle.Testing;

namespace Brinelle.Bench;

/// <summary>
/// A full tank's whole frame in the window, against a loop that only draws the same meshes. The two take turns, so that
/// whatever else the machine is doing slows both alike.
/// </summary>
internal sealed class WholeFrameBenchmark : Benchmark
{
    private const int WarmUpFrames = 20;
    private const int Turns = 60;

    public override void Run()
    {
        using var window = new GameWindow();
        using var game = FullTank.Fill(new GameHarness().Start());
        var device = new GlDevice { SmoothEdges = false };
        Graphics.Device = device;
        var bare = new BareLoop(window);
        var draw = () =>
        {
            device.DrawFrame();
            window.Present();
        };

        // Has to precede TakeTurns, whose warm-up would otherwise swallow the cost of the first
        // frame.
        Note("the first frame, which compiles the shaders", new Samples().Take(Frame).Median, "ms");
        var (whole, plain) = TakeTurns(Frame, bare);
        Shoot("full-tank");
        Note("a bare loop over the same meshes", plain.Median, "ms");
        Note("a whole frame with overlays and the HUD", whole.Median, "ms");
        AtMost("the whole frame against the bare loop", whole.Median / plain.Median, 1.25, "times");
        // As a median, this tolerates a few frames that allocate among the 60, but not a steady
        // allocation in each one.
        AtMost("allocated in the median whole frame", whole.MedianBytes, 0, "bytes");

        UITKPanels.Get<FishListPanelUITK>()!.Open();
        var (withPanel, _) = TakeTurns(Frame, bare);
        Shoot("full-tank-list");
        Note("a whole frame with the fish list open", withPanel.Median, "ms");

        void Frame()
        {
            window.PollEvents();
            FullTank.Step(game, draw);
        }
    }

    private static (Samples Whole, Samples Bare) TakeTurns(Action frame, BareLoop loop)
    {
        var (whole, bare) = (new Samples(), new Samples());
        // The 20 warm-up frames go into a Samples that is thrown away, so they stay out of both
        // medians. Each call warms up anew, since an opened panel changes what a frame does.
        new Samples().Take(frame, WarmUpFrames);
        loop.TakeScene();
        for (var i = 0; i < Turns; i++)
        {
            whole.Take(frame);
            bare.Take(loop.Draw);
        }

        return (whole, bare);
    }

    private static void Shoot(string name) =>
        File.WriteAllBytes(Path.Combine(Repository.Shots, name + ".png"), Graphics.CaptureScreen().EncodePng());
}
