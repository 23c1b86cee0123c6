namespace Brinelle.Game.Cloud;

/// <summary>
/// When the chooser between the two saves, and the restart that a choice of the cloud copy needs, are shown: never over
/// another popup, and again a while after the player closed the chooser without choosing.
/// </summary>
public static class ConflictPromptRules
{
    /// <summary>Seconds after the chooser closed without a choice before it is shown again.</summary>
    public const float PromptRetrySeconds = 45f;

    /// <summary>Seconds before the chooser tries again while another popup is open.</summary>
    public const float PopupInTheWaySeconds = 1f;

    /// <param name="stage">Where the choice stands.</param>
    /// <param name="popupOpen">Another popup is open.</param>
    /// <param name="chooserOpen">The chooser, or its confirmation, is still up.</param>
    /// <param name="attemptDue">The time set for the next showing of the chooser has come.</param>
    /// <param name="savesKept">Both saves to offer are still at hand.</param>
    public static PromptStep Next(ConflictStage stage, bool popupOpen, bool chooserOpen, bool attemptDue, bool savesKept) =>
        stage switch
        {
            ConflictStage.None => PromptStep.TellUploadsPaused,
            ConflictStage.RestartRequired => popupOpen ? PromptStep.NotYet : PromptStep.AskForRestart,
            ConflictStage.Showing => chooserOpen || popupOpen ? PromptStep.NotYet : PromptStep.NoticeClosed,
            _ when !attemptDue => PromptStep.NotYet,
            _ when popupOpen => PromptStep.PutOff,
            _ => savesKept ? PromptStep.ShowChooser : PromptStep.Drop,
        };
}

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
