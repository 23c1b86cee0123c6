/*
 * Tops the tank up to 100 fish, then times closing, opening and laying out the fish list as one
 * total with a limit. Reopen is the timed run, and it also stores the time of each of its three
 * steps in a list. Median reads those lists, so the parts can be noted only after the total has
 * been measured.
 */
using System.Diagnostics;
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
        // Counts on from the fish already there: a tank that starts with 3 gets 97 more, the
        // species taken in turn.
        for (var i = game.Tank.instantiatedFish.Count; i < FishCount; i++)
        {
            var record = game.NewFish(species[i % species.Count]);
            game.Tank.data.fishDataList.Add(record);
            game.Tank.InstantiateFish(record, record.Species!);
        }

        var list = UITKPanels.Get<FishListPanelUITK>()!;
        AtMost("closing, opening and laying out 100 fish", Milliseconds(() => Reopen(list), runs: 25), 50);
        AtLeast("rows", list.Rows.Count, FishCount, "");
        Note("  of which closing", Median(_closing), "ms");
        Note("  of which building the rows", Median(_building), "ms");
        Note("  of which styling and laying out", Median(_laying), "ms");
        Note("a search that keeps them all", Milliseconds(() => list.SearchFishList("")), "ms");
    }

    // Of the later, warm half of the runs, as the total is.
    private static double Median(List<double> times) => times.Skip(times.Count / 2).Order().ElementAt(times.Count / 4);

    /// <summary>
    /// Kept in the order of the runs, as Median drops the earlier half: of 25 times it skips 12,
    /// sorts the other 13 and takes index 6, the middle one.
    /// </summary>
    private readonly List<double> _closing = [];
    private readonly List<double> _building = [];
    private readonly List<double> _laying = [];

    private void Reopen(FishListPanelUITK list)
    {
        var start = Stopwatch.GetTimestamp();
        list.Hide();
        var closed = Stopwatch.GetTimestamp();
        list.Open();
        var built = Stopwatch.GetTimestamp();
        list.Root.Panel!.Settle();
        _closing.Add(Stopwatch.GetElapsedTime(start, closed).TotalMilliseconds);
        _building.Add(Stopwatch.GetElapsedTime(closed, built).TotalMilliseconds);
        _laying.Add(Stopwatch.GetElapsedTime(built).TotalMilliseconds);
    }
}
