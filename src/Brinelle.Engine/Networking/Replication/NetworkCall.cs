namespace Brinelle.Engine.Networking;

/// <summary>A command, from an object's owner to the host, or a remote call, from the host to every client.</summary>
public abstract class NetworkCall
{
    private protected NetworkCall(NetworkedComponent component, PacketKind kind, string name)
    {
        Component = component;
        Kind = kind;
        Name = name;
    }

    internal NetworkedComponent Component { get; }
    internal PacketKind Kind { get; }
    internal string Name { get; }

    internal abstract void Run(WireReader arguments);
}
