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
        CloudSyncEvent.UploadNotSent => Stay(state with { Syncing = false }),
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
