using Brinelle.Game.Fishing;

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
        var onTrip = SceneController.Instance.OrNull() is { isFishing: true, isSinglePlayer: false };
        if (onTrip)
            VividadIraLog.Warn("EOS.Lost", $"the lobby service has gone; ending the trip (isOwner={_eosLobby.IsLobbyOwner()})");

        Move(onTrip ? LobbyTripEvent.ServiceLostOnTrip : LobbyTripEvent.ServiceLostAshore);
    }
}
