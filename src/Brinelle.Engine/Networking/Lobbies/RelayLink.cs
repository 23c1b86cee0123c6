namespace Brinelle.Engine.Networking;

/// <summary>A link to another member of the lobby, whose address is their user id.</summary>
internal sealed class RelayLink(RelayTransport transport, int number, string userId) : Link(userId)
{
    public int Number => number;

    protected override void Transmit(byte[] packet) => transport.Send(RelaySignal.Data, number, packet);

    protected override void HangUp() => transport.Send(RelaySignal.Close, number, []);
}
