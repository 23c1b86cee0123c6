namespace Brinelle.Engine.Networking;

/// <summary>
/// Runs a shared game in which one player is the host. The host's own client goes through the same steps as any other,
/// over a <see cref="LocalLink"/>. A game derives from this to decide who is let in.
/// </summary>
public class Session : Component
{
    /// <summary>The object that stands for each player.</summary>
    public Template? playerTemplate;

    public Transport? transport;

    /// <summary>Counts the host's own client.</summary>
    public int maxConnections = 64;

    /// <summary>Whether a client asks for its player object as soon as it has connected.</summary>
    public bool autoCreatePlayer = true;

    private int _nextStartPoint;

    public Session()
    {
        Server = new SessionServer(this);
        Client = new SessionClient(this);
    }

    public static Session? Current { get; private set; }

    public SessionServer Server { get; }
    public SessionClient Client { get; }

    /// <summary>Where <see cref="StartClient"/> connects.</summary>
    public string NetworkAddress { get; set; } = "";

    /// <summary>While this is false a client holds back the host's objects, and all that is said about them.</summary>
    protected internal virtual bool IsSceneReady => true;

    public void StartHost()
    {
        if (Server.IsActive || Client.IsActive)
        {
            Log.Warning("[Session] Cannot host: a session is running");
            return;
        }

        var (serverEnd, clientEnd) = LocalLink.Pair();
        Server.Start(serverEnd);
        transport?.Listen(Server.Accept);
        Client.Start(clientEnd);
    }

    public void StartClient()
    {
        if (Client.IsActive || transport is null)
            Log.Warning("[Session] Cannot connect: a client is running, or there is no transport");
        else
            Client.Start(transport.Connect(NetworkAddress));
    }

    /// <summary>Stops the client, connected or still connecting, and then the server. Either may be stopped already.</summary>
    public void Stop()
    {
        Client.Stop();
        Server.Stop();
    }

    protected internal virtual void OnStartServer() { }

    protected internal virtual void OnStartClient() { }

    /// <summary>The link has opened. The transport vouches for both ends, so no more is asked.</summary>
    protected internal virtual void OnClientAuthenticated() => OnClientConnect();

    protected virtual void OnClientConnect()
    {
        if (autoCreatePlayer)
            Client.Send(Packet.Start(PacketKind.AddPlayer, 0).ToArray());
    }

    /// <summary>The link has ended or never opened, whoever ended it. The players' objects are still there.</summary>
    protected internal virtual void OnClientDisconnect() { }

    protected internal virtual void OnStopClient() { }

    protected internal virtual void OnServerDisconnect(Connection connection) => Server.RemovePlayer(connection);

    protected internal virtual void OnServerAddPlayer(Connection connection)
    {
        if (connection.Player is null && playerTemplate is not null)
            Server.AddPlayer(connection, playerTemplate.Create(NextStartPoint() ?? Vector3.Zero, Quaternion.Identity));
    }

    /// <summary>Takes the scene's start points in turn.</summary>
    protected Vector3? NextStartPoint()
    {
        var points = World.FindAll<StartPoint>();
        return points.Count == 0 ? null : points[_nextStartPoint++ % points.Count].Owner.Position;
    }

    protected override void OnCreated() => Current = this;

    protected override void OnFrame()
    {
        Server.Receive();
        Client.Receive();
    }

    protected override void OnLateFrame() => Server.SendChanges();

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }
}
