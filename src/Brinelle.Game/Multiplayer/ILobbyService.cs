namespace Brinelle.Game.Multiplayer;

// PENDING
/// <summary>Finds, hosts and leaves lobbies.</summary>
public interface ILobbyService
{
    void LeaveLobby(Action? onFinish = null);
}
