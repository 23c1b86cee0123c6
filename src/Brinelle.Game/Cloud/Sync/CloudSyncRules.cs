namespace Brinelle.Game.Cloud;

/// <summary>
/// The cloud sync's rules of state, apart from the files, the service and the screen: from a state and what happened, the
/// next state and what to do. The manager reads the saves and talks to the cloud; these rules decide when it may.
/// </summary>
public static class CloudSyncRules
{
    public static CloudSyncStep Next(CloudSyncState state, CloudSyncEvent happened) => happened switch
    {
        CloudSyncEvent.NothingToAsk => Stay(state with { Startup = CloudStartup.Answered }),
        CloudSyncEvent.StartupReadBegan => Stay(state with { Syncing = true }),
        CloudSyncEvent.StartupTimedOut => Stay(state with { Startup = GiveUp(state.Startup) }),
        CloudSyncEvent.StartupReadFailed or CloudSyncEvent.StartupFoundNothing or CloudSyncEvent.StartupFoundSave =>
            OnStartupAnswer(state with { Syncing = false }, happened),
        CloudSyncEvent.TickNotDue or CloudSyncEvent.TickDue => OnTick(state, happened == CloudSyncEvent.TickDue),
        CloudSyncEvent.VerifyBegan => BeginReread(state, CloudReread.Verifying),
        CloudSyncEvent.ReconcileBegan => BeginReread(state, CloudReread.Reconciling),
        CloudSyncEvent.VerifyFailed or CloudSyncEvent.ReconcileFailed => Stay(EndReread(state)),

        // A verification that reads clears its mark: what it found decides whether uploads open.
        CloudSyncEvent.VerifyAnswered => Stay(EndReread(state) with { Read = CloudRead.NotRead, ReconcileArmed = false }),
        CloudSyncEvent.ReconcileAnswered => Stay(EndReread(state) with { ReconcileArmed = false }),
        CloudSyncEvent.UploadsEnabled => Stay(state with { UploadsSuppressed = false, Read = CloudRead.Read }),
        CloudSyncEvent.UploadsSuppressed => Stay(state with { UploadsSuppressed = true }),
        CloudSyncEvent.UploadBegan => Stay(state with { Syncing = true }),
        CloudSyncEvent.UploadNotSent or CloudSyncEvent.UploadTurnedAway => Stay(state with { Syncing = false }),
        CloudSyncEvent.UploadStored => new(state with { Syncing = false }, CloudSyncEffect.ConfirmUpload),

        // Most often another device of the player's uploaded since: the next due tick reads the cloud again.
        CloudSyncEvent.UploadRefused => Stay(state with { Syncing = false, ReconcileArmed = true }),

        // The player may play on another device before coming back.
        CloudSyncEvent.Suspended => new(
            state with { ReconcileArmed = true },
            state.IsReady && !state.Syncing ? CloudSyncEffect.Upload : CloudSyncEffect.Nothing),
        CloudSyncEvent.EventSyncRequested => state.EventSyncPending
            ? Stay(state)
            : new(state with { EventSyncPending = true }, CloudSyncEffect.NoteRequestTime),
        CloudSyncEvent.ChoiceStarted => Stay(state with { Choice = Pending(state.Choice) }),
        CloudSyncEvent.ChoiceDropped => Stay(state with { Choice = ConflictStage.None }),
        CloudSyncEvent.PromptShown => Stay(Move(state, ConflictStage.Pending, ConflictStage.Showing)),
        CloudSyncEvent.PromptClosed => Stay(Move(state, ConflictStage.Showing, ConflictStage.Pending)),

        // Once the cloud copy was chosen, only the restart applies it: an answer left over from before changes nothing.
        CloudSyncEvent.KeptLocal or CloudSyncEvent.ChoseCloud when state.Choice == ConflictStage.RestartRequired =>
            Stay(state),
        CloudSyncEvent.KeptLocal => Stay(state with { Choice = ConflictStage.None, UploadsSuppressed = false }),

        // The running game is built from the local save, so the cloud copy can only take over at the next start.
        CloudSyncEvent.ChoseCloud => Stay(state with { Choice = ConflictStage.RestartRequired, UploadsSuppressed = true }),
        _ => throw new ArgumentOutOfRangeException(nameof(happened), happened, null),
    };

    private static CloudSyncStep Stay(CloudSyncState state) => new(state, CloudSyncEffect.Nothing);

    private static CloudStartup GiveUp(CloudStartup startup) => startup switch
    {
        CloudStartup.Waiting => CloudStartup.GaveUp,
        CloudStartup.Answered => CloudStartup.AnsweredLate,
        _ => startup,
    };

    // The start chain went on without this answer, and the run must not change course under it.
    private static CloudSyncStep OnStartupAnswer(CloudSyncState state, CloudSyncEvent answer)
    {
        if (state.StartupTimedOut)
            return new(state with { Startup = CloudStartup.AnsweredLate }, CloudSyncEffect.IgnoreLateAnswer);

        var answered = state with { Startup = CloudStartup.Answered };
        return answer switch
        {
            CloudSyncEvent.StartupFoundSave => new(answered with { Read = CloudRead.Read }, CloudSyncEffect.DecideThenComplete),
            CloudSyncEvent.StartupFoundNothing =>
                new(answered with { Read = CloudRead.EmptyToVerify }, CloudSyncEffect.VerifyLaterThenComplete),
            _ => new(answered, CloudSyncEffect.Complete),
        };
    }

    // A re-read or an upload at most per due tick: the empty cloud is checked first, then the cloud is read again when
    // armed, and only then does the save go up.
    private static CloudSyncStep OnTick(CloudSyncState state, bool due)
    {
        if (!state.PlayClockStarted)
            return new(state with { PlayClockStarted = true }, CloudSyncEffect.StartPlayClock);

        if (!due)
            return Stay(state);

        if (state.Read == CloudRead.EmptyToVerify)
            return new(state, CloudSyncEffect.VerifyEmptyCloud);

        if (state.ReconcileArmed && (state.CloudReadOk || state.StartupTimedOut))
            return new(state, CloudSyncEffect.ReconcileCloud);

        var effect = state.EventSyncPending ? CloudSyncEffect.SaveGameThenUpload : CloudSyncEffect.Upload;
        return new(state with { EventSyncPending = false }, effect);
    }

    private static CloudSyncStep BeginReread(CloudSyncState state, CloudReread reread) => state.Reread == reread
        ? Stay(state)
        : new(state with { Reread = reread, Syncing = true }, CloudSyncEffect.ReadCloud);

    private static CloudSyncState EndReread(CloudSyncState state) => state with { Reread = CloudReread.None, Syncing = false };

    private static CloudSyncState Move(CloudSyncState state, ConflictStage from, ConflictStage to) =>
        state.Choice == from ? state with { Choice = to } : state;

    private static ConflictStage Pending(ConflictStage choice) => choice == ConflictStage.None ? ConflictStage.Pending : choice;
}

/// <summary>The state after an event, and what is to be done about it.</summary>
public readonly record struct CloudSyncStep(CloudSyncState State, CloudSyncEffect Effect);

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

/// <summary>How far the start-up read of the cloud copy has come, and whether the start chain stopped waiting for it.</summary>
public enum CloudStartup
{
    /// <summary>The answer is awaited, and the start chain still waits for it.</summary>
    Waiting,

    /// <summary>The start chain went on without the answer, which is still awaited.</summary>
    GaveUp,

    /// <summary>There was nothing to ask, or the answer came while the start chain waited.</summary>
    Answered,

    /// <summary>The answer came, but the start chain had given up on it: nothing was decided by it.</summary>
    AnsweredLate,
}

/// <summary>What this run knows of the cloud copy, which decides whether uploads may go out at all.</summary>
public enum CloudRead
{
    /// <summary>Not read in this run, or read in a way that does not clear uploads.</summary>
    NotRead,

    /// <summary>The start-up read found no copy, which may only mean that the platform had not caught up yet.</summary>
    EmptyToVerify,

    /// <summary>Read in this run, so uploads may go out unless something else holds them.</summary>
    Read,
}

/// <summary>The read of the cloud copy during play that is under way, if any.</summary>
public enum CloudReread
{
    None,

    /// <summary>Checks that an empty cloud at start-up really is empty.</summary>
    Verifying,

    /// <summary>Reads the cloud before uploading again, after a time-out, a return from the background or a refusal.</summary>
    Reconciling,
}

/// <summary>Where the player's choice between the two saves stands.</summary>
public enum ConflictStage
{
    None,

    /// <summary>The player must choose; the chooser is to be shown.</summary>
    Pending,

    /// <summary>The chooser or its confirmation is up.</summary>
    Showing,

    /// <summary>The player chose the cloud copy, which only the next start can apply.</summary>
    RestartRequired,
}

/// <summary>What can happen to the cloud sync of a run.</summary>
public enum CloudSyncEvent
{
    /// <summary>No cloud service is there to ask, or it is not available.</summary>
    NothingToAsk,

    StartupReadBegan,

    /// <summary>The start chain stopped waiting for the start-up read.</summary>
    StartupTimedOut,

    StartupReadFailed,
    StartupFoundNothing,
    StartupFoundSave,

    /// <summary>A frame of play before the next upload is due.</summary>
    TickNotDue,

    /// <summary>A frame of play in which a re-read or an upload is due.</summary>
    TickDue,

    VerifyBegan,
    VerifyFailed,
    VerifyAnswered,
    ReconcileBegan,
    ReconcileFailed,
    ReconcileAnswered,

    /// <summary>A read of the cloud clears the way: this device's save holds the cloud's history.</summary>
    UploadsEnabled,

    /// <summary>The cloud copy holds what this device lacks, or cannot be read: nothing may be uploaded over it.</summary>
    UploadsSuppressed,

    UploadBegan,

    /// <summary>An upload could not even be prepared.</summary>
    UploadNotSent,

    UploadStored,
    UploadRefused,

    /// <summary>The cloud could not take the upload for now: the save waits on the disk for the next one.</summary>
    UploadTurnedAway,

    /// <summary>The game went into the background.</summary>
    Suspended,

    /// <summary>Something asked for an upload soon, such as a coin collection.</summary>
    EventSyncRequested,

    ChoiceStarted,

    /// <summary>The saves to choose between were lost before the chooser could show them.</summary>
    ChoiceDropped,

    PromptShown,

    /// <summary>The chooser closed without a choice, or its confirmation was answered.</summary>
    PromptClosed,

    KeptLocal,
    ChoseCloud,
}

/// <summary>What the cloud save manager does next, as its state says after an event.</summary>
public enum CloudSyncEffect
{
    Nothing,

    /// <summary>Tells the start chain that the start-up sync is over.</summary>
    Complete,

    /// <summary>Decides between the two saves, then tells the start chain.</summary>
    DecideThenComplete,

    /// <summary>Notes that an empty cloud must be checked during play, then tells the start chain.</summary>
    VerifyLaterThenComplete,

    /// <summary>Logs that the start-up answer came too late to decide anything.</summary>
    IgnoreLateAnswer,

    /// <summary>Starts the schedule of uploads from now.</summary>
    StartPlayClock,

    VerifyEmptyCloud,
    ReconcileCloud,

    /// <summary>Reads the cloud copy, for the re-read that just began.</summary>
    ReadCloud,

    Upload,

    /// <summary>Writes the game's state to disk first, since an event asked for the upload.</summary>
    SaveGameThenUpload,

    /// <summary>Records the upload as the last synced save.</summary>
    ConfirmUpload,

    /// <summary>Remembers when the first of a run of requests came.</summary>
    NoteRequestTime,
}
