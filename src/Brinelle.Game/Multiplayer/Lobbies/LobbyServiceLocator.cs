namespace Brinelle.Game.Multiplayer;

/// <summary>Hands out the one lobby service, making it at first use.</summary>
public static class LobbyServiceLocator
{
    private static ILobbyService? _current;

    public static ILobbyService Current => _current ??= new EotLobbyServiceAdapter();
}
