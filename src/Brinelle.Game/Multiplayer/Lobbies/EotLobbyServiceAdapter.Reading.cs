/*
 * Turns a LobbyDetails into the LobbyInfo that the game lists, with GetAttribute reading typed
 * attributes as text. ApplyLobbyInfoToFishingPanel then copies a lobby's map and size into the
 * static FishingPanel settings, which ChosenSize reads back.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Multiplayer;

// Turns the service's view of a lobby into the game's.
public sealed partial class EotLobbyServiceAdapter
{
    /// <summary>Any kind of value as text; null when the attribute is absent or empty.</summary>
    public static string? GetAttribute(LobbyDetails? details, string key) => details?.Attribute(key) switch
    {
        { Text: { Length: > 0 } text } => text,
        { Integer: { } integer } => integer.ToString(CultureInfo.InvariantCulture),
        { Real: { } real } => real.ToString(CultureInfo.InvariantCulture),
        { Flag: { } flag } => flag ? "true" : "false",
        _ => null,
    };

    /// <summary>
    /// Details without a state give null, which RefreshList drops. A lobby with an absent or empty
    /// name is listed under its id.
    /// </summary>
    public static LobbyInfo? ToLobbyInfo(LobbyDetails? details) => details?.State is not { } lobby
        ? null
        : new LobbyInfo(
            lobby.Id,
            GetAttribute(details, LobbyListing.NameKey) ?? lobby.Id,
            lobby.MaxMembers,
            lobby.Members.Count,
            lobby.OwnerId,
            GetAttribute(details, LobbyListing.IconKey),
            GetAttribute(details, LobbyListing.MapKey));

    public static void ApplyLobbyInfoToFishingPanel(LobbyInfo? info)
    {
        if (info is null)
            return;

        // A map that does not parse, or a size of zero or less, leaves the earlier setting
        // standing.
        if (MapTypeUtils.TryParse(info.Map, out var map))
            FishingPanel.LobbySelectedMap = map;
        if (info.Max > 0)
            FishingPanel.lobbySize = info.Max;
    }
}
