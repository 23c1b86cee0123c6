namespace Brinelle.Game.Cloud;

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
