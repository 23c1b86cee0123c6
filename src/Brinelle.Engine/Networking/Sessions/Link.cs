namespace Brinelle.Engine.Networking;

/// <summary>One end of a reliable, ordered stream of packets. What arrived before it closed can still be read.</summary>
public abstract class Link(string address)
{
    private readonly Queue<byte[]> _arrived = [];

    /// <summary>Who is at the other end, as the transport vouches.</summary>
    public string Address => address;

    /// <summary>Where the link is in its life; only the link and its transport move it on.</summary>
    public LinkState State { get; protected internal set; }

    /// <summary>Takes the oldest packet that has arrived and not yet been read.</summary>
    public bool TryReceive([NotNullWhen(true)] out byte[]? packet) => _arrived.TryDequeue(out packet);

    /// <summary>Sends a packet while the link is open; one sent at another time is dropped.</summary>
    public void Send(byte[] packet)
    {
        if (State == LinkState.Open)
            Transmit(packet);
    }

    /// <summary>Ends the link at both ends. Packets that arrived but were not read are dropped.</summary>
    public void Close()
    {
        _arrived.Clear();
        if (State == LinkState.Closed)
            return;

        State = LinkState.Closed;
        HangUp();
    }

    /// <summary>
    /// Called by the transport with a packet from the other end; it waits for <see cref="TryReceive"/>.
    /// </summary>
    protected internal void Arrive(byte[] packet) => _arrived.Enqueue(packet);

    /// <summary>Carries a packet to the other end, where it must arrive whole and in order.</summary>
    protected abstract void Transmit(byte[] packet);

    /// <summary>Tells the other end that the link has closed.</summary>
    protected abstract void HangUp();
}
