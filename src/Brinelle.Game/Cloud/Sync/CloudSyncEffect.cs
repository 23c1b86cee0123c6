namespace Brinelle.Game.Cloud;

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
