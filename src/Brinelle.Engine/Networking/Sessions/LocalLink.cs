namespace Brinelle.Engine.Networking;

/// <summary>A link inside this process, such as the one between a host's server and its own client.</summary>
public sealed class LocalLink : Link
{
    public const string LocalAddress = "localhost";

    private LocalLink _other = null!;

    private LocalLink(string address) : base(address) => State = LinkState.Open;

    public static (Link ServerEnd, Link ClientEnd) Pair(string clientAddress = LocalAddress)
    {
        var serverEnd = new LocalLink(clientAddress);
        serverEnd._other = new LocalLink(LocalAddress) { _other = serverEnd };
        return (serverEnd, serverEnd._other);
    }

    protected override void Transmit(byte[] packet) => _other.Arrive(packet);

    protected override void HangUp() => _other.State = LinkState.Closed;
}
