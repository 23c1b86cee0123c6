using Brinelle.Game.Fishing;

namespace Brinelle.Game.Tests.Multiplayer;

public sealed class SpawnAreaTests
{
    /// <summary>A boat pushed off the land could look to the host like one that is too fast.</summary>
    [Fact]
    public void No_water_has_land_where_a_boat_may_appear()
    {
        const float HullReach = 4f;
        using var game = new GameHarness().Start();
        foreach (var map in Enum.GetValues<MapType>())
        {
            game.GoFishing(map);
            var places = Enumerable.Range(0, 2000).Select(_ => FishingController.Instance.SpawnPosition());
            Assert.DoesNotContain(places, place => Space.AnyWithin(place, HullReach, FishingManager.Instance.obstacleLayerMask));
            game.SailHome();
        }
    }
}
