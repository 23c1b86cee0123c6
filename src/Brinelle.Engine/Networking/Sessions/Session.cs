namespace Brinelle.Engine.Networking;

/// <summary>
/// Runs a shared game in which one player is the host. The host's own client goes through the same steps as any other,
/// over a <see cref="LocalLink"/>. A game derives from this to decide who is let in.
/// </summary>
public class Session : Component
{
    /// <summary>The object that stands for each player.</summary>
    public Template? playerTemplate;

    /// <summary>Makes the links to other devices; without one, a session can only host itself.</summary>
    public Transport? transport;

    /// <summary>Counts the host's own client.</summary>
    public int maxConnections = 64;

    /// <summary>Whether a client asks for its player object as soon as it has connected.</summary>
    public bool autoCreatePlayer = true;

    private int _nextStartPoint;

    /// <summary>Makes the session's two halves, which stay idle until it starts.</summary>
    public Session()
    {
        Server = new SessionServer(this);
        Client = new SessionClient(this);
    }

    /// <summary>The session of the running scene; null when it has none.</summary>
    public static Session? Current { get; private set; }

    /// <summary>The host's half, active on the device that hosts.</summary>
    public SessionServer Server { get; }

    /// <summary>This device's player's half, active on every device in the session.</summary>
    public SessionClient Client { get; }

    /// <summary>Where <see cref="StartClient"/> connects.</summary>
    public string NetworkAddress { get; set; } = "";

    /// <summary>While this is false a client holds back the host's objects, and all that is said about them.</summary>
    protected internal virtual bool IsSceneReady => true;

    /// <summary>Starts the server, listens on the transport, and connects this device's own client to it.</summary>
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

    /// <summary>Connects to the host at <see cref="NetworkAddress"/> through the transport.</summary>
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

    /// <summary>On the host, as its server starts and before another device can connect.</summary>
    protected internal virtual void OnStartServer() { }

    /// <summary>On every device, as its client starts to connect.</summary>
    protected internal virtual void OnStartClient() { }

    /// <summary>The link has opened. The transport vouches for both ends, so no more is asked.</summary>
    protected internal virtual void OnClientAuthenticated() => OnClientConnect();

    /// <summary>On a client whose link is open and vouched for; by default it asks the host for its player object.</summary>
    protected virtual void OnClientConnect()
    {
        if (autoCreatePlayer)
            Client.Send(Packet.Start(PacketKind.AddPlayer, 0).ToArray());
    }

    /// <summary>The link has ended or never opened, whoever ended it. The players' objects are still there.</summary>
    protected internal virtual void OnClientDisconnect() { }

    /// <summary>On a client, after the disconnect has been reported and the players' objects removed.</summary>
    protected internal virtual void OnStopClient() { }

    /// <summary>On the host, when a client has gone; by default its player object goes with it.</summary>
    protected internal virtual void OnServerDisconnect(Connection connection) => Server.RemovePlayer(connection);

    /// <summary>
    /// On the host, when a client asks for its player object; by default it makes one from the template at the next start point.
    /// </summary>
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

    /// <inheritdoc/>
    protected override void OnCreated() => Current = this;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        Server.Receive();
        Client.Receive();
    }

    /// <inheritdoc/>
    protected override void OnLateFrame() => Server.SendChanges();

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }
}
