namespace Brinelle.Game.Cloud;

/// <summary>What a read of the cloud during play means for the uploads.</summary>
public enum RereadAction
{
    EnableUploads,

    /// <summary>Uploads stay off as they were, and the player is told.</summary>
    KeepUploadsOff,

    /// <summary>Uploads stop for the rest of the run, because another device moved on, and the player is told.</summary>
    SuppressUploads,

    /// <summary>Uploads stop because a save does not read, and the player is told so.</summary>
    SuppressUploadsAsUnreadable,

    /// <summary>Uploads stop without a word: the player already chose the cloud copy, which the next start applies.</summary>
    SuppressUploadsQuietly,

    /// <summary>Both saves moved on: the player chooses. The reason is told once the choice is under way.</summary>
    AskPlayer,
}
