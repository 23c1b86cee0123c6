/*
 * Checks the text of the trip log's lines against the harness clock, from the start of a timer to
 * a warning after its end.
 */
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.Tests.Multiplayer;

public sealed class TripLogTests
{
    [Fact]
    public void Lines_show_the_time_since_their_timer_started_for_as_long_as_it_runs()
    {
        // Two steps of 0.25 seconds make the 0.50 seconds that the lines show.
        using var game = new GameHarness { FrameSeconds = 0.25f };
        game.Launch();

        VividadIraLog.StartTimer("Join", "code=7");
        game.Step(2);
        VividadIraLog.Mark("Join", "found");
        VividadIraLog.EndTimer("Join");
        // Ending the timer a second time finds none running, so that line carries no elapsed time,
        // and neither does the warning after it.
        VividadIraLog.EndTimer("Join");
        VividadIraLog.Warn("Join", "");

        Assert.Equal(
            [
                "[VividadIra] 10:00:00.000 [Join] START - code=7",
                "[VividadIra] 10:00:00.500 [Join +0.50s] - found",
                "[VividadIra] 10:00:00.500 [Join END +0.50s]",
                "[VividadIra] 10:00:00.500 [Join END]",
                "[VividadIra] 10:00:00.500 [Join] WARN - ",
            ],
            game.Logged.Select(entry => entry.Message));
    }
}
