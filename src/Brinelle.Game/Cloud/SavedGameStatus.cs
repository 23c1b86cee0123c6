namespace Brinelle.Game.Cloud;

/// <summary>How a call to the saved-game slot ended.</summary>
public enum SavedGameStatus
{
    Success,
    Unreachable,

    /// <summary>The server could not take the call for now, and said so (503): busy, or in maintenance.</summary>
    Busy,

    Refused,
    BadReply,
}
