/*
 * Tests how the boat steers, stays on the water and in view, and what travels with it: the pet,
 * the line and the bobber. Tests put the boat back at Middle before a measured leg, so its
 * position afterwards is the distance sailed. Hold and Push feed the raw keyboard and gamepad and
 * let game time pass, which sends the input along the same path as a player's.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Tests.Fishing;

public sealed class SailingTests : IDisposable
{
    private static readonly Vector3 Middle = new(0, FishingController.YPos, 0);

    private readonly GameHarness _game = new GameHarness().Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Keys_are_a_throttle_and_a_rudder_and_a_stick_points_the_way()
    {
        var boat = _game.GoFishing().Boat;
        boat.Owner.Position = Middle;
        // One upgrade adds 1 to the base speed, which is the distance expected after one second of
        // throttle.
        Player.Instance.UpgradeBoatLevel();
        Hold(Key.W, seconds: 1);
        Assert.Equal(boat.boatBaseSpeed + 1, boat.Owner.Position.Z, 0.2f);

        boat.Owner.Position = Middle;
        Hold(Key.D, seconds: 0.5f);
        Assert.Equal(boat.rotationSpeed / 2, boat.Owner.EulerAngles.Y, 3f);
        // The rudder alone turns the boat on the spot, so the position must be exactly unchanged.
        Assert.Equal(Middle, boat.Owner.Position);

        // Held together, throttle and rudder sail a circle at the stick's rate of turn: a half turn ends a diameter away.
        boat.Owner.SetPositionAndRotation(Middle, Quaternion.Identity);
        // Fed by hand because Hold presses and releases a single key, and the throttle has to stay
        // down throughout the turn.
        Keyboard.FeedKey(Key.W, down: true);
        Hold(Key.D, seconds: 180f / boat.rotationSpeed);
        Keyboard.FeedKey(Key.W, down: false);
        // The radius of a circle is speed divided by turn rate in radians. At speed 5 and 90
        // degrees a second, for example, the diameter is 10 / 1.571, about 6.4.
        var diameter = 2 * boat.Speed / float.DegreesToRadians(boat.rotationSpeed);
        Assert.Equal(diameter, Vector3.Distance(Middle, boat.Owner.Position), 0.1f * diameter);
        Assert.Equal(180, boat.Owner.EulerAngles.Y, 3f);
        boat.Owner.SetPositionAndRotation(Middle, Quaternion.Identity);

        Gamepad.Connected = ["Pad"];
        // Both axes lie inside the dead zone, although together they make a push of about 0.27.
        Push(0.19f, 0.19f);
        Assert.Equal(Middle, boat.Owner.Position);
        // Half a push sails at full speed, covering twice the speed in two seconds. The 0.19 is
        // dropped, or the heading would not be an exact 270.
        Push(-0.5f, 0.19f);
        Assert.Equal(-2 * boat.Speed, boat.Owner.Position.X, 0.3f);
        Assert.Equal(270, boat.Owner.EulerAngles.Y, 0.1f);
    }

    [Theory]
    [InlineData(MapType.OCEAN, 1280, 36.1f, 47.05f)]
    [InlineData(MapType.SWAMP, 960, 36.1f, 47.05f)]
    [InlineData(MapType.ARCTIC, 1680, 27.5f, 23.8f)]
    public void The_boat_stays_afloat_and_in_view_whichever_way_it_sails(MapType map, int width, float size, float farthest)
    {
        var boat = _game.GoFishing(map).Boat.Owner;
        Display.Resize(width, 720);
        _game.FrameSeconds = 0.1f;
        _game.Step();
        Assert.Equal(size, Camera.Main!.OrthographicSize, 0.02f);
        Assert.Equal(farthest, FishingCameraAspectFit.VisibleMaxZ, 0.02f);

        for (var heading = 0; heading < 360; heading += 30)
        {
            boat.SetPositionAndRotation(Middle, Quaternion.Euler(0, heading, 0));
            // Eighteen seconds under throttle take the boat as far as it can get on this heading,
            // where the view and the shore have to hold it.
            Hold(Key.W, seconds: 18);
            var seen = Camera.Main.WorldToViewport(boat.Position);
            Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1 }, $"Lost at {heading}°.");
            Assert.True(Coast.Shown!.Clearance(boat.Position.XZ) > 0, $"Aground at {heading}°.");
            // Guards against passing the checks above simply because the boat barely moved.
            Assert.True(Vector3.Distance(Middle, boat.Position) > 20, $"Hemmed in at {heading}°.");
        }

        var inland = new Vector3(-58, 100, 34);
        Assert.True(Space.AnyWithin(inland, 1, LayerMask.Of("Obstacle")));
        _game.SailHome();
        // Back home the limit is lifted, so a value from the last trip can't linger.
        Assert.Equal(float.PositiveInfinity, FishingCameraAspectFit.VisibleMaxZ);
    }

    [Fact]
    public void A_pet_follows_only_while_the_boat_moves_and_leaps_at_a_catch()
    {
        var otter = BoatCosmeticsManager.Instance.allPets.Single(pet => pet.AssetName == "Otter");
        // Unlocked before the trip begins, since the boat's pet is read right after it has been
        // set up.
        otter.Unlock();
        var boat = _game.GoFishing().Boat;
        var pet = boat.petFollower!;
        Hold(Key.W, seconds: 2);
        Assert.InRange(Vector3.Distance(pet.Owner.Position, boat.Owner.Position), otter.minDistance, otter.maxDistance + 0.1f);
        Assert.True(pet.Owner.Forward.Z > 0.5f);

        // Thirty units away is a gap the pet would close if it followed a resting boat, so an
        // unchanged position proves that it waits.
        var strayed = pet.Owner.Position += Vector3.Left * 30;
        boat.TriggerPetCelebrate();
        _game.Run(0.5f);
        Assert.Equal(strayed, pet.Owner.Position);
        Assert.Equal("Celebrate", pet.animator!.State);
    }

    [Fact]
    public void The_line_runs_from_the_rod_to_the_bobber()
    {
        var boat = _game.GoFishing().Boat.Owner;
        var tackle = boat.Get<Tackle>()!;
        _game.Click("fish-touch-cast");
        _game.RunUntil(() => FishingManager.Instance.IsBiting);

        Assert.True(Vector3.Distance(boat.GetInChildren<Angler>()!.rodTip.Position, tackle.line.Points[0]) < 0.3f);
        Assert.Equal(13, Vector3.Distance(boat.Position, tackle.bobber.Position), 0.1f);
        // Even a tenth of a second of sailing takes the line in, and the bobber goes with it.
        Hold(Key.W, seconds: 0.1f);
        Assert.False(tackle.bobber.IsActive);
    }

    /// <summary>
    /// The extra step after the release lets the game see the key go up before the caller checks or
    /// presses anything else.
    /// </summary>
    private void Hold(Key key, float seconds)
    {
        Keyboard.FeedKey(key, down: true);
        _game.Run(seconds);
        Keyboard.FeedKey(key, down: false);
        _game.Step();
    }

    /// <summary>
    /// Leaves the stick where it was pushed, so a later call replaces the axes and does not start
    /// from rest.
    /// </summary>
    private void Push(float horizontal, float vertical)
    {
        Gamepad.FeedAxis("Horizontal", horizontal);
        Gamepad.FeedAxis("Vertical", vertical);
        _game.Run(2);
    }
}
