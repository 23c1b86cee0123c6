/*
 * Checks the arithmetic behind the fight with a hooked fish. It covers whether the rod is over the
 * fish, how the progress bar moves and is drawn, how difficulty sets speeds and run times, and how
 * the rod and its handle move. Each rule gets its state and limits as arguments and returns the
 * new state, so a single tick can be tested without a game.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Tests.Fishing;

public sealed class FightRuleTests
{
    /// <summary>
    /// The centres may be apart by half the rod's width plus the fish's half width plus 0.1: for 20
    /// and 10 that is 20.1, so 20.1 is covered and 20.2 isn't.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, 20f, 10f, true)]
    [InlineData(0f, 20f, 20.1f, 10f, true)]
    [InlineData(0f, 20f, 20.2f, 10f, false)]
    [InlineData(50f, 20f, 29.9f, 10f, true)]
    [InlineData(50f, 20f, 29.8f, 10f, false)]
    [InlineData(0f, 0f, 0.05f, 0f, true)]
    public void The_rod_covers_the_fish_within_their_half_widths_and_a_tenth(
        float rodX, float rodWidth, float fishX, float fishHalfWidth, bool covered) =>
        Assert.Equal(covered, FightRules.IsCovered(rodX, rodWidth, fishX, fishHalfWidth));

    /// <summary>
    /// Gain and loss are per second and the tick is 0.1 seconds: 25 rises to 25.1 or falls to 24.8.
    /// Results are held within 0 and 100, so 0.1 - 0.2 ends at 0.
    /// </summary>
    [Theory]
    [InlineData(25f, true, 1f, 2f, 25.1f)]
    [InlineData(25f, false, 1f, 2f, 24.8f)]
    [InlineData(99.95f, true, 1f, 2f, 100f)]
    [InlineData(0.1f, false, 1f, 2f, 0f)]
    [InlineData(0f, false, 1f, 2f, 0f)]
    public void The_bar_rises_while_covered_falls_otherwise_and_stays_within_its_ends(
        float before, bool covered, float gain, float loss, float after) =>
        Assert.Equal(after, FightRules.Progress(before, covered, gain, loss, 0.1f, 100f), 4);

    /// <summary>
    /// Run time falls evenly from 3 seconds at difficulty 1 to 0.5 at 12. Difficulty 6 is 5/11 of
    /// the way: 3 - 2.5 * 5/11 = 1.8636. Values outside 1 to 12 are treated as the nearer end.
    /// </summary>
    [Theory]
    [InlineData(1, 3f)]
    [InlineData(0, 3f)]
    [InlineData(6, 1.8636f)]
    [InlineData(12, 0.5f)]
    [InlineData(20, 0.5f)]
    public void Harder_fish_run_shorter(int difficulty, float seconds) =>
        Assert.Equal(seconds, FightRules.RunSeconds(difficulty, 12), 3);

    /// <summary>
    /// A straight line between both ends: 50 + 0.5 * (500 - 50) = 275.
    /// </summary>
    [Theory]
    [InlineData(0f, 50f)]
    [InlineData(0.5f, 275f)]
    [InlineData(1f, 500f)]
    public void Tuning_moves_from_its_easy_to_its_hard_end(float share, float speed) =>
        Assert.Equal(speed, FightRules.ByDifficulty(50f, 500f, share), 3);

    // The rod's ends lie at -250 and 350; a tick is a hundredth of a second.
    [Theory]
    [InlineData(0f, 0f, -500f, -0.05f, -5f, false, true)]
    [InlineData(0f, 0f, 300f, 0.03f, 3f, false, true)]
    [InlineData(0f, 600f, 300f, 6f, 600f, false, true)]
    [InlineData(-249.99f, -100f, -500f, -250f, 52.5f, true, false)]
    [InlineData(-250f, 5f, -500f, -250f, 0f, false, false)]
    [InlineData(349.99f, 100f, 300f, 350f, 0f, false, true)]
    public void The_rod_speeds_up_within_its_top_speed_bounces_off_the_left_end_and_stops_at_the_right(float x,
        float velocity, float acceleration, float movedX, float movedVelocity, bool bounced, bool clear)
    {
        // Velocity changes first, within the top speed of 600, and the new velocity then moves the
        // rod. In the fourth row -100 becomes -105, which would carry it past -250; it is put at
        // -250 and sent back with half the speed, 52.5. At the right end the speed is simply
        // dropped to 0.
        var move = FightRules.MoveRod(x, velocity, acceleration, 600f, 0.01f, -250f, 350f, 0.5f);

        // Resting on the left end with no speed isn't a bounce, but the rod isn't clear of that
        // end either. Touching the right end leaves it clear.
        Assert.Equal((bounced, clear), (move.Bounced, move.IsClearOfLeftEnd));
        Assert.Equal(movedX, move.X, 3);
        Assert.Equal(movedVelocity, move.Velocity, 3);
    }

    /// <summary>
    /// At either end the handle stands still even while pulling; in between it turns 1 when pulling
    /// and -1 when letting go.
    /// </summary>
    [Theory]
    [InlineData(-250f, true, 0)]
    [InlineData(350f, true, 0)]
    [InlineData(0f, true, 1)]
    [InlineData(0f, false, -1)]
    public void The_handle_turns_with_the_rod_and_stands_at_the_ends(float x, bool pulling, int spin) =>
        Assert.Equal(spin, FightRules.HandleSpin(x, -250f, 350f, pulling));

    /// <summary>
    /// The starting progress of 25 divides the bar into two scales. Above it, 62.5 is (62.5 - 25) /
    /// 75 = 0.5 of the way to a win; below it, 12.5 is (25 - 12.5) / 25 = 0.5 of the way to a loss.
    /// Exactly 25 is empty and counts as safe.
    /// </summary>
    [Theory]
    [InlineData(25f, 0f, true)]
    [InlineData(62.5f, 0.5f, true)]
    [InlineData(100f, 1f, true)]
    [InlineData(12.5f, 0.5f, false)]
    [InlineData(0f, 1f, false)]
    public void The_bar_fills_towards_a_win_above_the_start_and_towards_a_loss_below_it(float progress, float amount,
        bool safe)
    {
        var fill = FightRules.Fill(progress, 25f, 100f);

        Assert.Equal(safe, fill.IsSafe);
        Assert.Equal(amount, fill.Amount, 4);
    }
}
