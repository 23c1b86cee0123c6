namespace Brinelle.Engine.Networking;

/// <summary>Who can find a lobby.</summary>
public enum LobbyAccess
{
    /// <summary>Anyone who searches.</summary>
    Public,

    /// <summary>Only those who know its id.</summary>
    Unlisted,
}
