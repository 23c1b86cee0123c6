using Brinelle.Game.Fishing;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Multiplayer;

// When the lobby service itself goes, every lobby goes with it, and so does every shared trip.
public sealed partial class EotLobbyServiceAdapter
{
    public const string ServiceLostKey = "ui_trip_serverlost";

    /// <summary>
    /// The relay runs through the same service, so the others are already out of reach: a host that stayed would fish on
    /// alone in a trip that nobody could find or join, even once the service is back.
    /// </summary>
    private void HandleServiceLost()
    {
        if (SceneController.Instance.OrNull() is not { isFishing: true, isSinglePlayer: false } trip)
            return;

        VividadIraLog.Warn("EOS.Lost", $"the lobby service has gone; ending the trip (isOwner={_eosLobby.IsLobbyOwner()})");
        CancelMigration();
        CustomNetworkManager.migrationInProgress = false;
        trip.StopFishing();
        PanelManager.Instance.OrNull()?.ShowDialog(Localization.Text("ui_oops"), Localization.Text(ServiceLostKey));
    }
}
