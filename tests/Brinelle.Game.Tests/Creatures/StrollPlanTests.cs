/*
 * Checks the rules by which a walker rests, walks and picks its next goal, and the timing of its
 * rests and relocations. StrollPlan is called with plain numbers and answers from them alone, so
 * no game is started. Where chance plays a part the draw is passed in as an argument, which lets
 * the tests use chosen draws or a seeded generator.
 */
using Brinelle.Game.Creatures.Crabs;

namespace Brinelle.Game.Tests.Creatures;

public sealed class StrollPlanTests
{
    [Fact]
    public void A_walker_rests_out_its_rest_then_walks_to_its_goal_and_picks_the_next_on_arriving()
    {
        // Half a second of rest, then one unit to walk, in steps of a tenth.
        var (restLeft, distance, steps) = (0.5f, 1f, new List<StrollStep>());
        // The cap of 30 frames ends the loop if arrival never comes; about 5 frames of rest and 9
        // of walking are needed.
        for (int frame = 0; frame < 30 && steps.LastOrDefault() != StrollStep.PickAfterArriving; frame++)
        {
            var step = StrollPlan.Next(restLeft, distance, walkedRoute: false, directionLeft: 10);
            // Only changes of step are recorded, so float rounding may add a frame to a phase
            // without breaking the comparison.
            if (steps.Count == 0 || steps[^1] != step)
                steps.Add(step);
            (restLeft, distance) = step == StrollStep.Rest ? (restLeft - 0.1f, distance) : (restLeft, distance - 0.1f);
        }

        Assert.Equal([StrollStep.Rest, StrollStep.Walk, StrollStep.PickAfterArriving], steps);
    }

    /// <summary>
    /// Arrival needs a distance below 0.2, so 0.19 arrives and 0.2 still walks. A walked route
    /// counts as arrival even 3 units away, and a time of exactly 0 has already run out.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, true, -1f, StrollStep.Rest)]
    [InlineData(0f, 0.19f, false, -1f, StrollStep.PickAfterArriving)]
    [InlineData(0f, 0.2f, false, 1f, StrollStep.Walk)]
    [InlineData(0f, 3f, true, -1f, StrollStep.PickAfterArriving)]
    [InlineData(0f, 3f, false, 0f, StrollStep.PickAnew)]
    public void Rest_comes_before_arriving_and_arriving_near_or_at_the_route_end_before_time_running_out(
        float restLeft, float flatDistance, bool walkedRoute, float directionLeft, StrollStep expected) =>
        Assert.Equal(expected, StrollPlan.Next(restLeft, flatDistance, walkedRoute, directionLeft));

    [Fact]
    public void Four_arrivals_in_five_end_in_a_rest()
    {
        var draws = Enumerable.Range(0, 100).Select(i => i / 100f);

        Assert.Equal(80, draws.Count(StrollPlan.RestsOnArrival));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(77)]
    public void A_rest_takes_the_seconds_that_the_same_dice_would_give_between_its_bounds(long seed)
    {
        // Both generators share a seed and are drawn from in the same order, so each line compares
        // results of the same draw.
        var (dice, draws) = (new SeededRandom(seed), new SeededRandom(seed));

        Assert.Equal(dice.Range(2f, 5f), StrollPlan.ShortRest(draws.NextFloat()));
        Assert.Equal(dice.Range(2f, 6f), StrollPlan.ArrivalRest(draws.NextFloat()));
    }

    [Fact]
    public void A_walker_moves_on_a_minute_or_two_after_landing_and_within_seconds_once_boxed_in()
    {
        Assert.Equal((160f, 220f), (StrollPlan.RelocationAfterLanding(100, 0), StrollPlan.RelocationAfterLanding(100, 1)));
        // A boxed-in walker moves on 6 to 12 seconds from now, but an earlier appointment stands:
        // at time 100 a draw of 0.5 would give 109, yet the planned 103 is kept.
        Assert.Equal(
            (106f, 112f, 103f),
            (StrollPlan.RelocationWhenBoxedIn(190, 100, 0), StrollPlan.RelocationWhenBoxedIn(190, 100, 1),
                StrollPlan.RelocationWhenBoxedIn(103, 100, 0.5f)));
        Assert.Equal([true, false], [StrollPlan.IsBoxedIn(0.99f), StrollPlan.IsBoxedIn(1f)]);
    }
}
