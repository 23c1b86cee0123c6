using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Items;

namespace Brinelle.Game.Tests.Core;

/// <summary>
/// One seed, one game: the rules roll dice of their own, so the swimming, bubbles and colours of a few frames more leave
/// every outcome as it was. A few frames need not roll the dice of motion at all, as a fish turns only now and then, so
/// the looks and motion also roll as much as a busy tank would. Each roll is made to matter: a fish is unique about every
/// other time, an egg and a pair each give one of two species, and several of them come, so that a roll on the dice of
/// looks would come out otherwise.
/// </summary>
public sealed class RuleDiceTests
{
    private const int MoreFrames = 20;

    /// <summary>What the swimming of a full tank rolls in those frames.</summary>
    private const int MoreLooks = 50;

    private const int FishForSale = 8;
    private const int Casts = 4;
    private const int Eggs = 8;
    private const int Broods = 8;

    /// <summary>Makes a hatched and a bred fish unique one time in two, so that the variant shows its roll.</summary>
    private const float EvenUniqueChance = 2f;

    public static TheoryData<string> Rolls => ["hatch", "breed", "bite", "sale"];

    [Theory]
    [MemberData(nameof(Rolls))]
    public void Some_frames_more_of_animation_before_a_roll_leave_its_outcome_as_it_was(string roll) =>
        Assert.Equal(Play(roll, moreFrames: 0), Play(roll, moreFrames: MoreFrames));

    private static string Play(string roll, int moreFrames)
    {
        using var game = new GameHarness().Start();
        game.SetLevel(10);
        game.Game.uniqueChance = EvenUniqueChance;
        for (var i = 0; i < FishForSale; i++)
            game.GiveFish();

        game.Step(moreFrames);
        for (var look = 0; look < (moreFrames > 0 ? MoreLooks : 0); look++)
            _ = Rng.Value;

        return roll switch
        {
            "hatch" => Hatch(game),
            "breed" => Breed(game),
            "bite" => FramesUntilBites(game),
            _ => game.Game.SellRandomFish()!.FishData.Id.ToString(),
        };
    }

    // The species, whether it is unique and the traits are the hatch's own rolls.
    private static string Hatch(GameHarness game)
    {
        var (first, second) = TwoSpecies(game);
        var egg = new EggItemType
        {
            fishSpawnChances = [new FishSpawnChance { fishType = first }, new FishSpawnChance { fishType = second }],
        };
        egg.fishSpawnChances.ForEach(row => row.ResolveWeight());
        MakeRoom(game, Eggs);
        for (var i = 0; i < Eggs; i++)
            egg.TryUse(new InventoryItem(new InventoryItemData(1, egg.Id, false, 0), egg), (_, _) => { });

        return Newest(game, Eggs);
    }

    // Twins, the species, whether it is unique and the traits inherited are the breeding's own rolls.
    private static string Breed(GameHarness game)
    {
        var (first, second) = TwoSpecies(game);
        var (mother, father) = (game.GiveFish(first), game.GiveFish(second));
        MakeRoom(game, 2 * Broods);
        var before = game.Tank.instantiatedFish.Count;
        for (var i = 0; i < Broods; i++)
            BreedingManager.Instance.Breed(mother, father);

        return Newest(game, game.Tank.instantiatedFish.Count - before);
    }

    private static (FishType, FishType) TwoSpecies(GameHarness game)
    {
        var first = game.Species();
        return (first, game.Species(type => type.rarity == first.rarity && type.animalType == first.animalType
            && !type.walksOnFloor && !type.isSpecial && type != first));
    }

    private static void MakeRoom(GameHarness game, int places)
    {
        while (game.Game.FreePlacesIn(game.Tank.data) < places)
            game.Tank.data.capacityLevel++;
    }

    // Both species and both variants come, or a roll moved onto other dice could still give the same few fish.
    private static string Newest(GameHarness game, int count)
    {
        var young = game.Tank.instantiatedFish.TakeLast(count).Select(fish => fish.FishData).ToList();
        Assert.Equal((2, 2), (young.DistinctBy(fish => fish.FishTypeId).Count(), young.DistinctBy(fish => fish.variant).Count()));
        return string.Join(" | ", young.Select(fish => $"{fish.FishTypeId} {fish.variant} {fish.genetics.ToJson()}"));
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
