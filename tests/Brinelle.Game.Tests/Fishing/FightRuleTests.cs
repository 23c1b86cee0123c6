using Brinelle.Game.Fishing;

namespace Brinelle.Game.Tests.Fishing;

public sealed class FightRuleTests
{
    [Theory]
    [InlineData(0f, 20f, 20f, 10f, true)]
    [InlineData(0f, 20f, 20.1f, 10f, true)]
    [InlineData(0f, 20f, 20.2f, 10f, false)]
    [InlineData(50f, 20f, 29.9f, 10f, true)]
    [InlineData(50f, 20f, 29.8f, 10f, false)]
    [InlineData(0f, 0f, 0.05f, 0f, true)]
    public void The_rod_covers_the_fish_within_their_half_widths_and_a_tenth(
        float rodX, float rodWidth, float fishX, float fishHalfWidth, bool covered) =>
        Assert.Equal(covered, FightRules.IsCovered(rodX, rodWidth, fishX, fishHalfWidth));

    [Theory]
    [InlineData(25f, true, 1f, 2f, 25.1f)]
    [InlineData(25f, false, 1f, 2f, 24.8f)]
    [InlineData(99.95f, true, 1f, 2f, 100f)]
    [InlineData(0.1f, false, 1f, 2f, 0f)]
    [InlineData(0f, false, 1f, 2f, 0f)]
    public void The_bar_rises_while_covered_falls_otherwise_and_stays_within_its_ends(
        float before, bool covered, float gain, float loss, float after) =>
        Assert.Equal(after, FightRules.Progress(before, covered, gain, loss, 0.1f, 100f), 4);

    [Theory]
    [InlineData(1, 3f)]
    [InlineData(0, 3f)]
    [InlineData(6, 1.8636f)]
    [InlineData(12, 0.5f)]
    [InlineData(20, 0.5f)]
    public void Harder_fish_run_shorter(int difficulty, float seconds) =>
        Assert.Equal(seconds, FightRules.RunSeconds(difficulty, 12), 3);

    [Theory]
    [InlineData(0f, 50f)]
    [InlineData(0.5f, 275f)]
    [InlineData(1f, 500f)]
    public void Tuning_moves_from_its_easy_to_its_hard_end(float share, float speed) =>
        Assert.Equal(speed, FightRules.ByDifficulty(50f, 500f, share), 3);
}
