namespace Brinelle.Game.Cloud;

/// <summary>What one piece of evidence at start-up says about the two saves.</summary>
public enum StartupAction
{
    /// <summary>This evidence cannot tell; the next is asked.</summary>
    Undecided,

    KeepLocal,

    /// <summary>The cloud copy takes the local file's place, unless its player does not read.</summary>
    TakeCloud,

    /// <summary>Both saves hold progress of their own, and both read: the player chooses.</summary>
    AskPlayer,

    /// <summary>The player chooses; when a save does not read, so that there is nothing to offer, uploads stop instead.</summary>
    AskPlayerOrSuppressUploads,
}
