namespace Brinelle.Game.Multiplayer;

/// <summary>
/// Finds, hosts, joins and leaves the lobbies in which shared trips gather. Everything answers on the main loop.
/// </summary>
public interface ILobbyService
{
    /// <summary>Answers with the new lobby, or with null.</summary>
    void HostLobby(Action<LobbyInfo?>? onFinish = null);

    /// <summary>Why the last lobby asked for was not made, for the words that the player is shown.</summary>
    LobbyResult LastHostFailure { get; }

    void JoinByCode(string code, Action<bool>? onFinish = null);

    /// <summary>Answers with the public lobbies; with none when the search fails.</summary>
    void RefreshList(Action<List<LobbyInfo>>? onFinish = null);

    /// <summary>Why the last list came back empty for want of an answer, or success; set before the list is raised.</summary>
    LobbyResult LastListFailure { get; }

    void LeaveLobby(Action<bool>? onFinish = null);

    event Action<List<LobbyInfo>>? OnLobbyListUpdated;

    event Action<LobbyInfo?>? OnJoined;

    event Action? OnLeft;
}
