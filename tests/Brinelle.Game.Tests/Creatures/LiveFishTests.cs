/*
 * Checks what passing time does to a fish in a running game: hunger, lost health, growth, revenue,
 * death and revival. Each test gets its own loaded harness, puts fish in the tank, lets time pass
 * in one jump with PassTime or PassHours or frame by frame with Run and Step, and then reads the
 * fish's record or its scene object. The constructor sets both decay multipliers to 1, and the
 * expected numbers rest on that rate.
 */
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Tests.Creatures;

public sealed class LiveFishTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    public LiveFishTests() => _game.Game.hungerMultiplier = _game.Game.healthDepletionMultiplier = 1f;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Food falls by one a minute from 100, and only then does health fall at the same rate. After
    /// 130 minutes the food has been gone for 30, which leaves 70 health; after 500 both have
    /// stopped at 0.
    /// </summary>
    [Theory]
    [InlineData(60, 40, 100)]
    [InlineData(130, 0, 70)]
    [InlineData(500, 0, 0)]
    public void An_absence_costs_health_only_for_the_minutes_without_food(int minutes, float food, float health)
    {
        var fish = _game.GiveFish();
        var jellyfish = _game.GiveFish(_game.Species(type => type.animalType == FishType.AnimalType.Jellyfish));

        _game.PassTime(TimeSpan.FromMinutes(minutes));

        Assert.Equal(food, fish.FishData.Food, 0.1);
        Assert.Equal(health, fish.FishData.Health, 0.1);
        Assert.Equal((100f, 100f), (jellyfish.FishData.Food, jellyfish.FishData.Health));
    }

    [Fact]
    public void A_fry_that_matures_within_one_absence_is_shown_grown()
    {
        var fry = _game.GiveFish(adult: false);
        var adult = _game.GiveFish();
        Assert.True(fry.Owner.LocalScale.X < adult.Owner.LocalScale.X);

        _game.PassHours(1);

        Assert.Equal(adult.Owner.LocalScale, fry.Owner.LocalScale);
    }

    [Fact]
    public void Coins_can_be_collected_after_half_an_hour_and_stop_at_eight_hours()
    {
        // Without hunger the fish does not starve during the 20 hours below.
        _game.Game.hungerMultiplier = 0f;
        var fish = _game.GiveFish();

        _game.PassHours(0.4);
        Assert.Equal(0, fish.CollectRevenue());
        _game.PassHours(0.3);
        // The cap pays 40 for eight hours, so five an hour. After 0.7 hours 3.5 is due, of which 3
        // whole coins are paid, and a second collection at once finds nothing.
        Assert.Equal([3, 0], [fish.CollectRevenue(), fish.CollectRevenue()]);
        _game.PassHours(20);
        Assert.Equal(40, fish.CollectRevenue());
    }

    [Fact]
    public void A_young_fish_saved_and_loaded_earns_nothing_before_it_is_grown()
    {
        var young = _game.GiveFish(adult: false).FishData;
        var growth = young.Species!.timeToGrowInMinutes;
        _game.PassTime(TimeSpan.FromMinutes(growth / 3f));

        _game.Restart();
        var fish = _game.Tank.instantiatedFish.Single(live => live.FishData.Id == young.Id);
        // Measured from the age after loading, this ends one minute past maturity, so time spent
        // young must not show up as revenue.
        _game.PassTime(TimeSpan.FromMinutes(growth + 1f - fish.FishData.AgeInMinutes));

        Assert.Equal(1f, fish.GrownRatio);
        Assert.Equal(0f, fish.AvailableRevenue, 0.1);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void A_dead_fish_floats_up_belly_first_and_stays_in_the_water(int framesPerSecond)
    {
        // Both frame rates must give the same outcome, so the float may not depend on the length
        // of a frame.
        _game.FrameSeconds = 1f / framesPerSecond;
        var fish = _game.GiveFish(setUp: record => (record.Health, record.Position) = (0f, new Vector3(0f, 4f, 0f)));

        _game.Run(40);

        Assert.Equal([fish], _game.Tank.deadFish);
        Assert.InRange(fish.Owner.Position.Y, 11f, 17f);
        Assert.True(fish.Owner.Up.Y < -0.9f);
    }

    [Fact]
    public void A_fish_revived_at_once_neither_turns_over_nor_floats()
    {
        var fish = _game.GiveFish(setUp: record => record.Health = 0f);

        _game.Tank.ReviveAll();
        _game.Run(0.5f);
        // Half a second in, a fish that had begun to roll over would show it; the later check
        // covers the settled state.
        Assert.True(fish.Owner.Up.Y > 0f);
        _game.Run(2f);

        Assert.Equal((100f, false, true), (fish.FishData.Health, fish.isFloating, fish.rigidBody!.isKinematic));
        Assert.Empty(_game.Tank.deadFish);
    }

    [Fact]
    public void Every_fish_of_a_crowded_tank_is_advanced_within_a_few_frames()
    {
        var crowd = Enumerable.Range(0, 30).Select(_ => _game.NewFish(adult: false)).ToList();
        _game.Tank.data.fishDataList.AddRange(crowd);
        _game.Game.SelectAquarium();
        _game.Clock.Advance(TimeSpan.FromMinutes(5));

        _game.Game.UpdateFishStates();
        // One call advances only 12 of the 30 fish, and the other 18 must follow within three
        // frames.
        Assert.Equal(12, crowd.Count(fish => fish.AgeInMinutes >= 5f));
        _game.Step(3);
        Assert.Equal(30, crowd.Count(fish => fish.AgeInMinutes >= 5f));
    }
}
