using Brinelle.Harness;

namespace Brinelle.Bench;

/// <summary>The game's own work in a full tank's frame, with its ticks and saves and without drawing.</summary>
internal sealed class FrameWorkBenchmark : Benchmark
{
    private const int Minute = 60 * 60;
    private const int FramesBetweenSaves = 10 * 60;
    private const int Crowd = 400;

    public override void Run()
    {
        using var game = FullTank.Fill(new GameHarness().Start());
        var full = Play(game);
        AtMost("the median frame of a full tank", full.Median, 2);
        AtMost("its 99th percentile", full.Percentile(99), 5);
        Note("its worst", full.Percentile(100), "ms");
        AtMost("allocated in the median frame", full.MedianBytes, 0, "bytes");
        Note("allocated a frame on average", full.MeanBytes, "bytes");

        FullTank.AddSwimmersUpTo(game, Crowd);
        AtMost("400 creatures against 100", Play(game).Mean / full.Mean, 5, "times");
    }

    /// <summary>Two minutes of frames, after one to settle.</summary>
    private static Samples Play(GameHarness game)
    {
        var frames = 0;
        new Samples().Take(Frame, Minute);
        return new Samples().Take(Frame, 2 * Minute);

        void Frame()
        {
            if (++frames % FramesBetweenSaves == 0)
                game.Game.SaveAllAquariums();
            FullTank.Step(game);
        }
    }
}
