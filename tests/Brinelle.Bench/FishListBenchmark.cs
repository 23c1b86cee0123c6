using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Kit;
using Brinelle.Harness;

namespace Brinelle.Bench;

/// <summary>The fish list builds all its rows at once, so a full tank must not make it stutter.</summary>
internal sealed class FishListBenchmark : Benchmark
{
    private const int FishCount = 100;

    public override void Run()
    {
        using var game = new GameHarness().Start();
        var species = game.Game.fishTypes.Values.ToList();
        for (var i = game.Tank.instantiatedFish.Count; i < FishCount; i++)
        {
            var record = game.NewFish(species[i % species.Count]);
            game.Tank.data.fishDataList.Add(record);
            game.Tank.InstantiateFish(record, record.Species!);
        }

        var list = UITKPanels.Get<FishListPanelUITK>()!;
        AtMost("closing, opening and laying out 100 fish", Milliseconds(() => Reopen(list), runs: 25), 50);
        AtLeast("rows", list.Rows.Count, FishCount, "");
        Note("a search that keeps them all", Milliseconds(() => list.SearchFishList("")), "ms");
    }

    private static void Reopen(FishListPanelUITK list)
    {
        list.Hide();
        list.Open();
        list.Root.Panel!.Settle();
    }
}
