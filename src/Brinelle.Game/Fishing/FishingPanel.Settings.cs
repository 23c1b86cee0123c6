using Brinelle.Game.Saving;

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

    public static void LoadSettings()
    {
        iconName = SaveSystem.Instance.Get(IconNameKey, "");
        lobbySize = SaveSystem.Instance.Get(LobbySizeKey, DefaultLobbySize);
    }

    public static void RememberIcon(Picture icon)
    {
        iconName = icon.Name;
        SaveSystem.Instance.OrNull()?.Save(IconNameKey, iconName);
    }

    public static void RememberSize(int size)
    {
        lobbySize = size;
        SaveSystem.Instance.OrNull()?.Save(LobbySizeKey, size);
    }

    public static void ResetMaps() => SelectedMap = SoloSelectedMap = LobbySelectedMap = MapType.OCEAN;

    public static void ChooseMap(MapType map, bool forLobby)
    {
        SelectedMap = map;
        if (forLobby)
            LobbySelectedMap = map;
        else
            SoloSelectedMap = map;
    }
}
