using Brinelle.Game.Creatures.Crabs;

namespace Brinelle.Game.Tests.Creatures;

public sealed class StrollPlanTests
{
    [Theory]
    [InlineData(0.1f, 0f, true, 1f, StrollStep.Rest)]
    [InlineData(-0.01f, 3f, false, 1f, StrollStep.Walk)]
    [InlineData(0f, 0.19f, false, 1f, StrollStep.PickAfterArriving)]
    [InlineData(0f, 0.2f, false, 1f, StrollStep.Walk)]
    [InlineData(0f, 3f, true, 1f, StrollStep.PickAfterArriving)]
    [InlineData(0f, 3f, false, 0f, StrollStep.PickAnew)]
    [InlineData(0f, 0.1f, false, -1f, StrollStep.PickAfterArriving)]
    public void An_idle_walker_rests_out_its_rest_then_picks_a_goal_on_arriving_or_when_its_time_is_up(
        float restLeft, float flatDistance, bool walkedRoute, float directionLeft, StrollStep expected) =>
        Assert.Equal(expected, StrollPlan.Next(restLeft, flatDistance, walkedRoute, directionLeft));

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.79f, true)]
    [InlineData(0.8f, false)]
    [InlineData(1f, false)]
    public void Four_arrivals_in_five_end_in_a_rest(float draw, bool rests) =>
        Assert.Equal(rests, StrollPlan.RestsOnArrival(draw));
}
