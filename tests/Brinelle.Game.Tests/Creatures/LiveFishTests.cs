namespace Brinelle.Game.Tests.Creatures;

public sealed class LiveFishTests : IDisposable
{
    private readonly GameHarness game = new GameHarness().Load();

    public LiveFishTests() => game.Game.hungerMultiplier = game.Game.healthDepletionMultiplier = 1f;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(60, 40, 100)]
    [InlineData(130, 0, 70)]
    [InlineData(500, 0, 0)]
    public void AnAbsenceCostsHealthOnlyForTheMinutesWithoutFood(int minutes, float food, float health)
    {
        var fish = game.GiveFish();
        var jellyfish = game.GiveFish(game.Species(type => type.animalType == FishType.AnimalType.Jellyfish));

        game.PassTime(TimeSpan.FromMinutes(minutes));

        Assert.Equal(food, fish.FishData.Food, 0.1);
        Assert.Equal(health, fish.FishData.Health, 0.1);
        Assert.Equal((100f, 100f), (jellyfish.FishData.Food, jellyfish.FishData.Health));
    }

    [Fact]
    public void AFryThatMaturesWithinOneAbsenceIsShownGrown()
    {
        var fry = game.GiveFish(adult: false);
        var adult = game.GiveFish();
        Assert.True(fry.Owner.LocalScale.X < adult.Owner.LocalScale.X);

        game.PassHours(1);

        Assert.Equal(adult.Owner.LocalScale, fry.Owner.LocalScale);
    }

    [Fact]
    public void CoinsCanBeCollectedAfterHalfAnHourAndStopAtEightHours()
    {
        game.Game.hungerMultiplier = 0f;
        var fish = game.GiveFish();

        game.PassHours(0.4);
        Assert.Equal(0, fish.CollectRevenue());
        game.PassHours(0.3);
        Assert.Equal([3, 0], [fish.CollectRevenue(), fish.CollectRevenue()]);
        game.PassHours(20);
        Assert.Equal(40, fish.CollectRevenue());
    }

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void ADeadFishFloatsUpBellyFirstAndStaysInTheWater(int framesPerSecond)
    {
        game.FrameSeconds = 1f / framesPerSecond;
        var fish = game.GiveFish(setUp: record => (record.Health, record.Position) = (0f, new Vector3(0f, 4f, 0f)));

        game.Run(40);

        Assert.Equal([fish], game.Tank.deadFish);
        Assert.InRange(fish.Owner.Position.Y, 11f, 17f);
        Assert.True(fish.Owner.Up.Y < -0.9f);
    }

    [Fact]
    public void AFishRevivedAtOnceNeitherTurnsOverNorFloats()
    {
        var fish = game.GiveFish(setUp: record => record.Health = 0f);

        game.Tank.ReviveAll();
        game.Run(0.5f);
        Assert.True(fish.Owner.Up.Y > 0f);
        game.Run(2f);

        Assert.Equal((100f, false, true), (fish.FishData.Health, fish.isFloating, fish.rigidBody!.isKinematic));
        Assert.Empty(game.Tank.deadFish);
    }

    [Fact]
    public void EveryFishOfACrowdedTankIsAdvancedWithinAFewFrames()
    {
        var crowd = Enumerable.Range(0, 30).Select(_ => game.NewFish(adult: false)).ToList();
        game.Tank.data.fishDataList.AddRange(crowd);
        game.Game.SelectAquarium();
        game.Clock.Advance(TimeSpan.FromMinutes(5));

        game.Game.UpdateFishStates();
        Assert.Equal(12, crowd.Count(fish => fish.AgeInMinutes >= 5f));
        game.Step(3);
        Assert.Equal(30, crowd.Count(fish => fish.AgeInMinutes >= 5f));
    }
}
