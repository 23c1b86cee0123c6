using Brinelle.Game.Fishing;

namespace Brinelle.Game.Tests.Fishing;

public sealed class TripTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().StartPastTutorial();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_player_catches_a_fish_keeps_it_and_finds_it_in_the_tank_after_a_restart()
    {
        _game.GoFishing(skipLessons: false);
        for (var page = 1; page < 5; page++)
        {
            Assert.Equal($"{page}/5", _game.TextOf("fish-tutorial-steps"));
            _game.Picture($"trip-lesson-{page}");
            _game.Click("fish-tutorial-next");
        }

        _game.Picture("trip-lesson-5");
        _game.Click("fish-tutorial-start");
        _game.Picture("trip-controls");
        var species = _game.Species(species => species.AssetName == "Seahorse");
        _game.RigBait(new FishingReward { rewardType = FishingReward.RewardType.Fish, fishType = species });

        _game.HookFish();
        _game.Run(0.3f);
        _game.Picture("trip-fight", settle: false);
        _game.ReelIn();
        _game.Picture("trip-card");
        _game.Click("fish-reward-keep");
        _game.Picture("trip-picker");
        _game.Back();
        _game.SailHome();
        _game.Restart();

        Assert.Single(_game.Tank.data.fishDataList, fish => fish.FishTypeId == species.Id && fish.acquiredByFishing);
    }
}
