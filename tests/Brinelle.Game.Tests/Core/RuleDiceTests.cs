using Brinelle.Game.Breeding;
using Brinelle.Game.Fishing;
using Brinelle.Game.Items;

namespace Brinelle.Game.Tests.Core;

/// <summary>
/// One seed, one game: the rules roll dice of their own, so the swimming, bubbles and colours of a few frames more leave
/// every outcome as it was. A few frames need not roll the dice of motion at all, as a fish turns only now and then, so
/// the looks and motion also roll as much as a busy tank would.
/// </summary>
public sealed class RuleDiceTests
{
    private const int MoreFrames = 20;

    /// <summary>What the swimming of a full tank rolls in those frames.</summary>
    private const int MoreLooks = 50;

    private const int FishForSale = 8;
    private const int Casts = 4;

    public static TheoryData<string> Rolls => ["hatch", "bite", "sale"];

    [Theory]
    [MemberData(nameof(Rolls))]
    public void Some_frames_more_of_animation_before_a_roll_leave_its_outcome_as_it_was(string roll) =>
        Assert.Equal(Play(roll, moreFrames: 0), Play(roll, moreFrames: MoreFrames));

    private static string Play(string roll, int moreFrames)
    {
        using var game = new GameHarness().Start();
        game.SetLevel(10);
        for (var i = 0; i < FishForSale; i++)
            game.GiveFish();

        game.Step(moreFrames);
        for (var look = 0; look < (moreFrames > 0 ? MoreLooks : 0); look++)
            _ = Rng.Value;

        return roll switch
        {
            "hatch" => Hatch(game),
            "bite" => FramesUntilBites(game),
            _ => game.Game.SellRandomFish()!.FishData.Id.ToString(),
        };
    }

    // Whether it is unique and its traits are the hatch's own rolls.
    private static string Hatch(GameHarness game)
    {
        var egg = new EggItemType { fishSpawnChances = [new FishSpawnChance { fishType = game.Species() }] };
        egg.fishSpawnChances.ForEach(row => row.ResolveWeight());
        egg.TryUse(new InventoryItem(new InventoryItemData(1, egg.Id, false, 0), egg), (_, _) => { });
        var hatched = game.Tank.instantiatedFish[^1].FishData;
        return $"{hatched.variant} {hatched.genetics.ToJson()}";
    }

    // A bite comes at a chance each second: the waits of a few casts, each left to get away, tell their rolls apart.
    private static string FramesUntilBites(GameHarness game)
    {
        game.GoFishing();
        var waits = new List<int>();
        for (var cast = 0; cast < Casts; cast++)
        {
            game.Click("fish-touch-cast");
            var frames = 0;
            game.RunUntil(() => frames++ > 0 && FishingManager.Instance.IsBiting, within: 60);
            game.RunUntil(() => !FishingManager.Instance.isCasting);
            waits.Add(frames);
        }

        return string.Join(" ", waits);
    }
}
