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
