/*
 * Uses eggs and a luck potion in a loaded game and follows them to the fish, the reward and the
 * saved buffs. EggOf builds an egg from given species, and Use hands it to TryUse with a callback
 * that records the answer. That answer has three forms: true, false, or null when the callback was
 * never called. Other tests sample the species draw and the level gate on unique fish.
 */
using System.Reflection;
using Brinelle.Game.Backend;
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Items;

namespace Brinelle.Game.Tests.Breeding;

public sealed class EggTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    private static BuffManager Buffs => BuffManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fish_stays_hidden_for_three_seconds_and_is_then_discovered_and_rewarded()
    {
        var species = _game.Species(FishType.Rarity.Uncommon);

        Assert.True(Use(EggOf(species)));
        // The fish joins the tank's list at once, though its scene object stays inactive until the
        // three seconds are over.
        var fish = Assert.Single(_game.Tank.instantiatedFish);
        _game.Run(2.9f);
        Assert.Equal((false, 0), (fish.Owner.IsActive, Player.Instance.Xp.CurrentValue));
        _game.Run(0.2f);

        Assert.Equal((true, 50), (fish.Owner.IsActive, Player.Instance.Xp.CurrentValue));
        // The pair holds the species and its variant, here the ordinary 0.
        Assert.Equal([(species, 0)], _game.Game.fishDex.discoveredFishToNotify);
    }

    [Fact]
    public void A_hatch_still_counts_when_the_player_leaves_the_tank_meanwhile()
    {
        Use(EggOf(_game.Species()));

        // The tank is left before the three seconds are up, yet the reward must still arrive.
        _game.Game.SelectAquarium(_game.GiveAquarium().id);
        _game.Run(3.1f);

        Assert.Equal(25, Player.Instance.Xp.CurrentValue);
    }

    [Fact]
    public void An_egg_that_cannot_hatch_is_not_used_up()
    {
        // An egg without any species to draw reports a failure.
        Assert.False(Use(new EggItemType()));

        _game.Game.aquariumCapacityConfig.baseCapacity = 0;
        // With no room in the tank the egg reports nothing at all, which differs from the failure
        // above.
        Assert.Null(Use(EggOf(_game.Species())));
        Assert.Empty(_game.Tank.data.fishDataList);
    }

    [Fact]
    public void An_egg_that_the_repository_refuses_does_not_hatch()
    {
        // DispatchProxy generates a type that implements the interface and derives from
        // RefusingInventory, which must therefore stay unsealed and keep a public parameterless
        // constructor.
        var refusing = DispatchProxy.Create<IInventoryRepository, RefusingInventory>();
        var repository = typeof(Infrastructure).GetProperty(nameof(Infrastructure.InventoryRepository))!;
        repository.SetValue(Infrastructure.Instance, refusing);

        Assert.False(Use(EggOf(_game.Species())));
        Assert.Empty(_game.Tank.data.fishDataList);
    }

    [Fact]
    public void Species_are_drawn_by_weight_which_rarity_can_supply()
    {
        var (common, epic) = (_game.Species(), _game.Species(type => type.rarity == FishType.Rarity.Epic));
        var egg = EggOf(common, epic);

        // The rows name no weight, so ResolveWeight fills it in from the rarity: 10 for common and
        // 4 for epic.
        Assert.Equal([10f, 4f], egg.fishSpawnChances.Select(row => row.spawnWeight));
        // Epic should come up 4 times in 14, about 400 of the 1400 draws.
        Assert.InRange(Enumerable.Range(0, 1400).Count(_ => egg.Hatch() == epic), 340, 460);
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(8, 1)]
    public void Unique_fish_hatch_only_from_level_eight(int level, int variant)
    {
        // One in one is certain, so only the level can still prevent a unique fish.
        _game.Game.uniqueChance = 1f;
        _game.SetLevel(level);

        Assert.Equal(variant, _game.Game.RollForType());
    }

    [Fact]
    public void Luck_is_taken_once_survives_a_restart_and_ends_with_the_next_egg()
    {
        var potion = new BuffItemType { buffList = [.. Catalog.LoadAll<Buff>("Buffs")] };
        // The second potion is refused while the first one's luck is still waiting to be used.
        Assert.Equal([true, false], [Use(potion), Use(potion)]);

        _game.Restart();
        Assert.Equal((5, 1.25f), (Buffs.nextEggRollGeneticsAmount, Buffs.eggUniqueHatchChanceMultiplier));

        Use(EggOf(_game.Species()));
        // One egg spends the luck and puts both values back to their neutral 1.
        Assert.Equal((1, 1f), (Buffs.nextEggRollGeneticsAmount, Buffs.eggUniqueHatchChanceMultiplier));
        // Restarting once more shows that the spending was saved too, and not just the luck
        // itself.
        _game.Restart();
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
        /// <summary>
        /// Whichever method is called, the last argument is tried as the result callback and
        /// answered at once. An argument of another type is passed over.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            (arguments![^1] as Action<bool, UseItemResult?>)?.Invoke(false, null);
            return null;
        }
    }
}
