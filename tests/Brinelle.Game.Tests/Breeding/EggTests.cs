using System.Reflection;

namespace Brinelle.Game.Tests.Breeding;

public sealed class EggTests : IDisposable
{
    private readonly GameHarness game = new GameHarness().Load();

    private static BuffManager Buffs => BuffManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFishStaysHiddenForThreeSecondsAndIsThenDiscoveredAndRewarded()
    {
        var species = game.Species(FishType.Rarity.Uncommon);

        Assert.True(Use(EggOf(species)));
        var fish = Assert.Single(game.Tank.instantiatedFish);
        game.Run(2.9f);
        Assert.Equal((false, 0), (fish.Owner.IsActive, Player.Instance.Xp.CurrentValue));
        game.Run(0.2f);

        Assert.Equal((true, 50), (fish.Owner.IsActive, Player.Instance.Xp.CurrentValue));
        Assert.Equal([(species, 0)], game.Game.fishDex.discoveredFishToNotify);
    }

    [Fact]
    public void AHatchStillCountsWhenThePlayerLeavesTheTankMeanwhile()
    {
        Use(EggOf(game.Species()));

        game.Game.SelectAquarium(game.GiveAquarium().id);
        game.Run(3.1f);

        Assert.Equal(25, Player.Instance.Xp.CurrentValue);
    }

    [Fact]
    public void AnEggThatCannotHatchIsNotUsedUp()
    {
        Assert.False(Use(new EggItemType()));

        game.Game.aquariumCapacityConfig.baseCapacity = 0;
        Assert.Null(Use(EggOf(game.Species())));
        Assert.Empty(game.Tank.data.fishDataList);
    }

    [Fact]
    public void AnEggThatTheRepositoryRefusesDoesNotHatch()
    {
        var refusing = DispatchProxy.Create<IInventoryRepository, RefusingInventory>();
        var repository = typeof(Infrastructure).GetProperty(nameof(Infrastructure.InventoryRepository))!;
        repository.SetValue(Infrastructure.Instance, refusing);

        Assert.False(Use(EggOf(game.Species())));
        Assert.Empty(game.Tank.data.fishDataList);
    }

    [Fact]
    public void SpeciesAreDrawnByWeightWhichRarityCanSupply()
    {
        var (common, epic) = (game.Species(), game.Species(type => type.rarity == FishType.Rarity.Epic));
        var egg = EggOf(common, epic);

        Assert.Equal([10f, 4f], egg.fishSpawnChances.Select(row => row.spawnWeight));
        Assert.InRange(Enumerable.Range(0, 1400).Count(_ => egg.Hatch() == epic), 340, 460);
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(8, 1)]
    public void UniqueFishHatchOnlyFromLevelEight(int level, int variant)
    {
        game.Game.uniqueChance = 1f;
        game.SetLevel(level);

        Assert.Equal(variant, game.Game.RollForType());
    }

    [Fact]
    public void LuckIsTakenOnceSurvivesARestartAndEndsWithTheNextEgg()
    {
        var potion = new BuffItemType { buffList = [.. Catalog.LoadAll<Buff>("Buffs")] };
        Assert.Equal([true, false], [Use(potion), Use(potion)]);

        game.Restart();
        Assert.Equal((5, 1.25f), (Buffs.nextEggRollGeneticsAmount, Buffs.eggUniqueHatchChanceMultiplier));

        Use(EggOf(game.Species()));
        Assert.Equal((1, 1f), (Buffs.nextEggRollGeneticsAmount, Buffs.eggUniqueHatchChanceMultiplier));
        game.Restart();
        Assert.Empty(Buffs.GetActiveBuffs());
    }

    private static EggItemType EggOf(params FishType[] species)
    {
        var egg = new EggItemType { fishSpawnChances = [.. species.Select(type => new FishSpawnChance { fishType = type })] };
        egg.fishSpawnChances.ForEach(row => row.ResolveWeight());
        return egg;
    }

    private static InventoryItem ItemOf(InventoryItemType type) => new(new InventoryItemData(1, type.Id, false, 0), type);

    /// <summary>What the item reports to the inventory, or null when it reports nothing.</summary>
    private static bool? Use(InventoryItemType type)
    {
        bool? reported = null;
        type.TryUse(ItemOf(type), (used, _) => reported = used);
        return reported;
    }

    /// <summary>Answers every use of an item with a failure.</summary>
    public class RefusingInventory : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            (arguments![^1] as Action<bool, UseItemResult?>)?.Invoke(false, null);
            return null;
        }
    }
}
