using Brinelle.Game.Fishing;

namespace Brinelle.Game.Multiplayer;

/// <summary>The session of a shared trip: the handshake on both sides, kicks and bans. The lobby service starts it.</summary>
public sealed partial class CustomNetworkManager : Session
{
    public const int ProtocolVersion = 2;

    /// <summary>Set for as long as the player is in a lobby, where losing the host need not end the trip.</summary>
    public static bool migrationInProgress { get; set; }

    /// <summary>A joiner connects while the water is still loading; the boats have to wait for it.</summary>
    protected override bool IsSceneReady => FishingController.Instance.Exists() && FishingController.Instance.initialized;

    private static bool IsHosting => Current is { Server.IsActive: true };

    public static void ForceShutdown()
    {
        Current?.Stop();
        Current?.transport?.Shutdown();
    }

    protected override void OnCreated()
    {
        if (transport is not RelayTransport)
            transport = Get<RelayTransport>();
        if (transport is null)
            Log.Error("[CustomNetworkManager] The relay transport is missing.");
        if (World.Find<LobbyPlatform>() is null)
            Log.Error("[CustomNetworkManager] The lobby platform component and its keys are missing.");

        base.OnCreated();
    }

    protected override void OnStarted()
    {
        if (autoCreatePlayer)
        {
            autoCreatePlayer = false;
            Log.Info("[CustomNetworkManager] Switched automatic player creation off: boats come by the create-player message.");
        }

        if (playerTemplate is null)
            Log.Error("[CustomNetworkManager] The player template is missing.");

        ForceShutdown();
    }
}
