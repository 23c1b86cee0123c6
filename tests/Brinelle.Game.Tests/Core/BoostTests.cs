/*
 * Plays the growth, health and time potions and the weekly hot fish in a loaded game, with the
 * harness's clock standing in for the calendar. Each test gives itself the fish it needs, sets off
 * the effect, lets time pass and reads the fish data or the price.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Core;

public sealed class BoostTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Growth_stops_at_adulthood_and_healing_passes_over_the_dead()
    {
        // A multiplier of 0 keeps ordinary game time out of the result. The young fish would reach
        // 20 + 30 = 50 minutes but stops at 30, its health goes from 80 to 110, and the dead fish
        // stays at 0.
        _game.Game.timeMultiplier = 0f;
        var young = _game.GiveFish(setUp: fish => (fish.AgeInMinutes, fish.Health) = (20f, 80f));
        var dead = _game.GiveFish(setUp: fish => fish.Health = 0f);

        _game.Game.ArtificialTimeBoost(30);
        _game.Game.HealthBoost(30);
        _game.RunUntil(() => !_game.Game.usingGrowthPotion && !_game.Game.usingHealthPotion, within: 4f);

        Assert.Equal((30f, 110f, 0f), (young.FishData.AgeInMinutes, young.FishData.Health, dead.FishData.Health));
    }

    [Fact]
    public void One_time_potion_runs_at_a_time_and_puts_the_speed_back()
    {
        var fish = _game.GiveFish(adult: false);

        // The second potion must be ignored while the first runs: the speed stays at 10, and the
        // fish ends up 60 minutes old, not 120.
        _game.Game.ActivateTimePotion(60);
        _game.Game.ActivateTimePotion(60);
        Assert.Equal(10f, Time.Scale);
        _game.Run(3.2f);

        Assert.Equal((1f, false), (Time.Scale, _game.Game.IsTimePotionActive));
        Assert.Equal(60f, fish.FishData.AgeInMinutes, 0.2);
    }

    [Fact]
    public void The_hot_fish_pays_more_and_the_saved_choice_holds_for_its_week()
    {
        // The seed is the year followed by the day of the year of the week's Monday, here 11 May.
        // The choice is saved under day 138, the Monday after, so it does not count after four
        // days but does after the fifth.
        Assert.Equal(2026_131, _game.Game.GetWeeklySeed());
        var saved = _game.Species(FishType.Rarity.Uncommon);
        SaveSystem.Instance.Save("hot_fish_2026138", saved.Id.ToString());

        _game.Clock.Advance(TimeSpan.FromDays(4));
        Assert.NotSame(saved, _game.Game.GetHotFish());

        _game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Same(saved, _game.Game.GetHotFish());
        Assert.Equal(172f, _game.NewFish(saved).CalculateFishPrice(saved));
    }
}
