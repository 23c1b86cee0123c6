/*
 * Hosts a trip with one guest and checks how the host treats the two boats. The constructor brings
 * the host's game past its loading screen, places the host's boat, connects the guest and picks up
 * the guest's boat as the host sees it. xUnit builds the class anew for every test case, so each
 * one starts with a fresh trip, which Dispose ends.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Hud;

namespace Brinelle.Game.Tests.Multiplayer;

public sealed class SharedBoatTests : IDisposable
{
    private readonly HostedTrip _trip = new();
    private readonly Link _guest;
    private readonly BoatPlayer _boat;

    public SharedBoatTests()
    {
        _trip.Game.RunUntil(() => !LoadingScreen.Instance.IsShowing);
        _trip.Game.Boat.Owner.Position = new Vector3(20, FishingController.YPos, 0);
        _guest = _trip.Connect("guest", HostedTrip.Hello(), HostedTrip.AskForBoat(new Vector3(-8, FishingController.YPos, 0)));
        // Assert.Single also guards the setup, as it fails unless exactly one guest boat exists.
        _boat = Assert.Single(HostedTrip.GuestBoats);
    }

    public void Dispose() => _trip.Dispose();

    /// <summary>
    /// The two distances lie on either side of the limit: 11.25 is still accepted and 11.26 costs
    /// the guest its connection.
    /// </summary>
    [Theory]
    [InlineData(11.25f, LinkState.Open)]
    [InlineData(11.26f, LinkState.Closed)]
    public void The_host_drops_a_guest_who_sails_too_fast_but_never_itself(float metres, LinkState expected)
    {
        _boat.Get<SharedPose>()!.Enabled = false;
        _boat.Owner.Position += Vector3.Right * metres;
        // The host's own boat jumps 40, far beyond what a guest may do, and the host's client must
        // still be connected afterwards.
        _trip.Game.Boat.Owner.Position += Vector3.Left * 40;
        _trip.Game.Run(2.5f);

        HostedTrip.KickReason(_guest);
        Assert.Equal(expected, _guest.State);
        Assert.True(Session.Current!.Client.IsConnected);
        // Each boat still in the trip has one floating UI, so there are two while the guest stays
        // and one after it is dropped.
        Assert.Equal(expected == LinkState.Open ? 2 : 1, World.FindAll<BoatFloatingUI>().Count);
    }

    [Fact]
    public void Tapping_another_boat_offers_a_visit_and_tapping_ones_own_does_nothing()
    {
        var game = _trip.Game;
        // The host's own boat is tapped first, while no popup from the other tap can be open.
        game.Click(game.PointOn(game.Boat.Owner));
        Assert.False(PanelManager.Instance.IsPopupOpen);
        Assert.False(game.Boat.outline!.Enabled);

        game.Click(game.PointOn(_boat.Owner));
        Assert.Equal("Visit Bo's aquarium?", game.TextOf("popup-content"));
    }
}
