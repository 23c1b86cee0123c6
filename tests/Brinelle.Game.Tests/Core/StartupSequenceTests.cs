/*
 * Runs StartupSequence with a scripted stage runner, so that order, stopping and failure can be
 * checked without starting real services. One test compares the stages that ran with Order up to
 * the expected last one, another pins which stages must precede which, and the last covers the
 * minimum time of the loading screen.
 */
using static Brinelle.Game.Core.StartupSequence;

namespace Brinelle.Game.Tests.Core;

public sealed class StartupSequenceTests
{
    /// <summary>
    /// A null for stops or fails matches no stage, so the first row runs through to the end.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, Stage.HideLoadingScreen, "completed")]
    [InlineData(Stage.NewerSaveCheck, null, false, Stage.NewerSaveCheck, "stopped")]
    [InlineData(Stage.HideLoadingScreen, null, false, Stage.HideLoadingScreen, "stopped")]
    [InlineData(null, Stage.AnnounceLoaded, false, Stage.HideLoadingScreen, "completed")]
    [InlineData(null, Stage.AnnounceFinished, true, Stage.HideLoadingScreen, "completed")]
    [InlineData(null, Stage.PlayerRecord, false, Stage.PlayerRecord, "failed")]
    [InlineData(null, Stage.TankList, true, Stage.TankList, "failed")]
    [InlineData(null, Stage.Dirt, false, Stage.Dirt, "failed")]
    public async Task Stages_run_in_order_until_one_stops_or_fails_and_a_faulty_announcement_stops_nothing(
        Stage? stops, Stage? fails, bool failsLater, Stage last, string end)
    {
        var ran = new List<Stage>();
        var faults = new List<Stage>();

        var run = Run(
            stage =>
            {
                // Recorded before the outcome is decided, so a stage that stops or fails still
                // counts as run.
                ran.Add(stage);
                if (stage != fails)
                    return Task.FromResult(stage == stops ? Outcome.Stop : Outcome.Continue);

                var error = new InvalidOperationException($"{stage}");
                // A stage can fail by throwing at once or by handing back a faulted task; the
                // sequence must treat both alike.
                return failsLater ? Task.FromException<Outcome>(error) : throw error;
            },
            (stage, _) => faults.Add(stage));
        // The task is awaited once to catch a failure and again, only if there was none, to read
        // whether it completed.
        var ended = await Record.ExceptionAsync(() => run) is null ? (await run ? "completed" : "stopped") : "failed";

        Assert.Equal(end, ended);
        Assert.Equal(Order.TakeWhile(stage => stage != last).Append(last), ran);
        // Only a guarded stage reports its fault to the callback and lets the run go on. Any other
        // failure reaches the caller, and the fault list stays empty.
        Assert.Equal(fails is { } faulty && IsGuarded(faulty) ? [faulty] : [], faults);
    }

    [Theory]
    [InlineData(Stage.SaveStore, Stage.DayTicker)]
    [InlineData(Stage.SaveStore, Stage.NewerSaveCheck)]
    [InlineData(Stage.NewerSaveCheck, Stage.BackendSession)]
    [InlineData(Stage.BackendSession, Stage.PlayerRecord)]
    [InlineData(Stage.PlayerRecord, Stage.AquariumRecords)]
    [InlineData(Stage.AquariumRecords, Stage.TankList)]
    [InlineData(Stage.AquariumRecords, Stage.Ticks)]
    [InlineData(Stage.SocialLoaded, Stage.AnnounceLoaded)]
    [InlineData(Stage.AnnounceLoaded, Stage.FirstAquarium)]
    [InlineData(Stage.FirstAquarium, Stage.AnnounceFinished)]
    [InlineData(Stage.MinimumTime, Stage.HideLoadingScreen)]
    [InlineData(Stage.SaveConflict, Stage.HideLoadingScreen)]
    public void A_service_comes_up_after_those_it_relies_on(Stage earlier, Stage later)
    {
        var order = Order.ToList();

        Assert.True(order.IndexOf(earlier) < order.IndexOf(later), $"{earlier} must come before {later}");
    }

    /// <summary>
    /// The wait is three seconds less the time elapsed, never below zero: 2.5 leaves 0.5, and 4
    /// leaves 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f)]
    [InlineData(2.5f, 0.5f)]
    [InlineData(3f, 0f)]
    [InlineData(4f, 0f)]
    public void The_loading_screen_stays_three_seconds_however_quick_the_start(float elapsed, float wait) =>
        Assert.Equal(wait, MinimumWaitAfter(elapsed), 5);
}
