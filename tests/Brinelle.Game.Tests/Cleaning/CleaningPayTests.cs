/*
 * Checks how wiped glass turns into whole steps and how a run of steps turns into pay. Both rules
 * keep their state with the caller, as a progress passed by reference and a streak passed in and
 * returned.
 */
using Brinelle.Game.Cleaning;

namespace Brinelle.Game.Tests.Cleaning;

public sealed class CleaningPayTests
{
    /// <summary>
    /// In the second row 0.125 + 0.25 = 0.375 holds one step of 0.25 and leaves 0.125. A share that
    /// is zero, negative or NaN yields no steps but keeps the progress.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0.25f, 4, 0f)]
    [InlineData(0.125f, 0.25f, 0.25f, 1, 0.125f)]
    [InlineData(0f, 0.2f, 0.25f, 0, 0.2f)]
    [InlineData(0.2f, 0.05f, 0.25f, 1, 0f)]
    [InlineData(0f, 0f, 0.25f, 0, 0f)]
    [InlineData(0f, 0.5f, 0f, 0, 0.5f)]
    [InlineData(0f, 0.5f, -0.25f, 0, 0.5f)]
    [InlineData(0f, 0.5f, float.NaN, 0, 0.5f)]
    public void Wiped_glass_is_taken_in_whole_steps_and_the_rest_waits(
        float before, float wiped, float share, int steps, float after)
    {
        var progress = before;

        Assert.Equal(steps, CleaningPay.TakeSteps(ref progress, wiped, share));
        Assert.Equal(after, progress, 5);
    }

    [Fact]
    public void Every_sixth_step_in_a_row_pays()
    {
        var (streak, paid) = (0, new List<int>());
        for (var step = 1; step <= 13; step++)
        {
            // Pays is asked before the streak advances, so the sixth step pays on a streak of 5.
            // The streak then starts over, and step 13 leaves it at 1.
            if (CleaningPay.Pays(streak))
                paid.Add(step);
            streak = CleaningPay.StreakAfter(streak);
        }

        Assert.Equal([6, 12], paid);
        Assert.Equal(1, streak);
    }
}
