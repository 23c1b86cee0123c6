/*
 * Compares the draws of the game in this process with those of a second process on the same
 * server. Both visit the same five moments, first this game and then the other, and their lists
 * must match line for line. The lists from just before and just after a boundary then show which
 * draws turn over at midnight and which wait for Monday.
 */
using Brinelle.Crewmate;
using Brinelle.Game.Core;
using Microsoft.Extensions.Time.Testing;

namespace Brinelle.Game.Tests.Together;

/// <summary>The shop's rotations and the quests, drawn by this process and by another player's on the same server.</summary>
public sealed class CalendarTests : IDisposable
{
    private readonly LoopbackServer _server = new(new FakeTimeProvider(HeadlessEngine.Morning), withSamples: false);
    private readonly GameHarness _game = new();
    private readonly ICrewmate _other;

    public CalendarTests() => _other = CrewmateProcess.Start("Bo", _server.Address);

    public void Dispose()
    {
        ((IDisposable)_other).Dispose();
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Two_processes_draw_alike_and_the_draws_turn_over_at_midnight_and_on_monday()
    {
        _game.UseProfile("Ada").UseServer(_server.Address).Start();
        var today = GameClock.Now.Date;
        // Days to the coming Monday: from a Thursday (1 - 4 + 7) % 7 = 4. The start must lie
        // between Tuesday and Saturday, because a Monday gives 0 and puts the moments out of
        // order, and a Sunday makes both boundaries the same midnight.
        var monday = today.AddDays(((int)DayOfWeek.Monday - (int)today.DayOfWeek + 7) % 7);
        DateTime[] moments =
        [
            today.AddHours(12), today.AddDays(1).AddSeconds(-30), today.AddDays(1).AddSeconds(30),
            monday.AddSeconds(-30), monday.AddSeconds(30),
        ];

        var here = moments.Select(moment =>
        {
            _game.PassUntil(moment);
            return _game.PeriodicDraws();
        }).ToList();
        var there = moments.Select(_other.DrawsAt).ToList();

        Assert.Equal(here, there);
        var (beforeMidnight, afterMidnight, beforeMonday, afterMonday) = (here[1], here[2], here[3], here[4]);
        // Every one of these lines must be gone after midnight, so each named draw has to change
        // and not just one of them.
        Assert.All(Lines(beforeMidnight, "Daily", "Flash", "Endgame items", "Shell Items Daily", "Shell Decorations Daily"),
            line => Assert.DoesNotContain(line, afterMidnight));
        Assert.Contains(Lines(beforeMidnight, "Weekly").Single(), afterMidnight);
        Assert.DoesNotContain(Lines(beforeMonday, "Weekly").Single(), afterMonday);
        // This compares whole lines, so it rules out a Daily draw with nothing behind its name.
        Assert.All(here, draws => Assert.DoesNotContain("Daily: ", draws));
    }

    /// <summary>
    /// The colon is part of the match, so a name finds its own line and not a longer name that
    /// begins alike.
    /// </summary>
    private static IEnumerable<string> Lines(string[] draws, params string[] names) =>
        draws.Where(line => names.Any(name => line.StartsWith(name + ": ", StringComparison.Ordinal)));
}
