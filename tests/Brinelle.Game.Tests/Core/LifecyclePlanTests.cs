using static Brinelle.Game.Core.LifecyclePlan.Step;

namespace Brinelle.Game.Tests.Core;

public sealed class LifecyclePlanTests
{
    [Theory]
    [InlineData(true, true, false, new[] { EndSharedTrip, SaveRecords, Flush, UploadInBackground, ScheduleReminders })]
    [InlineData(true, false, false, new[] { EndSharedTrip, Flush, UploadInBackground })]
    [InlineData(false, true, false, new[] { EndSharedTrip })]
    [InlineData(true, true, true, new LifecyclePlan.Step[0])]
    public void OnlyAPhoneSavesForTheBackgroundAndRecordsOnlyOnceLoaded(
        bool phone, bool loaded, bool deleted, LifecyclePlan.Step[] steps) =>
        Assert.Equal(steps, LifecyclePlan.OnSuspend(phone, loaded, deleted));

    [Theory]
    [InlineData(true, false,
        new[] { AnnounceQuit, SaveRecords, RememberDisplay, ScheduleReminders, Flush, UploadBeforeQuitting, LeaveLobby })]
    [InlineData(false, false,
        new[] { AnnounceQuit, RememberDisplay, ScheduleReminders, Flush, UploadBeforeQuitting, LeaveLobby })]
    [InlineData(true, true, new LifecyclePlan.Step[0])]
    public void QuittingSavesOnEveryPlatformAndNothingAfterADeletion(bool loaded, bool deleted, LifecyclePlan.Step[] steps) =>
        Assert.Equal(steps, LifecyclePlan.OnQuit(loaded, deleted));

    [Theory]
    [InlineData(true, false, new[] { CancelReminders, ScheduleReminders })]
    [InlineData(false, false, new[] { CancelReminders })]
    [InlineData(true, true, new LifecyclePlan.Step[0])]
    public void RemindersAreSetAgainOnResumingOnlyOnceLoaded(bool loaded, bool deleted, LifecyclePlan.Step[] steps) =>
        Assert.Equal(steps, LifecyclePlan.OnResume(loaded, deleted));

    [Theory]
    [InlineData(true, new[] { SaveRecords, Flush })]
    [InlineData(false, new[] { Flush })]
    public void SavingToDiskFlushesEvenBeforeTheRecordsHaveLoaded(bool loaded, LifecyclePlan.Step[] steps) =>
        Assert.Equal(steps, LifecyclePlan.SavingToDisk(loaded));
}
