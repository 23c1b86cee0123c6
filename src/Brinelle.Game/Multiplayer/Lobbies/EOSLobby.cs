namespace Brinelle.Game.Multiplayer;

// PENDING
/// <summary>The game's client of the lobby service.</summary>
public partial class EOSLobby : Component
{
    public bool ConnectedToLobby { get; private set; }

    public string GetCurrentLobbyId() => "";
}
