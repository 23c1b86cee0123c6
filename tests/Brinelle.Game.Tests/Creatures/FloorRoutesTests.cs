/*
 * Checks how walkers find their way over the sand: planned walks around rocks, the effort of a
 * straight line, and strolls to a random end. Each test builds a small grid from SandFixture's
 * rocks and leaves and hands FloorRoutes a fixed function in place of random draws, so results
 * repeat. Planned points land in the shared _route list, which each plan fills anew.
 */
using Brinelle.Game.Creatures.Crabs;
using static Brinelle.Game.Tests.Creatures.SandFixture;

namespace Brinelle.Game.Tests.Creatures;

public sealed class FloorRoutesTests
{
    /// <summary>
    /// West and East lie 12 metres apart along x at the same depth, which is the plain effort of
    /// the straight walk.
    /// </summary>
    private static readonly Vector3 West = new(-5.875f, 0.05f, -1.875f);
    private static readonly Vector3 East = new(6.125f, 0.05f, -1.875f);

    private readonly List<Vector3> _route = [];

    // A rock is given by its corners on the sand: x and z of one, then of the other.
    [Theory]
    [InlineData(new float[0], 1, 1, 6.125f)]
    [InlineData(new[] { -1f, -4f, 1f, 2f }, 2, 5, 6.125f)]
    [InlineData(new[] { -1f, -6f, 1f, 7f }, 1, 3, -1.75f)]
    [InlineData(new[] { -7f, -3f, -5f, -1f }, 0, 0, float.NaN)]
    public void A_route_goes_straight_or_around_or_as_near_as_it_can_and_nowhere_from_inside_a_rock(
        float[] rock, int fewest, int most, float endX)
    {
        var grid = rock.Length == 0 ? Flat() : Flat(Rock(rock[0], rock[1], rock[2], rock[3]));
        var routes = new FloorRoutes(grid, _ => 0);

        routes.PlanWalk(West, East, reach: 1, within: 1, _route);

        // Bounds the number of points and not the exact path: one for a straight walk, two to five
        // around a rock, none from inside one.
        Assert.InRange(_route.Count, fewest, most);
        if (_route.Count == 0)
            return;
        Assert.Equal(endX, _route[^1].X, 0.45f);
        Assert.Equal(0.05f, _route[^1].Y);
        // The route leaves out its starting point, so West is put in front to check the first leg
        // too. A blocked leg has infinite effort.
        var legs = _route.Prepend(West).Zip(_route);
        Assert.All(legs, leg => Assert.True(float.IsFinite(routes.StraightEffort(leg.First, leg.Second, 1))));
    }

    // Leaves 2 wide double the effort of 2 of the 12 metres; a slab high in the water stops only a tall walker.
    [Theory]
    [InlineData("open", 1f, -1.875f, 12f)]
    [InlineData("leaves", 1f, -1.875f, 14f)]
    [InlineData("rock", 1f, -1.875f, float.PositiveInfinity)]
    [InlineData("slab", 1f, -1.875f, 12f)]
    [InlineData("slab", 4f, -1.875f, float.PositiveInfinity)]
    [InlineData("open", 1f, 5.5f, float.PositiveInfinity)]
    public void Walking_straight_costs_the_length_times_the_effort_and_is_impossible_where_the_body_does_not_fit(
        string floor, float reach, float goalZ, float effort)
    {
        // The leaves span 1.9 metres but cost as if they were 2, giving 14 and not 13.9. The
        // slab's underside at 1.4 leaves room for a reach of 1 but not of 4.
        var grid = floor switch
        {
            "leaves" => Flat(Leaves(-0.95f, -7, 0.95f, 7)),
            "rock" => Flat(Rock(-0.95f, -7, 0.95f, 7)),
            "slab" => Flat(Rock(-0.95f, -7, 0.95f, 7, bottom: 1.4f, top: 1.7f)),
            _ => Flat(),
        };

        Assert.Equal(effort, new FloorRoutes(grid, _ => 0).StraightEffort(West, East with { Z = goalZ }, reach), 0.01f);
    }

    // The first draw keeps the first end offered; the second takes each new one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stroll_ends_within_its_effort_on_open_sand_rather_than_among_leaves(bool takesEachNewEnd)
    {
        // Two beds of leaves leave a strip of open sand between x 2 and 4. The walker starts among
        // the leaves and must end in that strip.
        var grid = Flat(Leaves(-19, -6, 2, 7), Leaves(4, -6, 19, 7));
        var routes = new FloorRoutes(grid, below => takesEachNewEnd ? 0 : below - 1);
        var from = new Vector3(0.125f, 0.05f, 0.125f);

        Assert.True(routes.TryPlanStroll(from, 1, 1.5f, 5, _route));
        Assert.InRange(_route[^1].X, 2, 4);

        var inRock = new FloorRoutes(Flat(Rock(-1, -1, 1, 1)), _ => 0);
        Assert.False(inRock.TryPlanStroll(from, 1, 1.5f, 5, _route));
        // The list still held the earlier stroll, so a failed plan has to clear it as well as
        // return false.
        Assert.Empty(_route);
    }
}
