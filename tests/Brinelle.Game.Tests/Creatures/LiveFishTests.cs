namespace Brinelle.Game.Tests.Creatures;

public sealed class LiveFishTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Load();

    public LiveFishTests() => _game.Game.hungerMultiplier = _game.Game.healthDepletionMultiplier = 1f;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(60, 40, 100)]
    [InlineData(130, 0, 70)]
    [InlineData(500, 0, 0)]
    public void AnAbsenceCostsHealthOnlyForTheMinutesWithoutFood(int minutes, float food, float health)
    {
        var fish = _game.GiveFish();
        var jellyfish = _game.GiveFish(_game.Species(type => type.animalType == FishType.AnimalType.Jellyfish));

        _game.PassTime(TimeSpan.FromMinutes(minutes));

        Assert.Equal(food, fish.FishData.Food, 0.1);
        Assert.Equal(health, fish.FishData.Health, 0.1);
        Assert.Equal((100f, 100f), (jellyfish.FishData.Food, jellyfish.FishData.Health));
    }

    [Fact]
    public void AFryThatMaturesWithinOneAbsenceIsShownGrown()
    {
        var fry = _game.GiveFish(adult: false);
        var adult = _game.GiveFish();
        Assert.True(fry.Owner.LocalScale.X < adult.Owner.LocalScale.X);

        _game.PassHours(1);

        Assert.Equal(adult.Owner.LocalScale, fry.Owner.LocalScale);
    }

    [Fact]
    public void CoinsCanBeCollectedAfterHalfAnHourAndStopAtEightHours()
    {
        _game.Game.hungerMultiplier = 0f;
        var fish = _game.GiveFish();

        _game.PassHours(0.4);
        Assert.Equal(0, fish.CollectRevenue());
        _game.PassHours(0.3);
        Assert.Equal([3, 0], [fish.CollectRevenue(), fish.CollectRevenue()]);
        _game.PassHours(20);
        Assert.Equal(40, fish.CollectRevenue());
    }

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void ADeadFishFloatsUpBellyFirstAndStaysInTheWater(int framesPerSecond)
    {
        _game.FrameSeconds = 1f / framesPerSecond;
        var fish = _game.GiveFish(setUp: record => (record.Health, record.Position) = (0f, new Vector3(0f, 4f, 0f)));

        _game.Run(40);

        Assert.Equal([fish], _game.Tank.deadFish);
        Assert.InRange(fish.Owner.Position.Y, 11f, 17f);
        Assert.True(fish.Owner.Up.Y < -0.9f);
    }

    [Fact]
    public void AFishRevivedAtOnceNeitherTurnsOverNorFloats()
    {
        var fish = _game.GiveFish(setUp: record => record.Health = 0f);

        _game.Tank.ReviveAll();
        _game.Run(0.5f);
        Assert.True(fish.Owner.Up.Y > 0f);
        _game.Run(2f);

        Assert.Equal((100f, false, true), (fish.FishData.Health, fish.isFloating, fish.rigidBody!.isKinematic));
        Assert.Empty(_game.Tank.deadFish);
    }

    [Fact]
    public void EveryFishOfACrowdedTankIsAdvancedWithinAFewFrames()
    {
        var crowd = Enumerable.Range(0, 30).Select(_ => _game.NewFish(adult: false)).ToList();
        _game.Tank.data.fishDataList.AddRange(crowd);
        _game.Game.SelectAquarium();
        _game.Clock.Advance(TimeSpan.FromMinutes(5));

        _game.Game.UpdateFishStates();
        Assert.Equal(12, crowd.Count(fish => fish.AgeInMinutes >= 5f));
        _game.Step(3);
        Assert.Equal(30, crowd.Count(fish => fish.AgeInMinutes >= 5f));
    }
}
