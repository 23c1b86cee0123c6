/*
 * Pins the ordered steps the game takes on suspending, quitting, resuming and saving to disk.
 * LifecyclePlan works them out from a few flags, so the tests compare content and order without
 * carrying out a step. After a deletion the first three plans are empty, which keeps a save from
 * bringing the progress back.
 */
using Brinelle.Game.Core;

using static Brinelle.Game.Core.LifecyclePlan.Step;

namespace Brinelle.Game.Tests.Core;

public sealed class LifecyclePlanTests
{
    /// <summary>
    /// A desktop only ends the shared trip. On a phone, SaveRecords stands before Flush so that the
    /// flush takes the records along; before loading, the records and reminders drop out but the
    /// flush and upload stay.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, new[] { EndSharedTrip, SaveRecords, Flush, UploadInBackground, ScheduleReminders })]
    [InlineData(true, false, false, new[] { EndSharedTrip, Flush, UploadInBackground })]
    [InlineData(false, true, false, new[] { EndSharedTrip })]
    [InlineData(true, true, true, new LifecyclePlan.Step[0])]
    public void Only_a_phone_saves_for_the_background_and_records_only_once_loaded(
        bool phone, bool loaded, bool deleted, LifecyclePlan.Step[] steps) =>
        Assert.Equal(steps, LifecyclePlan.OnSuspend(phone, loaded, deleted));

    /// <summary>
    /// Before loading only SaveRecords drops out; unlike on suspending, the reminders are still
    /// scheduled.
    /// </summary>
    [Theory]
    [InlineData(true, false,
        new[] { AnnounceQuit, SaveRecords, RememberDisplay, ScheduleReminders, Flush, UploadBeforeQuitting, LeaveLobby })]
    [InlineData(false, false,
        new[] { AnnounceQuit, RememberDisplay, ScheduleReminders, Flush, UploadBeforeQuitting, LeaveLobby })]
    [InlineData(true, true, new LifecyclePlan.Step[0])]
    public void Quitting_saves_on_every_platform_and_nothing_after_a_deletion(bool loaded, bool deleted,
        LifecyclePlan.Step[] steps) =>
        Assert.Equal(steps, LifecyclePlan.OnQuit(loaded, deleted));

    /// <summary>
    /// Cancelling comes first, as the other order would wipe out the reminders just set.
    /// </summary>
    [Theory]
    [InlineData(true, false, new[] { CancelReminders, ScheduleReminders })]
    [InlineData(false, false, new[] { CancelReminders })]
    [InlineData(true, true, new LifecyclePlan.Step[0])]
    public void Reminders_are_set_again_on_resuming_only_once_loaded(bool loaded, bool deleted, LifecyclePlan.Step[] steps) =>
        Assert.Equal(steps, LifecyclePlan.OnResume(loaded, deleted));

    [Theory]
    [InlineData(true, new[] { SaveRecords, Flush })]
    [InlineData(false, new[] { Flush })]
    public void Saving_to_disk_flushes_even_before_the_records_have_loaded(bool loaded, LifecyclePlan.Step[] steps) =>
        Assert.Equal(steps, LifecyclePlan.SavingToDisk(loaded));
}
