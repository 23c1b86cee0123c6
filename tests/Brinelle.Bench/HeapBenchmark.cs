using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Kit;
using Brinelle.Harness;

namespace Brinelle.Bench;

/// <summary>Two hours with a full tank must leave the managed heap about as they found it.</summary>
internal sealed class HeapBenchmark : Benchmark
{
    private const int RoundSeconds = 5 * 60;
    private const int Rounds = 24;

    /// <summary>Long frames, so that the hours pass in seconds.</summary>
    private const float FrameSeconds = 0.1f;

    public override void Run()
    {
        using var game = FullTank.Fill(new GameHarness().Start());
        game.FrameSeconds = FrameSeconds;
        PlayRound(game);

        var before = GC.GetTotalMemory(forceFullCollection: true);
        for (var i = 0; i < Rounds; i++)
            PlayRound(game);
        var after = GC.GetTotalMemory(forceFullCollection: true);

        Note("the managed heap", before / 1e6, "MB");
        AtMost("its growth in two hours of play", 100.0 * (after - before) / before, 10, "%");
    }

    private static void PlayRound(GameHarness game)
    {
        game.Tank.data.fishDataList.ForEach(fish => fish.Food = FishData.FullFood);
        game.Game.CollectIncomeMoney();

        var list = UITKPanels.Get<FishListPanelUITK>()!;
        list.Open();
        game.Run(1);
        list.Hide();
        game.Run(RoundSeconds - 1);
    }
}
