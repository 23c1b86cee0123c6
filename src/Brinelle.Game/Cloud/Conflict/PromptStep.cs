namespace Brinelle.Game.Cloud;

/// <summary>What the choice between the two saves shows in this frame.</summary>
public enum PromptStep
{
    /// <summary>Something is in the way, or it is not time yet.</summary>
    NotYet,

    /// <summary>No choice holds the game: a pause of the uploads may be told.</summary>
    TellUploadsPaused,

    /// <summary>The player chose the cloud copy: the game must start again to apply it.</summary>
    AskForRestart,

    /// <summary>The chooser was closed without a choice; it comes back a while later.</summary>
    NoticeClosed,

    /// <summary>A popup is in the way of the chooser; it is tried again in a moment.</summary>
    PutOff,

    /// <summary>The saves to offer are gone, and so is the choice.</summary>
    Drop,

    ShowChooser,
}
