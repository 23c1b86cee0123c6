namespace Brinelle.Game.Fishing;

/// <summary>The choices for the next trip, shared by both fishing panels, the lobby service and the trip itself.</summary>
public partial class FishingPanel
{
    public const string IconNameKey = "lobbyIconName";
    public const string LobbySizeKey = "lobbySize";
    public const int DefaultLobbySize = 99;

    public static string iconName { get; set; } = "";

    public static int lobbySize { get; set; } = DefaultLobbySize;

    /// <summary>The map picked last, in either view.</summary>
    public static MapType SelectedMap { get; set; }

    public static MapType SoloSelectedMap { get; set; }

    /// <summary>The map to host; joining a lobby replaces it with that lobby's.</summary>
    public static MapType LobbySelectedMap { get; set; }
}
