using Brinelle.Game.Core;

namespace Brinelle.Game.Tests.Core;

public sealed class WeightedDrawTests
{
    // The weights 1, 0 and 3 share a roll over [0, 4); a roll on the first row's end still belongs to it.
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.25f, 0)]
    [InlineData(0.2501f, 2)]
    [InlineData(0.9999f, 2)]
    public void A_roll_falls_to_the_first_row_whose_running_sum_it_does_not_pass(float fraction, int index) =>
        Assert.Equal(index, WeightedDraw.IndexOf([1f, 0f, 3f], weight => weight, new ScriptedDice(fraction)));

    [Fact]
    public void An_empty_list_draws_nothing_yet_takes_its_roll()
    {
        var dice = new ScriptedDice(0.5f);

        Assert.Equal(-1, WeightedDraw.IndexOf(Array.Empty<float>(), weight => weight, dice));
        Assert.Equal(0, dice.Left);
    }
}
