/*
 * Opens and closes the tank list once as a warm-up and 50 times more between two heap readings.
 * What is kept of each opening is a weak reference, so the forced collection before the second
 * reading shows which textures something still holds.
 */
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Kit;
using Brinelle.Harness;

namespace Brinelle.Bench;

/// <summary>Each opening of the tank list takes a new picture; none of the old ones may stay behind.</summary>
internal sealed class TankListBenchmark : Benchmark
{
    private const int Openings = 50;

    public override void Run()
    {
        using var game = new GameHarness().Start();
        game.GiveAquarium();
        OpenAndClose(game);

        var before = GC.GetTotalMemory(forceFullCollection: true);
        var pictures = Enumerable.Range(0, Openings).Select(_ => OpenAndClose(game)).ToList();
        var after = GC.GetTotalMemory(forceFullCollection: true);

        // The newest picture is exempt, so 49 of the 50 have to be dead.
        AtMost($"pictures left behind by {Openings} openings", pictures.SkipLast(1).Count(picture => picture.IsAlive), 0, "");
        AtMost("memory gained", (after - before) / 1e6, 2, "MB");
    }

    private static WeakReference OpenAndClose(GameHarness game)
    {
        var list = UITKPanels.Get<AquariumListPanelUITK>()!;
        game.Click("tanks-button");
        game.RunUntil(() => list.IsOpen);
        game.Click("aquarium-list-close");
        return new WeakReference(list.PictureOf(game.Tank.data)!.ToTexture());
    }
}
