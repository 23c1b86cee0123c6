namespace Brinelle.Engine.Tests.Numerics;

public sealed class DiceTests
{
    [Fact]
    public void The_dice_handed_to_rules_roll_on_the_hosts_sequence_and_follow_a_new_seed()
    {
        var dice = Rng.Dice;
        Rng.Seed(7);
        var expected = new SeededRandom(7);

        Assert.Equal(expected.NextFloat(), Rng.Value);
        Assert.Equal((expected.NextFloat(), expected.Next(0, 10), expected.Range(2f, 3f)),
            (dice.NextFloat(), dice.Next(0, 10), dice.Range(2f, 3f)));
        Assert.Equal(expected.NextFloat(), Rng.Value);
    }
}
