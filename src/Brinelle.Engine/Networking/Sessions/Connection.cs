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

    public int Id { get; }
    public string Address => Link.Address;

    /// <summary>True for the host's own client.</summary>
    public bool IsLocal { get; }

    public bool IsOpen => Link.State == LinkState.Open;

    public SceneObject? Player => Replica?.Object;

    internal Link Link { get; }
    internal Replica? Replica { get; set; }

    public void Send<T>(T message) where T : IMessage<T> => Link.Send(Packet.Of(message));

    /// <summary>What was sent before still arrives. The session hears of it in its next frame.</summary>
    public void Disconnect() => Link.Close();
}
