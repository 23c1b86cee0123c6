/*
 * Drives the review prompt through game time and reads the saved count to see whether it asked.
 * Begin plants a saved history and starts a fresh prompt on it, so a test sets played seconds,
 * earlier prompts and days since the last one. Frames of a quarter second keep the long runs
 * short.
 */
using Brinelle.Game.Hud;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Hud;

public sealed class ReviewPromptTests : IDisposable
{
    private const string CountKey = "ReviewPromptCount";

    private readonly GameHarness _game = new GameHarness { FrameSeconds = 0.25f }.Start();

    private static int Prompts => SaveSystem.Instance.Get(CountKey, 0);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first gap ends between 0.9 and 1.1 days, the second between 6 and 7.1, and after three
    /// prompts even 100 days bring no fourth.
    /// </summary>
    [Theory]
    [InlineData(1790, 0, 0, false)]
    [InlineData(1800, 0, 2, true)]
    [InlineData(1800, 1, 0.9, false)]
    [InlineData(1800, 1, 1.1, true)]
    [InlineData(1800, 2, 6, false)]
    [InlineData(1800, 2, 7.1, true)]
    [InlineData(1800, 3, 100, false)]
    public void It_asks_after_enough_play_with_growing_gaps_thrice_at_most(float played, int asked, double daysAgo, bool asks)
    {
        Begin(played, asked, daysAgo);
        _game.Run(30);

        Assert.Equal(asks ? asked + 1 : asked, Prompts);
    }

    [Fact]
    public void A_held_finger_puts_it_off()
    {
        Begin(1800, asked: 0, daysAgo: 2);
        _game.Press(Display.Size / 2);
        _game.Run(40);
        Assert.Equal(0, Prompts);

        _game.Release();
        _game.Run(4);
        Assert.Equal(1, Prompts);
    }

    [Fact]
    public void Play_time_is_saved_on_quitting()
    {
        Begin(100, asked: 0, daysAgo: 2);
        _game.Run(20);
        _game.Restart();

        Assert.InRange(SaveSystem.Instance.Get("ReviewPromptPlaytime", 0f), 115, 125);
    }

    /// <summary>
    /// The running prompt goes first, so it cannot write over the planted values, and Bootstrap
    /// comes last, so the new one finds them in place.
    /// </summary>
    private static void Begin(float played, int asked, double daysAgo)
    {
        World.Find<ReviewPrompt>()!.Owner.DestroyNow();
        SaveSystem.Instance.Save("ReviewPromptPlaytime", played);
        SaveSystem.Instance.Save(CountKey, asked);
        SaveSystem.Instance.Save("ReviewPromptLastTicks", DeviceClock.UtcNow.AddDays(-daysAgo).Ticks);
        ReviewPrompt.Bootstrap();
    }
}
