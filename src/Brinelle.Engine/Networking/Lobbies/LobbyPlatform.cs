using System.Text.Json;

namespace Brinelle.Engine.Networking;

/// <summary>
/// The connection to the lobby service and its relay. It is made on request, not at start-up, and all that it hears is
/// handed on in its frame, in the order it came, except that an answer waits for the frame after its question, however
/// quickly it came. A game derives from this to say where the service is.
/// </summary>
public abstract partial class LobbyPlatform : Component
{
    private const float PatienceSeconds = 15f;

    private readonly Queue<(LobbyNews? News, byte[]? RelayFrame)> _heard = [];
    private MessageSocket? _socket;

    /// <summary>The frame in which the connection was begun, whose welcome waits for a later one.</summary>
    private int _connectedInFrame;

    /// <summary>When the welcome, or the oldest open request's reply, is given up on.</summary>
    private double _deadline;

    /// <summary>
    /// The connection that <see cref="Initialize"/> began has been made, and <see cref="LocalUserId"/> is known.
    /// </summary>
    public static event Action? Initialized;

    /// <summary>The connection that <see cref="Initialize"/> began could not be made.</summary>
    public static event Action? InitializationFailed;

    /// <summary>The connection that had been made has ended, and every lobby that it held has ended with it.</summary>
    public static event Action? ServiceLost;

    /// <summary>A member of a lobby that the player is in has joined, gone or been promoted, or the lobby has closed.</summary>
    public static event Action<MemberNotice>? MemberStatusChanged;

    /// <summary>Gives the id of the lobby whose attributes have changed.</summary>
    public static event Action<string>? LobbyUpdated;

    internal event Action<byte[]>? RelayFrameArrived;

    internal event Action? ConnectionLost;

    /// <summary>The platform of the running scene; null when the game has none.</summary>
    public static LobbyPlatform? Current { get; private set; }

    /// <summary>Whether the service has welcomed the player, so that requests can be made.</summary>
    public static bool IsInitialized => LocalUserId is not null;

    /// <summary>Whether a connection has been begun and is still waiting for its welcome.</summary>
    public static bool IsConnecting => Current is { _socket: not null } && !IsInitialized;

    /// <summary>The id that the service knows this player by, which is also their address on the relay.</summary>
    public static string? LocalUserId { get; private set; }

    private bool IsAwaitingAnswer => _socket is not null && (!IsInitialized || _pending.Count > 0);

    /// <summary>Begins to connect, unless that has been done or the game knows of no service.</summary>
    public static void Initialize()
    {
        if (Current is not { _socket: null } platform || !Http.IsAllowed(platform.ServiceUrl(), out var address))
            return;

        platform._socket = new MessageSocket(address, platform.Credentials());
        platform._connectedInFrame = Time.Frame;
        platform._deadline = Time.RealNowPrecise + PatienceSeconds;
    }

    /// <inheritdoc cref="Http.WaitForNetwork"/>
    public static bool WaitForNetwork(TimeSpan limit) =>
        Current is not { IsAwaitingAnswer: true, _socket: { } socket } platform || platform._heard.Count > 0
        || SpinWait.SpinUntil(() => socket.HasNews, limit);

    internal void SendRelayFrame(byte[] frame) => _socket?.Send(frame, isText: false);

    /// <summary>An https address, or an http one on this machine; null while the player cannot sign in.</summary>
    protected abstract string? ServiceUrl();

    /// <summary>The headers that prove who is calling.</summary>
    protected abstract IReadOnlyDictionary<string, string> Credentials();

    /// <inheritdoc/>
    protected override void OnCreated() => Current = this;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (_socket is not { } socket)
            return;

        // Read first: what arrived before the end must still be handed on.
        var hasEnded = socket.HasEnded;
        while (socket.TryReceive(out var message))
            _heard.Enqueue(Read(message.Bytes, message.IsText));

        // The rest keeps its order behind an answer that must wait.
        while (_heard.TryPeek(out var heard) && !IsTooSoon(heard.News))
            Receive(_heard.Dequeue());

        if ((hasEnded && _heard.Count == 0) || (IsAwaitingAnswer && Time.RealNowPrecise > _deadline))
            LoseConnection(socket.EndReason ?? "no answer");
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        _socket?.Dispose();
        if (Current != this)
            return;

        Current = null;
        LocalUserId = null;
    }

    /// <summary>News from the service, or a frame from the relay.</summary>
    private static (LobbyNews? News, byte[]? RelayFrame) Read(byte[] bytes, bool isText)
    {
        try
        {
            return isText ? (JsonSerializer.Deserialize<LobbyNews>(bytes, JsonSerializerOptions.Web), null) : (null, bytes);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "news from the lobby service");
            return (null, null);
        }
    }

    // Whether the service was quick or slow, an answer comes in the frame after its question.
    private bool IsTooSoon(LobbyNews? news) => news switch
    {
        { Kind: "welcome" } => _connectedInFrame == Time.Frame,
        { Kind: "reply" } => _pending.TryGetValue(news.Number, out var asked) && asked.InFrame == Time.Frame,
        _ => false,
    };

    private void Receive((LobbyNews? News, byte[]? RelayFrame) heard)
    {
        try
        {
            if (heard.RelayFrame is { } frame)
                RelayFrameArrived?.Invoke(frame);
            else if (heard.News is { } news)
                Hear(news);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "news from the lobby service");
        }
    }

    private void Hear(LobbyNews news)
    {
        switch (news)
        {
            case { Kind: "welcome" }:
                LocalUserId = news.UserId;
                Initialized?.Invoke();
                break;
            case { Kind: "reply" }:
                Answer(news);
                break;
            case { Kind: "member", Lobbies: [var lobby] }:
                Follow(lobby);
                MemberStatusChanged?.Invoke(new MemberNotice(lobby.Id, news.UserId, news.Status));
                break;
            case { Kind: "update", Lobbies: [var lobby] }:
                Follow(lobby);
                LobbyUpdated?.Invoke(lobby.Id);
                break;
        }
    }

    /// <summary>The service takes a lost player out of their lobby, so to them it has closed.</summary>
    private void LoseConnection(string reason)
    {
        Log.Warning($"[Lobby] The connection to the lobby service ended: {reason}");
        var userId = LocalUserId;
        _socket?.Dispose();
        _socket = null;
        _heard.Clear();
        LocalUserId = null;
        ConnectionLost?.Invoke();
        FailPendingRequests();
        if (userId is null)
        {
            InitializationFailed?.Invoke();
        }
        else
        {
            ServiceLost?.Invoke();
            if (_ownLobby?.State is { } lobby)
                MemberStatusChanged?.Invoke(new MemberNotice(lobby.Id, userId, MemberStatus.Closed));
        }

        _ownLobby = null;
    }
}
