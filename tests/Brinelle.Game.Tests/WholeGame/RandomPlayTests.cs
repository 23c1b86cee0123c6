/*
 * Plays the game at random in three set-ups, and fails if the player records a fault or presses
 * too little.
 */
using Brinelle.Harness.RandomPlay;

namespace Brinelle.Game.Tests.WholeGame;

// A short run of each kind; ./bench RandomPlay has the long one.
public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Playing_at_random_breaks_nothing(bool olderUi, bool playsTutorial)
    {
        // The seed is fixed, so the cases differ only in their two flags.
        using var player = new RandomPlayer(seed: 1, olderUi, playsTutorial);

        player.Play(steps: 250);

        Assert.True(player.Faults.Count == 0, string.Join("\n\n", player.Faults));
        // Without this, a run that got stuck early could pass for having no faults.
        Assert.True(player.Pressed.Count >= 10, $"It only pressed {string.Join(", ", player.Pressed)}.");
    }
}
