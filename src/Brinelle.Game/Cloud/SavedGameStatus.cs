namespace Brinelle.Game.Cloud;

/// <summary>How a call to the saved-game slot ended.</summary>
public enum SavedGameStatus
{
    Success,
    Unreachable,
    Refused,
    BadReply,
}
