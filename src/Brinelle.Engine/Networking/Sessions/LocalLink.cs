namespace Brinelle.Engine.Networking;

/// <summary>A link inside this process, such as the one between a host's server and its own client.</summary>
public sealed class LocalLink : Link
{
    /// <summary>The address of the host's own client, and of the server as a local client sees it.</summary>
    public const string LocalAddress = "localhost";

    private LocalLink _other = null!;

    private LocalLink(string address) : base(address) => State = LinkState.Open;

    /// <summary>Two ends that are linked to each other and open from the start.</summary>
    public static (Link ServerEnd, Link ClientEnd) Pair(string clientAddress = LocalAddress)
    {
        var serverEnd = new LocalLink(clientAddress);
        serverEnd._other = new LocalLink(LocalAddress) { _other = serverEnd };
        return (serverEnd, serverEnd._other);
    }

    /// <inheritdoc/>
    protected override void Transmit(byte[] packet) => _other.Arrive(packet);

    /// <inheritdoc/>
    protected override void HangUp() => _other.State = LinkState.Closed;
}
