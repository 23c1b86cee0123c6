namespace Brinelle.Game.Cloud;

/// <summary>
/// Everything that the cloud sync of one run remembers between its steps, in one value. Only
/// <see cref="CloudSyncRules"/> makes the next one; the times of the schedule live beside it.
/// </summary>
/// <param name="UploadsSuppressed">The cloud copy holds progress that this device lacks, or the player chose it.</param>
/// <param name="ReconcileArmed">The next due tick reads the cloud again before it uploads.</param>
/// <param name="Syncing">A cloud read or an upload started here is under way.</param>
/// <param name="PlayClockStarted">The schedule of uploads has started, at the first frame of play.</param>
/// <param name="EventSyncPending">A coin collection or the like asked for an upload soon.</param>
public readonly record struct CloudSyncState(
    CloudStartup Startup,
    CloudRead Read,
    bool UploadsSuppressed,
    bool ReconcileArmed,
    CloudReread Reread,
    bool Syncing,
    ConflictStage Choice,
    bool PlayClockStarted,
    bool EventSyncPending)
{
    /// <summary>A run that has not yet asked the cloud. The first due tick after a start re-reads the cloud.</summary>
    public static CloudSyncState Initial { get; } = new(
        CloudStartup.Waiting, CloudRead.NotRead, false, true, CloudReread.None, false, ConflictStage.None, false, false);

    /// <summary>The start-up sync has an outcome.</summary>
    public bool IsReady => Startup is CloudStartup.Answered or CloudStartup.AnsweredLate;

    public bool StartupTimedOut => Startup is CloudStartup.GaveUp or CloudStartup.AnsweredLate;

    public bool CloudReadOk => Read == CloudRead.Read;

    /// <summary>The player is yet to choose between the two saves.</summary>
    public bool ChoicePending => Choice is ConflictStage.Pending or ConflictStage.Showing;

    /// <summary>While true, the save store writes nothing and the loading screen stays up.</summary>
    public bool GatePending => Choice != ConflictStage.None;

    public bool UploadsAllowed => CloudReadOk && !UploadsSuppressed && !ChoicePending;
}
