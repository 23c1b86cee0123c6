namespace Brinelle.Engine.Networking;

/// <summary>
/// A command or remote call with an argument. Even on the host it runs when it is delivered, not inside the send.
/// </summary>
public sealed class NetworkCall<T> : NetworkCall
{
    private readonly WireFormat<T> _format;
    private readonly Action<T> _handler;

    internal NetworkCall(NetworkedComponent component, PacketKind kind, string name, WireFormat<T> format, Action<T> handler)
        : base(component, kind, name)
    {
        _format = format;
        _handler = handler;
    }

    /// <summary>Does nothing on an object that is not spawned: between two hosts there is nobody to tell.</summary>
    public void Send(T argument = default!)
    {
        if (Component.Replica is not { } replica)
            return;

        var packet = replica.StartCall(this);
        _format.Write(packet, argument);
        replica.SendCall(this, packet.ToArray());
    }

    internal override void Run(WireReader arguments)
    {
        var argument = _format.Read(arguments);
        arguments.ExpectEnd();
        _handler(argument);
    }
}
