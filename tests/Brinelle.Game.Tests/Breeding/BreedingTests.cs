/*
 * Plays breeding through a loaded game, from choosing two fish to the young that appear in the
 * tank. Most tests start a pair by taps or by StartBreedingFromUI, let game time run, and then
 * read BreedingManager, the parents and the young. They also cover what interrupts or prevents a
 * birth: a parent sold, or a full tank. The last test samples the species roll alone.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Breeding;

public sealed class BreedingTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    private static BreedingManager Breeding => BreedingManager.Instance;

    /// <summary>
    /// Young are recognised by not being fully grown, which works because the parents are given as
    /// adults.
    /// </summary>
    private List<Fish> Young => _game.Tank.instantiatedFish.FindAll(fish => fish.GrownRatio < 1f);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_taps_pair_two_fish_whose_young_inherit_from_them()
    {
        var first = _game.GiveFish(setUp: fish => fish.genetics.SetSize(0.6f));
        var second = _game.GiveFish(setUp: fish => fish.genetics.SetSize(0.2f));
        var ended = 0;
        Breeding.onEndBreed += () => ended++;

        TapBreed(first);
        // A second tap on the same fish withdraws the choice, so the pairing has to begin afresh
        // below.
        TapBreed(first);
        Assert.Null(Breeding.selectedFish);
        TapBreed(first);
        TapBreed(second);
        Assert.True(Breeding.IsFishBreeding(first) && Breeding.IsFishBreeding(second));
        _game.RunUntil(() => !Breeding.breeding, within: 10.5f);

        // The parents' sizes average 0.4, and the young may fall 0.02 below that or 0.06 above it.
        Assert.InRange(Young[0].FishData.genetics.size, 0.38f, 0.46f);
        // Both parents must rest after a birth, so neither can breed again at once.
        Assert.Equal((1, false, false), (ended, first.FishData.canBreed, second.FishData.canBreed));
        Assert.Equal(Young.Count, _game.Game.fishDex.GetElement(first.FishData)!.hatchedCount);
    }

    [Fact]
    public void A_pair_with_a_snail_breeds_where_it_is_after_two_seconds()
    {
        var fish = _game.GiveFish();

        Breeding.StartBreedingFromUI(fish, _game.GiveFish(_game.Species(type => type is { IsMollusk: true, isSpecial: false })));
        // The checks at 1.9 and 2.1 seconds bracket the two-second wait, and the fish is not in
        // its breeding behaviour meanwhile.
        _game.Run(1.9f);
        Assert.False(fish.fishBehaviour!.IsBreeding);
        Assert.Empty(Young);
        _game.Run(0.2f);

        Assert.NotEmpty(Young);
    }

    [Fact]
    public void Selling_a_parent_ends_the_courtship_without_young_or_rest()
    {
        var (stays, leaves) = (_game.GiveFish(), _game.GiveFish());
        Breeding.StartBreedingFromUI(stays, leaves);

        _game.Game.PerformSale(leaves);
        _game.Step(3);

        // The fish that stays is released from courtship and may breed again, since rest follows
        // only a birth.
        Assert.Equal((false, false, true), (Breeding.breeding, stays.fishBehaviour!.IsBreeding, stays.FishData.canBreed));
        Assert.Empty(Young);
    }

    [Fact]
    public void A_full_tank_keeps_the_first_fish_waiting_and_gives_no_young()
    {
        var (first, second) = (_game.GiveFish(), _game.GiveFish());
        // Two fish already fill a capacity of two, leaving no room for young.
        _game.Game.aquariumCapacityConfig.baseCapacity = 2;

        TapBreed(first);
        TapBreed(second);
        Assert.Equal((first, false), (Breeding.selectedFish, Breeding.breeding));

        // Calling Breed directly goes round the check made on selection, so the capacity must be
        // enforced here as well.
        Breeding.Breed(first, second);
        Assert.Empty(Young);
        Assert.True(first.FishData.canBreed);
    }

    [Fact]
    public void The_commoner_species_usually_wins()
    {
        var (common, exotic) = (_game.Species(), _game.Species(type => type.rarity == FishType.Rarity.Exotic));

        var exotics = Enumerable.Range(0, 5000).Count(_ => BreedingManager.RollSpecies(exotic, common) == exotic);

        // The exotic parent's share is 4 / 104, about 192 in 5000 rolls. The bounds lie roughly
        // four standard deviations away, so a chance failure is rare.
        Assert.InRange(exotics, 140, 250);
    }

    private static void TapBreed(Fish fish)
    {
        // SelectFishForBreeding takes no argument and acts on the current selection, which must
        // therefore be set first.
        SelectionManager.Instance.selectedFish = fish;
        Breeding.SelectFishForBreeding();
    }
}
