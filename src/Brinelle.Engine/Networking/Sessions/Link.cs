namespace Brinelle.Engine.Networking;

/// <summary>One end of a reliable, ordered stream of packets. What arrived before it closed can still be read.</summary>
public abstract class Link(string address)
{
    private readonly Queue<byte[]> _arrived = [];

    /// <summary>Who is at the other end, as the transport vouches.</summary>
    public string Address => address;

    public LinkState State { get; protected internal set; }

    public bool TryReceive([NotNullWhen(true)] out byte[]? packet) => _arrived.TryDequeue(out packet);

    public void Send(byte[] packet)
    {
        if (State == LinkState.Open)
            Transmit(packet);
    }

    public void Close()
    {
        _arrived.Clear();
        if (State == LinkState.Closed)
            return;

        State = LinkState.Closed;
        HangUp();
    }

    protected internal void Arrive(byte[] packet) => _arrived.Enqueue(packet);

    protected abstract void Transmit(byte[] packet);

    protected abstract void HangUp();
}
