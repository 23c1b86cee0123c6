using Brinelle.Game.Fishing;

namespace Brinelle.Game.Multiplayer;

/// <summary>How a hosted lobby is listed: how many it holds, and what the list shows of it.</summary>
public static class LobbyListing
{
    /// <summary>The lobby's name in the list: its host's.</summary>
    public const string NameKey = "lobby_name";

    public const string IconKey = "icon";
    public const string MapKey = "map";

    /// <summary>The most members that a lobby may hold.</summary>
    public const int MaxMembers = 64;

    /// <summary>Listed for a host who has no name yet.</summary>
    public const string NamelessHost = "Player";

    /// <summary>The chosen size within what a lobby may hold; before any choice, the setting stands above it.</summary>
    public static int Size(int chosen) => Math.Clamp(chosen, 1, MaxMembers);

    /// <summary>What a new lobby publishes besides its host's address.</summary>
    public static LobbyAttribute[] Attributes(string? playerName, string? icon, MapType map) =>
    [
        new(NameKey, string.IsNullOrEmpty(playerName) ? NamelessHost : playerName),
        new(IconKey, icon ?? ""),
        new(MapKey, map.ToString()),
    ];
}
