/*
 * Checks that Rng.Dice repeats its rolls after the same seed even when draws from Rng itself and
 * from Rng.ReadBack come in between. Rng itself must match a fresh SeededRandom of that seed,
 * although ReadBack has drawn before it.
 */
namespace Brinelle.Engine.Tests.Numerics;

public sealed class DiceTests
{
    [Fact]
    public void The_rules_dice_follow_a_new_seed_and_no_draw_for_looks_or_for_records_read_back_moves_them()
    {
        var dice = Rng.Dice;
        Rng.Seed(7);
        var rolled = (dice.NextFloat(), dice.Next(0, 10), dice.Range(2f, 3f), dice.Pick([1, 2, 3]));

        Rng.Seed(7);
        _ = (Rng.ReadBack.NextFloat(), Rng.ReadBack.Next(0, 10));
        var looks = new SeededRandom(7);
        Assert.Equal((looks.NextFloat(), looks.Next(0, 10)), (Rng.Value, Rng.Range(0, 10)));
        _ = (Rng.InsideUnitSphere, Rng.Range(0f, 1f), Rng.ReadBack.Range(0f, 1f));

        Assert.Equal(rolled, (dice.NextFloat(), dice.Next(0, 10), dice.Range(2f, 3f), dice.Pick([1, 2, 3])));
        Rng.Seed(8);
        Assert.NotEqual(rolled.Item1, dice.NextFloat());
    }
}
