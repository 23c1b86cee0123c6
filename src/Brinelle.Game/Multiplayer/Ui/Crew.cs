using Brinelle.Game.Cloud;
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Multiplayer.Ui;

/// <summary>What both lists of a trip's players know about a member, and what the lobby's owner can do to one.</summary>
public static class Crew
{
    private const int ShortIdLength = 8;

    /// <summary>None outside a lobby.</summary>
    public static LobbyDetails? Lobby =>
        World.Find<EOSLobby>() is { ConnectedToLobby: true } client ? client.ConnectedLobbyDetails : null;

    public static string? OwnerOf(LobbyDetails lobby)
    {
        if (lobby.State is null)
            Log.Warning("[Lobby] Failed to get lobby owner: the lobby has no details");

        return lobby.State?.OwnerId;
    }

    public static bool MayModerate(string id, string? ownerId, string? localId) =>
        ownerId is not null && localId == ownerId && id != ownerId;

    /// <summary>The name is the player's own text, and not yet safe for a label.</summary>
    public static (string Name, Picture? Avatar) Describe(string id, string? ownerId, string? localId)
    {
        var boat = BoatOf(id, ownerId);
        return id == localId
            ? (PlayerIdentityService.GetPlayerName(), Decode(PlayerAvatarService.LocalAvatarPng ?? boat?.avatarPng))
            : (NameOf(id, boat), Decode(boat?.avatarPng));
    }

    public static bool Kick(string id)
    {
        VividadIraLog.Log("UI.Kick", "clicked for " + id);
        var kicked = CustomNetworkManager.KickPlayer(id);
        if (!kicked)
            VividadIraLog.Warn("UI.Kick", "kick reported failure, keeping UI row");

        return kicked;
    }

    public static Task<bool> Ban(string id)
    {
        VividadIraLog.Log("UI.Ban", "clicked for " + id);
        return CustomNetworkManager.BanPlayerAsync(id);
    }

    public static Task<bool> Unban(string id)
    {
        VividadIraLog.Log("UI.Unban", "clicked for " + id);
        return CustomNetworkManager.UnbanPlayerAsync(id);
    }

    /// <summary>The host's own boat carries the local address in place of a user id.</summary>
    private static BoatPlayer? BoatOf(string id, string? ownerId) => World.FindAll<BoatPlayer>()
        .Find(boat => boat.eosPuid == id || (id == ownerId && boat.eosPuid == LocalLink.LocalAddress));

    private static string NameOf(string id, BoatPlayer? boat)
    {
        if (boat is null)
            return id[..Math.Min(id.Length, ShortIdLength)];

        return string.IsNullOrEmpty(boat.steamName) ? id : boat.steamName;
    }

    private static Picture? Decode(byte[]? png) => Texture.Decode(png) is { } texture ? new Picture(texture) : null;
}
