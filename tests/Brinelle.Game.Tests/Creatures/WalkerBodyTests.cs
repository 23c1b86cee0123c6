/*
 * Checks the body measures derived from a walker's reach and the limits within which its feet and
 * body must stay. All of it is plain arithmetic on WalkerBody, without a running game.
 */
using Brinelle.Game.Creatures.Crabs;

namespace Brinelle.Game.Tests.Creatures;

public sealed class WalkerBodyTests
{
    // Every body is at least 1 tall, so the lowest band alone never holds one.
    [Theory]
    [InlineData(0.2f, 0.4f, 0.5f, 2, -0.025f)]
    [InlineData(1f, 0.75f, 0.5f, 2, 0.375f)]
    [InlineData(2f, 1.5f, 0.8f, 3, 0.875f)]
    [InlineData(3f, 2.25f, 1.2f, 4, 1.375f)]
    [InlineData(4f, 3f, 1.6f, 5, 1.875f)]
    [InlineData(9f, 6.75f, 3.6f, 5, 4.375f)]
    public void A_body_grows_with_its_reach_and_stands_in_more_bands(
        float reach, float side, float halfHeight, int bands, float routeRoom)
    {
        // Sides are 0.75 of the reach but at least 0.4, half heights 0.4 of it but at least 0.5.
        // Bands stop at 5, and route room is half the reach less 0.125, so a reach of 0.2 gives
        // -0.025.
        var extents = WalkerBody.Extents(reach);
        Assert.Equal(0f, Vector3.Distance(new Vector3(side, halfHeight, side), extents), 5);
        Assert.Equal(bands, WalkerBody.Bands(reach));
        Assert.Equal(routeRoom, WalkerBody.RouteRoom(reach), 5);
    }

    [Theory]
    [InlineData(18f, 0f, 1f, true, true)]
    [InlineData(-18.1f, 0f, 1f, false, false)]
    [InlineData(0f, -4.2f, 1f, true, true)]
    [InlineData(0f, -4.3f, 0.1f, false, false)]
    [InlineData(0f, 5f, 1f, true, true)]
    [InlineData(0f, 5.1f, 1f, false, true)]
    [InlineData(0f, 5f, 1.2f, false, false)]
    public void Feet_stay_on_the_floor_and_the_body_a_reach_from_the_panes(
        float x, float z, float reach, bool onFloor, bool betweenPanes)
    {
        var feet = new Vector3(x, 0.05f, z);

        // The two limits differ: with reach 1 at z = 5.1 the feet are off the floor while the body
        // still fits.
        Assert.Equal(onFloor, WalkerBody.IsOnFloor(feet, reach));
        Assert.Equal(betweenPanes, WalkerBody.FitsBetweenPanes(feet, reach));
    }
}
