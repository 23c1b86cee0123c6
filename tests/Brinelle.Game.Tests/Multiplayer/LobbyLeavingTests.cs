/*
 * Checks the two decisions of leaving a lobby, both static functions of plain values. Route
 * chooses the request from the client's state, and HasLeft judges the result that came back for
 * that request.
 */
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.Tests.Multiplayer;

public sealed class LobbyLeavingTests
{
    /// <summary>
    /// The first two rows would also fit an owner's Destroy, so they show that being offline or
    /// without a lobby is tested before ownership. An empty id means that there is none.
    /// </summary>
    [Theory]
    [InlineData(false, "L1", "me", true, LeaveRoute.Offline)]
    [InlineData(true, "", "me", true, LeaveRoute.NoLobby)]
    [InlineData(true, "L1", "", false, LeaveRoute.NoUser)]
    [InlineData(true, "L1", "me", true, LeaveRoute.Destroy)]
    [InlineData(true, "L1", "me", false, LeaveRoute.Leave)]
    public void An_owner_ends_the_lobby_a_member_leaves_it_and_without_a_lobby_or_user_nothing_is_asked(
        bool isInitialized, string lobbyId, string localId, bool isOwner, LeaveRoute route) =>
        Assert.Equal(route, LobbyLeaving.Route(isInitialized, lobbyId, localId, isOwner));

    /// <summary>
    /// NotFound is the result that splits the routes: it completes a Leave but not a Destroy.
    /// </summary>
    [Theory]
    [InlineData(LeaveRoute.Leave, LobbyResult.Success, true)]
    [InlineData(LeaveRoute.Leave, LobbyResult.NotFound, true)]
    [InlineData(LeaveRoute.Leave, LobbyResult.NoConnection, false)]
    [InlineData(LeaveRoute.Destroy, LobbyResult.Success, true)]
    [InlineData(LeaveRoute.Destroy, LobbyResult.NotFound, false)]
    [InlineData(LeaveRoute.Destroy, LobbyResult.NotOwner, false)]
    public void A_member_whose_lobby_is_gone_has_left_but_an_owner_has_not_ended_it(
        LeaveRoute route, LobbyResult result, bool hasLeft) =>
        Assert.Equal(hasLeft, LobbyLeaving.HasLeft(route, result));
}
