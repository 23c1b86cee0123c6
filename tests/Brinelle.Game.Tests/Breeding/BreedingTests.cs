namespace Brinelle.Game.Tests.Breeding;

public sealed class BreedingTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    private static BreedingManager Breeding => BreedingManager.Instance;

    private List<Fish> Young => _game.Tank.instantiatedFish.FindAll(fish => fish.GrownRatio < 1f);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TwoTapsPairTwoFishWhoseYoungInheritFromThem()
    {
        var first = _game.GiveFish(setUp: fish => fish.genetics.SetSize(0.6f));
        var second = _game.GiveFish(setUp: fish => fish.genetics.SetSize(0.2f));
        var ended = 0;
        Breeding.onEndBreed += () => ended++;

        TapBreed(first);
        TapBreed(first);
        Assert.Null(Breeding.selectedFish);
        TapBreed(first);
        TapBreed(second);
        Assert.True(Breeding.IsFishBreeding(first) && Breeding.IsFishBreeding(second));
        _game.RunUntil(() => !Breeding.breeding, within: 10.5f);

        Assert.InRange(Young[0].FishData.genetics.size, 0.38f, 0.46f);
        Assert.Equal((1, false, false), (ended, first.FishData.canBreed, second.FishData.canBreed));
        Assert.Equal(Young.Count, _game.Game.fishDex.GetElement(first.FishData)!.hatchedCount);
    }

    [Fact]
    public void APairWithASnailBreedsWhereItIsAfterTwoSeconds()
    {
        var fish = _game.GiveFish();

        Breeding.StartBreedingFromUI(fish, _game.GiveFish(_game.Species(type => type is { IsMollusk: true, isSpecial: false })));
        _game.Run(1.9f);
        Assert.False(fish.fishBehaviour!.IsBreeding);
        Assert.Empty(Young);
        _game.Run(0.2f);

        Assert.NotEmpty(Young);
    }

    [Fact]
    public void SellingAParentEndsTheCourtshipWithoutYoungOrRest()
    {
        var (stays, leaves) = (_game.GiveFish(), _game.GiveFish());
        Breeding.StartBreedingFromUI(stays, leaves);

        _game.Game.PerformSale(leaves);
        _game.Step(3);

        Assert.Equal((false, false, true), (Breeding.breeding, stays.fishBehaviour!.IsBreeding, stays.FishData.canBreed));
        Assert.Empty(Young);
    }

    [Fact]
    public void AFullTankKeepsTheFirstFishWaitingAndGivesNoYoung()
    {
        var (first, second) = (_game.GiveFish(), _game.GiveFish());
        _game.Game.aquariumCapacityConfig.baseCapacity = 2;

        TapBreed(first);
        TapBreed(second);
        Assert.Equal((first, false), (Breeding.selectedFish, Breeding.breeding));

        Breeding.Breed(first, second);
        Assert.Empty(Young);
        Assert.True(first.FishData.canBreed);
    }

    [Fact]
    public void TheCommonerSpeciesUsuallyWins()
    {
        var (common, exotic) = (_game.Species(), _game.Species(type => type.rarity == FishType.Rarity.Exotic));

        var exotics = Enumerable.Range(0, 5000).Count(_ => BreedingManager.RollSpecies(exotic, common) == exotic);

        Assert.InRange(exotics, 140, 250);
    }

    private static void TapBreed(Fish fish)
    {
        SelectionManager.Instance.selectedFish = fish;
        Breeding.SelectFishForBreeding();
    }
}
