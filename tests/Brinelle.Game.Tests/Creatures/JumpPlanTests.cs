/*
 * Checks the choices made before a walker jumps: how high the arc is, how long it lasts, how far a
 * roam may go and which candidate is taken. JumpPlan gets the state of the water and the outcome
 * of each attempt through callbacks, so the cases can script them.
 */
using Brinelle.Game.Creatures.Crabs;

namespace Brinelle.Game.Tests.Creatures;

public sealed class JumpPlanTests
{
    // The water is free for arcs of at least the given height; the arc taken, or 0 when none is free.
    [Theory]
    [InlineData(10f, false, 0f, 2.2f)]
    [InlineData(1f, false, 0f, 1.2f)]
    [InlineData(30f, false, 0f, 4f)]
    [InlineData(30f, true, 0f, 2.5f)]
    [InlineData(10f, false, 6f, 6.2f)]
    [InlineData(10f, false, 8.3f, 0f)]
    [InlineData(10f, true, 3f, 0f)]
    public void A_jump_takes_the_lowest_free_arc_of_a_few_and_a_roam_tries_only_one(
        float distance, bool roaming, float freeFrom, float expected)
    {
        // For 10 metres the lowest arc is 2.2. When only 6 and above is free, the jump settles on
        // 6.2; from 8.3 on none is high enough. A roam stops after its first arc, so 2.2 fails
        // where 3 is needed.
        bool found = JumpPlan.TryArc(distance, roaming, arc => arc >= freeFrom, out float arc);

        Assert.Equal(expected > 0, found);
        if (found)
            Assert.Equal(expected, arc, 4);
    }

    [Theory]
    [InlineData(0f, 1.2f, 1.2f)]
    [InlineData(10f, 2.2f, 5.95f)]
    public void A_jump_lasts_longer_the_further_and_higher_it_goes(float distance, float arc, float seconds) =>
        Assert.Equal(seconds, JumpPlan.Duration(distance, arc), 4);

    /// <summary>
    /// Both ends of the range, 2 and 10, still count as roaming distance.
    /// </summary>
    [Theory]
    [InlineData(1.99f, false)]
    [InlineData(2f, true)]
    [InlineData(10f, true)]
    [InlineData(10.01f, false)]
    public void A_walker_roams_only_to_a_decoration_neither_too_near_nor_too_far(float distance, bool roams) =>
        Assert.Equal(roams, JumpPlan.IsRoamDistance(distance));

    // S: the candidate is skipped, B: its jump is blocked, T: the walker takes off.
    [Theory]
    [InlineData("S B S T", true, 4)]
    [InlineData("B B B B T", false, 4)]
    [InlineData("S S S S S B B B T", true, 9)]
    [InlineData("S B", false, 2)]
    [InlineData("", false, 0)]
    public void Candidates_are_tried_in_turn_until_a_jump_is_taken_or_four_are_blocked(
        string outcomes, bool taken, int tried)
    {
        // Skipped candidates do not use up the four: after five skips and three blocks the ninth
        // is still tried. Four blocks end the search, so a fifth that would succeed is not
        // reached.
        var attempts = outcomes.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(o => o switch { "S" => JumpAttempt.Skipped, "B" => JumpAttempt.Blocked, _ => JumpAttempt.Taken })
            .ToList();
        int count = 0;

        bool took = JumpPlan.TryInTurn(attempts.Count, i =>
        {
            // Counts calls, which shows that nothing is asked after a jump is taken or the search
            // gives up.
            count++;
            return attempts[i];
        });

        Assert.Equal(taken, took);
        Assert.Equal(tried, count);
    }
}
