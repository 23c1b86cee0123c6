namespace Brinelle.Game.Cloud;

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
