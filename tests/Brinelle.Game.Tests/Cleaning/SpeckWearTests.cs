/*
 * Checks the wear of a single speck of dirt, which starts at 100 points and is worn down by
 * rubbing or by a timed clean. In the timed table each result is the next row's input, so its
 * first four rows trace one clean from 100 to 0.
 */
using Brinelle.Game.Cleaning;

namespace Brinelle.Game.Tests.Cleaning;

public sealed class SpeckWearTests
{
    /// <summary>
    /// The threshold itself is not reported, so a rub of exactly 1 stays silent. At 10 points or
    /// fewer the speck is finished, and a rub of 20 on 5 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(11f, 2f, 9f, true, true)]
    [InlineData(50f, 1f, 49f, false, false)]
    [InlineData(50f, 1.5f, 48.5f, true, false)]
    [InlineData(10.5f, 0.5f, 10f, false, true)]
    [InlineData(5f, 20f, 0f, true, true)]
    public void A_rub_of_more_than_a_point_is_reported_and_a_speck_goes_at_a_tenth(
        float left, float amount, float after, bool reports, bool finishes) =>
        Assert.Equal(new SpeckRub(after, reports, finishes), SpeckWear.Rub(left, amount, threshold: 1));

    // A timed clean of a second, in frames of a quarter: each frame takes its share of the time left.
    [Theory]
    [InlineData(100f, 0.25f, 75f)]
    [InlineData(75f, 0.5f, 37.5f)]
    [InlineData(37.5f, 0.75f, 9.375f)]
    [InlineData(9.375f, 1f, 0f)]
    [InlineData(40f, 2f, 0f)]
    public void A_timed_clean_leaves_nothing_when_its_time_is_up(float left, float elapsed, float after) =>
        Assert.Equal(after, SpeckWear.TimedLeft(left, elapsed, duration: 1f));

    /// <summary>
    /// Alpha is 0.25 plus half the share left.
    /// </summary>
    [Theory]
    [InlineData(100f, 0.75f)]
    [InlineData(50f, 0.5f)]
    [InlineData(0f, 0.25f)]
    public void A_speck_fades_as_it_wears_but_never_out(float left, float alpha) =>
        Assert.Equal(alpha, SpeckWear.Alpha(left));

    [Fact]
    public void A_second_of_rubbing_at_full_strength_takes_four_full_specks() =>
        Assert.Equal(400f, SpeckWear.RubAmount(1f, 1f, DirtManager.LegacyCleanPower));
}
