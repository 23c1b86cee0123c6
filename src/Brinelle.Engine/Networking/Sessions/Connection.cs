namespace Brinelle.Engine.Networking;

/// <summary>A client, as the host sees it.</summary>
public sealed class Connection
{
    internal Connection(int id, Link link, bool isLocal)
    {
        Id = id;
        Link = link;
        IsLocal = isLocal;
    }

    /// <summary>Numbers the connections of a session from 0, the host's own client, in the order they came.</summary>
    public int Id { get; }

    /// <summary>Who the client is, as the transport vouches: on the relay, the player's user id.</summary>
    public string Address => Link.Address;

    /// <summary>True for the host's own client.</summary>
    public bool IsLocal { get; }

    /// <summary>Whether packets still reach the client.</summary>
    public bool IsOpen => Link.State == LinkState.Open;

    /// <summary>The client's player object, once the host has added it.</summary>
    public SceneObject? Player => Replica?.Object;

    internal Link Link { get; }
    internal Replica? Replica { get; set; }

    /// <summary>Sends a message to this client alone.</summary>
    public void Send<T>(T message) where T : IMessage<T> => Link.Send(Packet.Of(message));

    /// <summary>What was sent before still arrives. The session hears of it in its next frame.</summary>
    public void Disconnect() => Link.Close();
}
