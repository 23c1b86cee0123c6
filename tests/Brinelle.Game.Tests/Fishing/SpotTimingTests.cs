/*
 * Checks how a lure level becomes a wait factor, never below 0.2, and how that factor scales a
 * wait drawn between 60 and 120 seconds.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Tests.Fishing;

public sealed class SpotTimingTests
{
    [Theory]
    [InlineData(0, 1f, 0f, 60f)]
    [InlineData(0, 1f, 0.5f, 90f)]
    [InlineData(1, 0.8f, 0f, 48f)]
    [InlineData(4, 0.2f, 0f, 12f)]
    [InlineData(4, 0.2f, 0.5f, 18f)]
    [InlineData(6, 0.2f, 0f, 12f)]
    [InlineData(-1, 1f, 0f, 60f)]
    public void A_better_lure_shortens_the_wait_for_a_spot_down_to_a_fifth(int lure, float factor, float draw,
        float seconds)
    {
        var shortening = SpotTiming.WaitFactor(lure, 0.2f);

        Assert.Equal(factor, shortening, 5);
        // Lure 4 with draw 0.5 gives 90 seconds times 0.2, so 18.
        Assert.Equal(seconds, SpotTiming.WaitSeconds(shortening, 60f, 120f, new ScriptedDice(draw)), 3);
    }
}
