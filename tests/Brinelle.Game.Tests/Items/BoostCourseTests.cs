/*
 * Checks the rules of a boost dose without a running game: how many steps a course takes, how long
 * it lasts and which fish it heals. The loop plays the caller's role, waiting and then calling
 * TryStep for as long as IsRunning holds.
 */
using Brinelle.Game.Items;

namespace Brinelle.Game.Tests.Items;

public sealed class BoostCourseTests
{
    // Each letter is what one wait finds: a tank shown (y) or none (n).
    [Theory]
    [InlineData(3, "yyy", 3, 3)]
    [InlineData(1, "y", 1, 1)]
    [InlineData(0, "", 0, 0)]
    [InlineData(-2, "", 0, 0)]
    [InlineData(3, "yny", 2, 1)]
    [InlineData(2, "n", 1, 0)]
    public void A_course_steps_once_per_dose_point_and_ends_at_the_first_wait_without_a_tank(int steps, string shown,
        int waits, int acted)
    {
        var course = new BoostCourse(steps);
        var (waited, acts) = (0, 0);

        while (course.IsRunning)
        {
            // With 3 steps and "yny", the first wait acts and the second ends the course, so the
            // last letter is never read. A course that ran past its string would fail on the index
            // instead of looping on.
            if (course.TryStep(isTankShown: shown[waited++] == 'y'))
                acts++;
        }

        Assert.Equal((waits, acted), (waited, acts));
        Assert.False(course.TryStep(isTankShown: true));
    }

    [Theory]
    [InlineData(60, 6f)]
    [InlineData(20, 2f)]
    [InlineData(0, 0f)]
    public void A_dose_lasts_a_tenth_of_a_second_for_each_point(int steps, float seconds) =>
        Assert.Equal(seconds, BoostCourse.DurationSeconds(steps), 5);

    [Theory]
    [InlineData(80f, true)]
    [InlineData(140f, true)]
    [InlineData(0.01f, true)]
    [InlineData(0f, false)]
    [InlineData(-3f, false)]
    public void Only_a_living_fish_is_healed_and_nothing_caps_it(float health, bool heals) =>
        Assert.Equal(heals, BoostCourse.Heals(health));
}
