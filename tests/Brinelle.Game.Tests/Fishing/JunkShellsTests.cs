/*
 * Checks the shell request with scripted dice: offline draws nothing, online a first draw up to
 * 0.5 asks, and a second below 0.5 means 5 shells, otherwise 10.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Tests.Fishing;

public sealed class JunkShellsTests
{
    [Theory]
    [InlineData(false, new float[0], 0)]
    [InlineData(true, new[] { 0.51f }, 0)]
    [InlineData(true, new[] { 0.5f, 0f }, 5)]
    [InlineData(true, new[] { 0f, 0.4999f }, 5)]
    [InlineData(true, new[] { 0.2f, 0.5f }, 10)]
    public void Kept_junk_asks_for_five_or_ten_shells_on_half_the_catches_and_never_offline(bool online, float[] draws,
        int shells)
    {
        var dice = new ScriptedDice(draws);

        Assert.Equal(shells, JunkShells.ToAskFor(online, dice));
        // A leftover draw means a roll was skipped.
        Assert.Equal(0, dice.Left);
    }
}
