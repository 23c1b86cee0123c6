/*
 * Starts a game, puts it online and lets it host a lobby, with the session's transport replaced by
 * a Jetty that works in memory. Connect makes a pair of link ends, gives one to the host and
 * returns the other, through which a test sends packets and reads answers. The static helpers
 * build the usual packets and find the guests' boats in the host's world.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Multiplayer;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Multiplayer;

/// <summary>A game that hosts a trip, and guests that are no more than the far end of a link.</summary>
public sealed class HostedTrip : IDisposable
{
    private readonly Jetty _jetty;

    public HostedTrip(DevicePlatform platform = DevicePlatform.Phone)
    {
        Game.Host = Game.Host with { Platform = platform };
        Game.GoOnline().Start();
        SaveSystem.Instance.Save(FishingTutorialUITK.CompletedKey, true);
        // The transport must be in place before the lobby is hosted: the host listens through it,
        // and Jetty.Connect needs the callback that Listen stores.
        Session.Current!.transport = _jetty = new SceneObject().Add<Jetty>();
        LobbyServiceLocator.Current.HostLobby();
        Game.RunUntil(() => Session.Current.Client.LocalPlayer is not null);
        Game.Step(5);
    }

    public GameHarness Game { get; } = new();

    /// <summary>
    /// On the host, a boat that it does not own belongs to a guest.
    /// </summary>
    public static List<BoatPlayer> GuestBoats => World.FindAll<BoatPlayer>().FindAll(boat => !boat.IsOwned);

    public static byte[] Hello(int version = CustomNetworkManager.ProtocolVersion) =>
        Packet.Of(new ProtocolHelloMessage(version));

    public static byte[] AskForBoat(Vector3 at = default) =>
        Packet.Of(new CreatePlayerMessage { playerName = "Bo", steamId = "7", position = at });

    /// <summary>Empties the link, and gives the reason of the kick that was in it.</summary>
    public static string? KickReason(Link guest)
    {
        // Packets before the kick are thrown away, but reading stops at the kick itself. A second
        // call therefore goes on behind it and gives null when no other kick follows.
        while (guest.TryReceive(out var packet))
        {
            var reader = new WireReader(packet);
            if (reader.ReadByte() == (byte)PacketKind.Message && reader.ReadInt() == Packet.IdOf<KickMessage>())
                return KickMessage.Read(reader).reasonKey;
        }

        return null;
    }

    public Link Connect(string address, params byte[][] packets)
    {
        var guest = _jetty.Connect(address);
        Array.ForEach(packets, guest.Send);
        // The packets are all on the link before the first step, and the steps let the host read
        // and answer them before the caller looks.
        Game.Step(3);
        return guest;
    }

    public void Dispose() => Game.Dispose();

    private sealed class Jetty : Transport
    {
        private Action<Link>? _accept;

        public override void Listen(Action<Link> accept) => _accept = accept;

        public override Link Connect(string address)
        {
            var (hostEnd, guestEnd) = LocalLink.Pair(address);
            _accept!(hostEnd);
            return guestEnd;
        }

        public override void Shutdown() => _accept = null;
    }
}
