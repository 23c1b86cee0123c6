/*
 * Checks the age and variant rolled for a caught fish, feeding in both random fractions.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Tests.Fishing;

public sealed class CatchRollTests
{
    // The first fraction places the age in [0, 180), the second the unique draw in [0, chance].
    [Theory]
    [InlineData(0f, 0f, 100f, false, 0, 1)]
    [InlineData(0.9999f, 0.01f, 100f, false, 179, 1)]
    [InlineData(0.5f, 0.0101f, 100f, false, 90, 0)]
    [InlineData(0.5f, 0f, 100f, true, 90, 0)]
    [InlineData(0.5f, 0.9f, 1f, false, 90, 1)]
    public void A_catch_is_under_three_hours_old_and_now_and_then_unique_but_never_a_special_one(float ageDraw,
        float uniqueDraw, float uniqueChance, bool isSpecial, int age, int variant)
    {
        var dice = new ScriptedDice(ageDraw, uniqueDraw);

        // A catch is unique when fraction times chance is at most 1: 0.01 * 100 does it, 0.0101 *
        // 100 = 1.01 doesn't. A larger chance value therefore makes unique fish rarer.
        Assert.Equal((age, variant), CatchRoll.Roll(uniqueChance, isSpecial, dice));
        // Both fractions are used up for a special fish too, although its variant stays 0.
        Assert.Equal(0, dice.Left);
    }
}
