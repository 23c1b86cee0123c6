using Brinelle.Game.Creatures.Crabs;

namespace Brinelle.Game.Tests.Creatures;

public sealed class RouteProgressTests
{
    private static readonly Vector3 Goal = new(4, 0, 0);

    // The route was planned for (4, 0, 0) on grid 7.
    [Theory]
    [InlineData(4f, 0f, 0f, 7, false, true)]
    [InlineData(4.29f, 0f, 0f, 7, false, true)]
    [InlineData(4f, 3f, 0.2f, 7, false, true)]
    [InlineData(4.31f, 0f, 0f, 7, false, false)]
    [InlineData(4f, 0f, 0f, 8, false, false)]
    [InlineData(4f, 0f, 0f, 7, true, false)]
    public void A_route_holds_while_its_goal_stays_put_on_the_same_sand(
        float x, float y, float z, int grid, bool forgotten, bool leads)
    {
        var route = new RouteProgress();
        route.Begin(Goal, gridVersion: 7);
        if (forgotten)
            route.Forget();

        Assert.Equal(leads, route.LeadsTo(new Vector3(x, y, z), grid));
    }

    // Corners at (2, 0, 0), (2, 0, 2) and (4, 0, 2). Effort is flat distance, but going straight from the walker to the
    // second or the third corner costs that many times more (infinite: a wall is in the way). The walker heads for the
    // corner given, or has walked the route (-1).
    [Theory]
    [InlineData(0f, 0f, float.PositiveInfinity, float.PositiveInfinity, 0)]
    [InlineData(1.98f, 0f, float.PositiveInfinity, float.PositiveInfinity, 1)]
    [InlineData(0f, 0f, 1f, float.PositiveInfinity, 1)]
    [InlineData(0f, 0f, 1.4f, float.PositiveInfinity, 1)]
    [InlineData(0f, 0f, 1.5f, 1f, 0)]
    [InlineData(0f, 0f, 1f, 1f, 2)]
    [InlineData(3.99f, 2f, 1f, 1f, -1)]
    public void A_walker_passes_the_corners_it_reached_or_can_cut_at_little_extra_effort(
        float x, float z, float toSecond, float toThird, int heading)
    {
        var corners = new[] { new Vector3(2, 0, 0), new Vector3(2, 0, 2), new Vector3(4, 0, 2) };
        var route = new RouteProgress();
        route.Corners.AddRange(corners);
        route.Begin(corners[^1], gridVersion: 1);
        var position = new Vector3(x, 0, z);

        bool going = route.TryNextCorner(position, Effort, out Vector3 corner);

        Assert.Equal(heading >= 0, going);
        Assert.Equal(heading >= 0 ? corners[heading] : position, corner);
        Assert.Equal(heading < 0, route.IsWalked);

        float Effort(Vector3 from, Vector3 to)
        {
            float factor = from != position ? 1 : to == corners[1] ? toSecond : to == corners[2] ? toThird : 1;
            return (to - from).XZ.Length() * factor;
        }
    }
}
