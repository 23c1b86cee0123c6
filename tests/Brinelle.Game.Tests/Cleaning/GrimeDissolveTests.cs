/*
 * Runs a GrimeDissolve against a real field and checks that growth falls along a curve, and that
 * the amounts returned by Advance add up to the coverage lost.
 */
using Brinelle.Game.Cleaning;

namespace Brinelle.Game.Tests.Cleaning;

public sealed class GrimeDissolveTests
{
    // A second of dissolving, frame by frame: eased at the ends, half the growth gone halfway.
    [Theory]
    [InlineData(1, 0.972f)]
    [InlineData(5, 0.5f)]
    [InlineData(9, 0.028f)]
    [InlineData(10, 0f)]
    [InlineData(12, 0f)]
    public void The_grime_shrinks_back_the_way_it_grew_and_every_frame_tells_what_went(int frames, float growthShare)
    {
        var field = GrimeFixture.Field(coverage: 0.8f);
        var (start, coverage) = (field.Growth, field.Coverage);
        var dissolve = new GrimeDissolve(start, duration: 1f);

        // The share gone follows 3t² - 2t³: one frame of 0.1 s removes 0.03 - 0.002 = 0.028.
        var went = Enumerable.Range(0, frames).Sum(_ => dissolve.Advance(field, 0.1f));

        Assert.Equal(growthShare * start, field.Growth, 3);
        Assert.Equal(coverage - field.Coverage, went, 4);
        Assert.Equal(frames >= 10, dissolve.IsDone);
    }
}
