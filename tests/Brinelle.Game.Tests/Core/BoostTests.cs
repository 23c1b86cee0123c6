namespace Brinelle.Game.Tests.Core;

public sealed class BoostTests : IDisposable
{
    private readonly GameHarness game = new GameHarness().Load();

    public void Dispose() => game.Dispose();

    [Fact]
    public void GrowthStopsAtAdulthoodAndHealingPassesOverTheDead()
    {
        game.Game.timeMultiplier = 0f;
        var young = game.GiveFish(setUp: fish => (fish.AgeInMinutes, fish.Health) = (20f, 80f));
        var dead = game.GiveFish(setUp: fish => fish.Health = 0f);

        game.Game.ArtificialTimeBoost(30);
        game.Game.HealthBoost(30);
        game.RunUntil(() => !game.Game.usingGrowthPotion && !game.Game.usingHealthPotion, within: 4f);

        Assert.Equal((30f, 110f, 0f), (young.FishData.AgeInMinutes, young.FishData.Health, dead.FishData.Health));
    }

    [Fact]
    public void OneTimePotionRunsAtATimeAndPutsTheSpeedBack()
    {
        var fish = game.GiveFish(adult: false);

        game.Game.ActivateTimePotion(60);
        game.Game.ActivateTimePotion(60);
        Assert.Equal(10f, Time.Scale);
        game.Run(3.2f);

        Assert.Equal((1f, false), (Time.Scale, game.Game.IsTimePotionActive));
        Assert.Equal(60f, fish.FishData.AgeInMinutes, 0.2);
    }

    [Fact]
    public void TheHotFishPaysMoreAndTheSavedChoiceHoldsForItsWeek()
    {
        Assert.Equal(2026_131, game.Game.GetWeeklySeed());
        var saved = game.Species(FishType.Rarity.Uncommon);
        SaveSystem.Instance.Save("hot_fish_2026138", saved.Id.ToString());

        game.Clock.Advance(TimeSpan.FromDays(4));
        Assert.NotSame(saved, game.Game.GetHotFish());

        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Same(saved, game.Game.GetHotFish());
        Assert.Equal(172f, game.NewFish(saved).CalculateFishPrice(saved));
    }
}
