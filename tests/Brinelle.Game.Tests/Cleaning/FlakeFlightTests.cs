/*
 * Covers the arithmetic of crumbs that a wipe throws off: how many are owed, how they fade and how
 * they move. Velocity and position are passed by reference, so a flight is the same pair of values
 * carried from step to step.
 */
using Brinelle.Game.Cleaning;

namespace Brinelle.Game.Tests.Cleaning;

public sealed class FlakeFlightTests
{
    /// <summary>
    /// The share of life left is rounded up to a quarter: 0.3 becomes 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.76f, 1f)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(0.3f, 0.5f)]
    [InlineData(0.01f, 0.25f)]
    [InlineData(0f, 0f)]
    public void A_crumb_fades_in_four_steps(float lifeShare, float alpha) =>
        Assert.Equal(alpha, FlakeFlight.Alpha(lifeShare * 0.5f, 0.5f));

    [Theory]
    [InlineData(400f, 40f, 10f)]
    [InlineData(30f, 40f, 0.75f)]
    [InlineData(3f, 0f, 3f)]
    [InlineData(3f, 0.5f, 3f)]
    public void A_wipe_owes_a_crumb_for_so_many_cells_and_never_more_than_a_crumb_a_cell(
        float removed, float cellsPerFlake, float owed) =>
        Assert.Equal(owed, FlakeFlight.Owed(removed, cellsPerFlake));

    [Fact]
    public void Crumbs_fly_back_against_the_stroke_then_sink_slowed_by_the_water_on_the_grid_of_cells()
    {
        Assert.Equal(new Vector2(-1, 0), FlakeFlight.BackFrom(new Vector2(1, 0)));
        // A stroke this short has no usable direction, so the crumb goes straight along Y.
        Assert.Equal(Vector2.UnitY, FlakeFlight.BackFrom(new Vector2(0.05f, 0)));

        var velocity = FlakeFlight.LaunchVelocity(new Vector2(-1, 0), speed: 100, scatter: new Vector2(0, 0.5f));
        Assert.Equal(new Vector2(-100, 130), velocity);

        var position = Vector2.Zero;
        // Position moves by the velocity already slowed in this step: -75 * 0.1 gives -7.5.
        FlakeFlight.Fly(ref position, ref velocity, dt: 0.1f);
        Assert.Equal(new Vector2(-75, 30), velocity);
        Assert.Equal(new Vector2(-7.5f, 3), position);

        Assert.Equal(new Vector2(-10, 0), FlakeFlight.Snap(new Vector2(-7.5f, 2.5f), cellSize: 5));
    }
}
