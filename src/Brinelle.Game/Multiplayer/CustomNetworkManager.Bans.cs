/*
 * Lets the host remove players and keeps the list of those who may not return. BanPlayerAsync adds
 * to the list, saves it and then calls KickPlayer; AdmitAsync asks IsPlayerBannedAsync when
 * somebody joins. The list is static, is read again whenever a server starts, and is otherwise
 * loaded on first use by BansAsync. Kicking, banning and unbanning do nothing but log a warning
 * unless this device is hosting.
 */
using Brinelle.Game.Saving;

namespace Brinelle.Game.Multiplayer;

// Kicks and bans. The ids here are addresses on the relay, which the lobby service vouches for; never what a player claims.
public sealed partial class CustomNetworkManager
{
    public const string BannedPlayersKey = "bannedPlayers";

    /// <summary>Lets the reason arrive before the connection ends.</summary>
    private const float KickDelaySeconds = 0.5f;

    /// <summary>
    /// Null until first loaded, which BansAsync takes as the sign to load it.
    /// </summary>
    private static HashSet<string>? _bannedPlayers;

    public static bool KickPlayer(string steamId)
    {
        const string Label = "Net.Kick";
        if (!RequireHost(Label, steamId))
            return false;

        // The entry goes first, so a second kick for the same id finds nothing and returns false.
        if (!ConnectedPlayers.Remove(steamId, out var boat))
        {
            VividadIraLog.Warn(Label, $"steamId={steamId} not in ConnectedPlayers (size={ConnectedPlayers.Count})");
            return false;
        }

        if (boat.OrNull()?.OwnerConnection is not { } connection)
        {
            VividadIraLog.Warn(Label, $"steamId={steamId} has no connection, removing stale entry");
            return false;
        }

        VividadIraLog.Log(Label, $"kicking steamId={steamId} connId={connection.Id}");
        connection.Send(new KickMessage("ui_kicked_from_server"));
        boat.StartRoutine(DelayedKick(connection));
        return true;
    }

    /// <summary>
    /// The player is removed from the server before the connection is closed, half a second after
    /// the kick message was sent.
    /// </summary>
    public static IEnumerator DelayedKick(Connection connection)
    {
        yield return Wait.Seconds(KickDelaySeconds);
        Current?.Server.RemovePlayer(connection);
        connection.Disconnect();
    }

    public static async Task LoadBannedPlayersAsync() => _bannedPlayers = await ReadSavedBansAsync();

    /// <summary>The list belongs to the device: every host keeps its own.</summary>
    public static async Task<HashSet<string>> ReadSavedBansAsync() =>
        SaveSystem.Instance.Exists() ? await SaveSystem.Instance.LoadAsync<HashSet<string>?>(BannedPlayersKey, []) ?? [] : [];

    public static void SaveBannedPlayers() => SaveSystem.Instance.OrNull()?.Save(BannedPlayersKey, _bannedPlayers);

    public static async Task<bool> IsPlayerBannedAsync(string steamId) => (await BansAsync()).Contains(steamId);

    /// <returns>True when the id is banned, now or from before.</returns>
    public static async Task<bool> BanPlayerAsync(string steamId)
    {
        const string Label = "Net.Ban";
        if (!RequireHost(Label, steamId))
            return false;

        var bans = await BansAsync();
        var isNew = bans.Add(steamId);
        VividadIraLog.Log(
            Label, isNew ? $"banning steamId={steamId} (total banned: {bans.Count})" : $"steamId={steamId} already banned");
        if (isNew)
            SaveBannedPlayers();
        // Somebody already on the list but still connected is kicked too. For a new ban on an
        // absent player, KickPlayer only logs a warning, and the ban still counts.
        if (isNew || ConnectedPlayers.ContainsKey(steamId))
            KickPlayer(steamId);

        return true;
    }

    public static async Task<bool> UnbanPlayerAsync(string steamId)
    {
        const string Label = "Net.Unban";
        // Remove is false for an id that was not banned, so nothing is saved then.
        if (!RequireHost(Label, steamId) || !(await BansAsync()).Remove(steamId))
            return false;

        VividadIraLog.Log(Label, "unbanned steamId=" + steamId);
        SaveBannedPlayers();
        return true;
    }

    private static async Task<HashSet<string>> BansAsync()
    {
        if (_bannedPlayers is null)
            await LoadBannedPlayersAsync();

        return _bannedPlayers!;
    }

    private static bool RequireHost(string label, string steamId)
    {
        if (!IsHosting)
            VividadIraLog.Warn(label, "called on non-host for steamId=" + steamId);

        return IsHosting;
    }
}
