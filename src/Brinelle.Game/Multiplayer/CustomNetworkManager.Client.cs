using Brinelle.Game.Cloud;
using Brinelle.Game.Fishing;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Multiplayer;

// Every player's side, the host's included: asking for a boat, and what becomes of the trip when the host is lost.
public sealed partial class CustomNetworkManager
{
    private static bool _voluntarilyDisconnected;

    private string? _lastKickReasonKey;
    private Vector3 _lastPosition;
    private Quaternion _lastRotation;

    /// <summary>Raised twice for one connection: as it opens, and after the boat has been asked for.</summary>
    public event Action? OnClientConnectedToServer;

    public event Action? OnClientDisconnectedFromServer;

    /// <summary>The next host will be asked to put the boat here.</summary>
    public void CachePlayerState(Vector3 position, Quaternion rotation)
    {
        _lastPosition = position;
        _lastRotation = rotation;
    }

    /// <summary>The boat of the next trip starts at a spawn point, and not where it was on this one.</summary>
    public void ForgetPlayerState() => CachePlayerState(Vector3.Zero, default);

    public void SendCreatePlayerMessage()
    {
        VividadIraLog.Log("Net.SendCreatePlayer", "sending hello + create player");
        _voluntarilyDisconnected = false;
        var boat = Client.LocalPlayer;
        var rotation = boat?.Rotation ?? _lastRotation;
        var cosmetics = BoatCosmeticsManager.Instance.OrNull();
        Client.Send(new ProtocolHelloMessage(ProtocolVersion));
        Client.Send(new CreatePlayerMessage
        {
            playerName = PlayerIdentityService.GetPlayerName(),
            boatColor = Color.FromHsv(Rng.Value, Rng.Value, Rng.Value),
            steamId = SaveSystem.Instance.OrNull()?.playerId,
            position = boat?.Position ?? _lastPosition,
            rotation = Quaternion.Euler(0f, rotation == default ? 0f : rotation.EulerAngles.Y, 0f),
            boatSkinTypeId = cosmetics?.SelectedSkin?.Id.ToString(),
            boatTrailTypeId = cosmetics?.SelectedTrail?.Id.ToString(),
            boatEffectTypeId = cosmetics?.SelectedEffect?.Id.ToString(),
            petTypeId = cosmetics?.SelectedPet?.Id.ToString(),
        });
        OnClientConnectedToServer?.Invoke();
    }

    protected override void OnStartClient()
    {
        Client.Handle<KickMessage>(OnReceiveKickMessage);
        Client.Handle<ConnectMessage>(OnReceiveConnectionMessage);
    }

    protected override void OnClientAuthenticated()
    {
        base.OnClientAuthenticated();
        SendCreatePlayerMessage();
    }

    protected override void OnClientConnect()
    {
        base.OnClientConnect();
        VividadIraLog.Log("Net.OnClientConnect", "address=" + NetworkAddress);
        OnClientConnectedToServer?.Invoke();
    }

    protected override void OnClientDisconnect()
    {
        const string Label = "Net.OnClientDisconnect";
        var wasKicked = !string.IsNullOrEmpty(_lastKickReasonKey);
        VividadIraLog.Log(Label, $"wasKicked={wasKicked}, voluntary={_voluntarilyDisconnected}, migration={migrationInProgress}");
        var boat = Client.LocalPlayer;
        var plan = DisconnectPlan.For(wasKicked, _voluntarilyDisconnected, boat is not null, migrationInProgress);
        if (plan.ExplainKick)
            ExplainKick();
        if (plan.RememberPose)
            CachePlayerState(boat!.Position, boat.Rotation);

        OnClientDisconnectedFromServer?.Invoke();
        if (plan.KeepTrip)
            VividadIraLog.Log(Label, "migration in progress, keeping scene alive");
        else if (SceneController.Instance.OrNull() is { isFishing: true } trip)
            trip.StopFishing();
    }

    protected override void OnStopClient() => _voluntarilyDisconnected = true;

    private static void OnReceiveConnectionMessage(ConnectMessage message)
    {
        var did = message.connected ? "joined" : "left";
        var line = $"<color=yellow>{RichText.Literal(message.username)}</color> has {did} the lobby.";
        FishingController.Instance.OrNull()?.OnMessageReceived?.Invoke("", line);
    }

    /// <summary>Nothing shows until the host drops the connection.</summary>
    private void OnReceiveKickMessage(KickMessage message) => _lastKickReasonKey = message.reasonKey;

    private void ExplainKick()
    {
        // An unknown key shows as it is, and this one is the host's to choose.
        var reason = RichText.Literal(Localization.Text(_lastKickReasonKey!));
        _lastKickReasonKey = null;
        PanelDoor.Instance?.ShowDialog(Localization.Text("ui_oops"), reason);
    }
}
