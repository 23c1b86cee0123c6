/*
 * Checks the rules shared by lights, soils and backgrounds: finding a look by its number,
 * unlocking it, and deriving a soil pattern from a tank's id. The rules are called directly on
 * small objects, with no game loaded.
 */
using Brinelle.Game.Aquariums;

namespace Brinelle.Game.Tests.Aquariums;

public sealed class LookRuleTests
{
    [Fact]
    public void The_later_of_two_looks_with_one_number_is_the_one_applied()
    {
        var (first, other, second) = (Light(1), Light(2), Light(1));

        Assert.Same(second, LookRules.Find([first, other, second], 1));
        Assert.Null(LookRules.Find([first, other, second], 3));
    }

    /// <summary>
    /// The answer tells whether the look is unlocked after the call, not whether it was added: with
    /// 4 already in the list it is still true, and the list stays as it was. Without a special
    /// unlock method, nothing is added.
    /// </summary>
    [Theory]
    [InlineData(false, new int[0], false, new int[0])]
    [InlineData(true, new int[0], true, new[] { 4 })]
    [InlineData(true, new[] { 4 }, true, new[] { 4 })]
    [InlineData(true, new[] { 2 }, true, new[] { 2, 4 })]
    public void Only_a_bought_look_is_unlocked_and_once(bool bought, int[] before, bool unlocked, int[] after)
    {
        var list = before.ToList();
        var look = new SoilScriptableObject { id = 4, hasSpecialUnlockMethod = bought };

        Assert.Equal(unlocked, LookRules.TryUnlock(look, list));
        Assert.Equal(after, list);
    }

    [Fact]
    public void Each_tank_keeps_its_own_soil_pattern_within_its_range()
    {
        var ids = Enumerable.Range(0, 200).Select(_ => Guid.NewGuid().ToString()).Append("").ToList();

        var seeds = ids.Select(LookRules.SoilSeedOf).ToList();

        // Working the seeds out a second time must give the same numbers, or a tank's sand would
        // change between visits.
        Assert.Equal(seeds, ids.Select(LookRules.SoilSeedOf));
        Assert.All(seeds, seed => Assert.InRange(seed, 0, 100_000));
        // Two ids may fall on the same seed, so a few collisions are allowed.
        Assert.True(seeds.Distinct().Count() > 190);
    }

    private static LightScriptableObject Light(int id) => new() { id = id };
}
