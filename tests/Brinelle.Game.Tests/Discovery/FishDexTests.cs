/*
 * Checks the records behind the fishdex without opening its window: discovery and announcement,
 * the counts kept for each species, and loading and completion. Entries are looked up by species
 * and variant or by a fish. Dex asks the harness on each use, so after a restart it is the new
 * game's fishdex.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Discovery;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Discovery;

public sealed class FishDexTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    private FishDex Dex => _game.Game.fishDex;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_variant_is_discovered_and_announced_once()
    {
        var (species, fish) = (_game.Species(), _game.NewFish());

        // Each variant comes twice in a row, and the repeat must not be announced again.
        foreach (var variant in new[] { 0, 0, 1, 1 })
        {
            fish.variant = variant;
            Dex.AddNewDiscoveredType(species, fish, shouldReward: true, variant);
        }

        Assert.Equal([(species, 0), (species, 1)], Dex.discoveredFishToNotify);
    }

    [Fact]
    public void Showing_a_tank_discovers_its_fish_but_announces_only_traded_ones()
    {
        var own = _game.GiveFish().FishData;
        var traded = _game.GiveFish(_game.Species(FishType.Rarity.Rare), setUp: fish => fish.acquiredByTrading = true);

        _game.Game.SelectAquarium();

        // The player's own fish is marked shouldNotify too, yet stays out of
        // discoveredFishToNotify. The mark and the announcement are separate things.
        Assert.True(Dex.GetElement(own) is { isDiscovered: true, shouldNotify: true });
        Assert.Equal([(traded.fishType, 0)], Dex.discoveredFishToNotify);
    }

    [Theory]
    [InlineData(0.996f, 1, 0)]
    [InlineData(0.994f, 0, 0)]
    [InlineData(0.004f, 0, 1)]
    public void A_fish_is_counted_once_by_its_shown_traits(float traits, int hundos, int nundos)
    {
        // Traits count as shown in whole percent: 0.996 reads as 100 and makes a hundo, 0.994
        // reads as 99, and 0.004 reads as 0 and makes a nundo. The second gene is 0.5 throughout
        // and has no say.
        var fish = _game.NewFish();
        (fish.genetics, fish.acquiredByFishing) = (new FishGenetics(traits, 0.5f, traits, traits), true);

        _game.Game.AddFishToAquarium(_game.Tank.data.id, fish);
        // The same fish enters a second tank, as when it is moved, and none of the counts may rise
        // again.
        _game.Game.AddFishToAquarium(_game.GiveAquarium().id, fish);

        var entry = Dex.GetElement(fish)!;
        Assert.Equal((1, hundos, nundos, hundos > 0), (entry.fishedCount, entry.hundoCount, entry.nundoCount, entry.hasHundo));
    }

    [Fact]
    public void Saved_progress_is_kept_when_the_catalogue_changes()
    {
        var kept = new FishdexElement(_game.Species().Id.ToString(), isDiscovered: true) { hatchedCount = 3 };
        // One saved entry belongs to no species of the catalogue and most species have no entry.
        // Loading drops the first and fills in the others, so the number of entries equals the
        // number of species.
        SaveSystem.Instance.Save("Fishdex", new List<FishdexElement> { new(Guid.NewGuid().ToString(), true), kept });

        _game.Restart();

        Assert.Equal(_game.Game.fishTypes.Count, Dex.fishDex.Count);
        Assert.Equal(3, Assert.Single(Dex.fishDex, entry => entry.isDiscovered).hatchedCount);
    }

    [Fact]
    public void Special_species_are_not_needed_for_a_complete_fishdex()
    {
        foreach (var species in _game.Game.fishTypes.Values.Where(type => !type.isSpecial))
        {
            // Asked before each discovery, so the fishdex must stay incomplete until the very last
            // normal species.
            Assert.False(Dex.IsNormalFishDexComplete());
            Dex.GetElement(species, 0)!.isDiscovered = true;
        }

        Assert.True(Dex.IsNormalFishDexComplete());
    }
}
