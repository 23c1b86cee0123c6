/*
 * Sends mouse, key, resize, minimise and close events to a game window and compares the ordered
 * lines that the game logs in answer. Each test opens a window of its own on the shared stage
 * content, waits for a logged line wherever later input depends on it, then reads the tagged lines
 * through Heard.
 */
using Brinelle.Testing.Windows;

namespace Brinelle.Window.Tests;

public sealed class InputTests(StageContent stage) : IClassFixture<StageContent>
{
    private const string Tag = "[Probe] ";

    [Fact]
    public void Nothing_is_lost_or_reordered_between_slow_frames()
    {
        using var window = stage.Open();
        window.Tap("F4");
        window.Game.WaitForLine("key F4");

        window.Click(100, 20);
        window.Click(900, 700);
        window.Game.WaitForLine("release 900,20");
        window.Scroll(-3);
        window.Tap("a", "BackSpace", "b", "Escape");
        window.Game.WaitForLine("key Escape");

        // Wheel lines are split off because one scroll may be reported in several parts; only
        // their sum is checked, not their place among the other events.
        var heard = Heard(window).SkipWhile(line => line != "key F4").Skip(1).ToLookup(line => line.StartsWith("wheel"));
        // The game counts y from the bottom: in a window 720 high, a click at y 20 is heard at
        // 700.
        Assert.Equal(["press 100,700", "release 100,700", "press 900,20", "release 900,20"], heard[false].Take(4));
        Assert.Equal(["key A", "text a", "key Backspace", "key B", "text b", "key Escape"], heard[false].Skip(4));
        Assert.Equal(-3, heard[true].Sum(line => int.Parse(line["wheel".Length..])));
    }

    [Fact]
    public void The_window_acts_as_a_phone_would()
    {
        using var window = stage.Open();
        window.Resize(800, 600);
        window.Game.WaitForLine("size 800x600");

        // Leaving the window lifts the finger, and coming back doesn't put it down again.
        window.MoveTo(700, 100);
        window.Press();
        window.MoveTo(1000, 100);
        // The pointer left at x 1000, but the release is held to the last column, 799.
        window.Game.WaitForLine("release");
        window.MoveTo(400, 100);
        window.Release();

        window.SetMinimised(true);
        window.Game.WaitForLine("paused");
        window.Tap("F1", "F2");
        window.Game.WaitForLine("key F2");
        window.SetMinimised(false);
        window.Game.WaitForLine("resumed");

        Assert.Equal(["started", "size 800x600", "press 700,500", "release 799,500"], Heard(window).Take(4));
        // This is the whole remainder, so a second press on re-entry would fail here.
        Assert.Equal(["paused", "key F1", "clipboard žralok", "key F2", "resumed"], Heard(window).Skip(4));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Signals.Interrupt)]
    [InlineData(Signals.Terminate)]
    public void Closing_the_window_or_a_signal_takes_the_quit_path(int? signal)
    {
        using var window = stage.Open();
        if (signal is null)
            window.Close();
        else
            window.Game.Send(signal.Value);

        Assert.Equal(0, window.Game.WaitForExit());
        Assert.Equal(["started", "quit"], Heard(window));
    }

    private static IEnumerable<string> Heard(GameWindowDriver window) =>
        window.Game.Output.Where(line => line.StartsWith(Tag)).Select(line => line[Tag.Length..]);
}
