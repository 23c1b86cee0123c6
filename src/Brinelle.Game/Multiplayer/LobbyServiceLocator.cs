namespace Brinelle.Game.Multiplayer;

// PENDING
/// <summary>Hands out the lobby service.</summary>
public static class LobbyServiceLocator
{
    public static ILobbyService? Current { get; set; }
}
