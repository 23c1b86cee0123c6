namespace Brinelle.Engine.Networking;

/// <summary>The first byte of everything that host and client send each other.</summary>
public enum PacketKind : byte
{
    /// <summary>Either way: a type's id, then an <see cref="IMessage{TSelf}"/>.</summary>
    Message = 1,

    /// <summary>To the host: asks for a player object, with no further ado.</summary>
    AddPlayer,

    /// <summary>To the host: object id, component, call, argument.</summary>
    Command,

    /// <summary>To clients: object id, component, call, argument.</summary>
    RemoteCall,

    /// <summary>To clients: object id, whether it is the receiver's, pose, every synced field.</summary>
    Spawn,

    /// <summary>To clients: object id, then for each component a change mask and the fields it names.</summary>
    Changes,

    /// <summary>To clients: object id.</summary>
    Despawn,
}
