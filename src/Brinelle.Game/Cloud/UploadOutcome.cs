namespace Brinelle.Game.Cloud;

/// <summary>How an upload to the cloud copy ended.</summary>
public enum UploadOutcome
{
    Stored,

    /// <summary>Not stored, for what it holds or whose it is: the cloud copy holds progress that it lacks, say.</summary>
    Refused,

    /// <summary>
    /// The cloud could not take it for now, being busy or out of reach: the next upload sends the save as it is by then.
    /// </summary>
    TurnedAway,
}
