/*
 * Decides on the host who gets a boat, and creates it. A joiner's hello stores its protocol
 * version, and its create-player message then goes through AdmitAsync, which waits for the water
 * and looks for a reason to refuse. The hello has to come first, since a connection without a
 * stored version is refused. Admitted boats are entered in ConnectedPlayers, which kicks and bans
 * look up, and OnServerDisconnect clears what was kept for the connection.
 */
using Brinelle.Game.Fishing;

namespace Brinelle.Game.Multiplayer;

// The host's side of letting a player in.
public sealed partial class CustomNetworkManager
{
    private const string AdmissionLabel = "Net.OnCreatePlayer";
    /// <summary>
    /// Compared with a squared length, so a position less than 0.00001 from the origin counts as
    /// not given. ForgetPlayerState relies on this when it caches a zero vector.
    /// </summary>
    private const float UnsetPositionSquared = 1e-10f;
    private const float FallbackSpawnExtent = 10f;

    /// <summary>
    /// Protocol version by connection id, from the hello until the disconnect.
    /// </summary>
    private readonly Dictionary<int, int> _connectionProtocols = [];

    /// <summary>A connection may ask for a boat once.</summary>
    private readonly HashSet<Connection> _applicants = [];

    /// <summary>On the host: every admitted boat, by the address of its connection.</summary>
    public static Dictionary<string, BoatPlayer> ConnectedPlayers { get; } = [];

    /// <summary>
    /// A start point is used only if it lies within the water's spawn area; otherwise the water
    /// picks a place. Without water, it is a random point up to 10 units from the origin along X
    /// and Z.
    /// </summary>
    public Vector3 ResolveSpawnPosition()
    {
        var marker = NextStartPoint();
        if (FishingController.Instance.OrNull() is { } water)
            return marker is { } point && water.IsWithinSpawnArea(point) ? point : water.SpawnPosition();

        return new Vector3(Anywhere(), FishingController.YPos, Anywhere());

        static float Anywhere() => Rng.Range(-FallbackSpawnExtent, FallbackSpawnExtent);
    }

    protected override void OnStartServer()
    {
        VividadIraLog.Log("Net.OnStartServer", $"maxConnections={maxConnections}");
        LoadBannedPlayersAsync().Forget();
        Server.Handle<ProtocolHelloMessage>(OnProtocolHello);
        Server.Handle<CreatePlayerMessage>(OnCreatePlayer);
    }

    protected override void OnServerAddPlayer(Connection connection) => AddPlainPlayerAsync(connection).Forget();

    protected override void OnServerDisconnect(Connection connection)
    {
        // The same player may be back already, on a newer connection.
        if (ConnectedPlayers.TryGetValue(connection.Address, out var boat) && (boat.IsGone() || boat.Owner == connection.Player))
            ConnectedPlayers.Remove(connection.Address);

        _connectionProtocols.Remove(connection.Id);
        _applicants.Remove(connection);
        base.OnServerDisconnect(connection);
    }

    /// <summary>
    /// The reason is a text key, which the player's device keeps and shows once the connection has
    /// ended.
    /// </summary>
    private static async Task TurnAwayAsync(Connection connection, string reasonKey)
    {
        connection.Send(new KickMessage(reasonKey));
        await MainLoop.Delay(KickDelaySeconds);
        connection.Disconnect();
    }

    private void OnProtocolHello(Connection connection, ProtocolHelloMessage message) =>
        _connectionProtocols[connection.Id] = message.protocolVersion;

    private void OnCreatePlayer(Connection connection, CreatePlayerMessage message) =>
        OnCreatePlayerAsync(connection, message).Forget();

    private async Task OnCreatePlayerAsync(Connection connection, CreatePlayerMessage message)
    {
        VividadIraLog.Log(AdmissionLabel, $"steamId={message.steamId}, name={message.playerName}");
        // Admission can take several frames, and nothing is created until it has passed.
        if (!await AdmitAsync(connection, message.steamId))
            return;

        var position = message.position.LengthSquared() < UnsetPositionSquared ? ResolveSpawnPosition() : message.position;
        // A position that the player sent is clamped as well, so a boat carried over from an
        // earlier host also starts within the area.
        position = FishingController.Instance.OrNull()?.ClampToSpawnArea(position) ?? position;
        var boat = playerTemplate!.Create(position, message.rotation).Get<BoatPlayer>()!;
        boat.OnlineInit(message.playerName, message.steamId);
        // Kicks and bans go by this address, and not by the steamId in the message.
        boat.eosPuid = connection.Address;
        boat.SetCosmetics(message.boatSkinTypeId, message.boatTrailTypeId, message.boatEffectTypeId, message.petTypeId);
        Server.AddPlayer(connection, boat.Owner);
        ConnectedPlayers[connection.Address] = boat;
        VividadIraLog.Log(AdmissionLabel, $"spawned boat for address={connection.Address} steamId={message.steamId} "
            + $"at {position} (total connected: {ConnectedPlayers.Count})");
        Server.SendToAll(new ConnectMessage(message.playerName, connected: true));
    }

    /// <summary>Answers the session's own request, which the game never sends, with a boat that has no name or looks.</summary>
    private async Task AddPlainPlayerAsync(Connection connection)
    {
        if (!await AdmitAsync(connection, steamId: null))
            return;

        // The controller's template stands in when the session has none.
        if ((playerTemplate ?? FishingController.Instance.OrNull()?.playerTemplate) is not { } template)
        {
            Log.Error("[CustomNetworkManager] There is no boat template to spawn a player from.");
            return;
        }

        var boat = template.Create(ResolveSpawnPosition(), Quaternion.Identity).Get<BoatPlayer>()!;
        Server.AddPlayer(connection, boat.Owner);

        // Or the host could not kick it.
        ConnectedPlayers[connection.Address] = boat;
    }

    /// <summary>True when the connection is to get a boat now. One that is refused has been told why, and dropped.</summary>
    private async Task<bool> AdmitAsync(Connection connection, string? steamId)
    {
        // Entered before the first await, so a second request is ignored even while the first is
        // still waiting. The entry stays until the disconnect, also after a refusal.
        if (!_applicants.Add(connection))
        {
            VividadIraLog.Warn(AdmissionLabel, $"address={connection.Address} asked for a second boat, ignoring");
            return false;
        }

        // A member can be made host while their own water is still loading.
        if (!IsSceneReady)
            await MainLoop.Until(() => IsSceneReady || !connection.IsOpen);

        if (!connection.IsOpen)
            return false;
        // No reason means admitted, but the player may have left during the ban lookup, so the
        // connection is checked again.
        if (await FindRefusalAsync(connection, steamId) is not { } reasonKey)
            return connection.IsOpen;

        await TurnAwayAsync(connection, reasonKey);
        return false;
    }

    private async Task<string?> FindRefusalAsync(Connection connection, string? steamId)
    {
        // A connection that sent no hello yields 0, which differs from ProtocolVersion and is
        // refused like an outdated game.
        var version = _connectionProtocols.GetValueOrDefault(connection.Id);
        if (version != ProtocolVersion)
        {
            VividadIraLog.Warn(AdmissionLabel, $"protocol mismatch client={version} server={ProtocolVersion}, kicking");
            return "ui_failedtoenterlobby";
        }

        if (!await IsPlayerBannedAsync(connection.Address))
            return null;

        VividadIraLog.Log(AdmissionLabel, $"banned player tried to join: address={connection.Address}, steamId={steamId}");
        return "ui_banned_from_server";
    }
}
