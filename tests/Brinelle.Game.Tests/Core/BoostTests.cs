namespace Brinelle.Game.Tests.Core;

public sealed class BoostTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void GrowthStopsAtAdulthoodAndHealingPassesOverTheDead()
    {
        _game.Game.timeMultiplier = 0f;
        var young = _game.GiveFish(setUp: fish => (fish.AgeInMinutes, fish.Health) = (20f, 80f));
        var dead = _game.GiveFish(setUp: fish => fish.Health = 0f);

        _game.Game.ArtificialTimeBoost(30);
        _game.Game.HealthBoost(30);
        _game.RunUntil(() => !_game.Game.usingGrowthPotion && !_game.Game.usingHealthPotion, within: 4f);

        Assert.Equal((30f, 110f, 0f), (young.FishData.AgeInMinutes, young.FishData.Health, dead.FishData.Health));
    }

    [Fact]
    public void OneTimePotionRunsAtATimeAndPutsTheSpeedBack()
    {
        var fish = _game.GiveFish(adult: false);

        _game.Game.ActivateTimePotion(60);
        _game.Game.ActivateTimePotion(60);
        Assert.Equal(10f, Time.Scale);
        _game.Run(3.2f);

        Assert.Equal((1f, false), (Time.Scale, _game.Game.IsTimePotionActive));
        Assert.Equal(60f, fish.FishData.AgeInMinutes, 0.2);
    }

    [Fact]
    public void TheHotFishPaysMoreAndTheSavedChoiceHoldsForItsWeek()
    {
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
