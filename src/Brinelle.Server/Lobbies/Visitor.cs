using System.Net.WebSockets;
using System.Threading.Channels;

namespace Brinelle.Server.Lobbies;

/// <summary>
/// A connected player. What they are told is queued, so that a slow reader holds nobody else up; one who falls too far
/// behind is dropped, or a client that never reads could make the server hold its replies without end.
/// </summary>
internal sealed class Visitor(string userId, string address = "", LobbyBacklog? everyones = null)
{
    /// <summary>A relay link into this visitor is given up at this backlog, which leaves their other links whole.</summary>
    public const int SwampedBytes = 8 * 1024 * 1024;

    /// <summary>Twice what the relay lets a link fill, so a swamped link is given up before its reader is.</summary>
    public const int FallenBehindBytes = 2 * SwampedBytes;

    // What the queue itself spends on each message, so that a flood of small replies counts for what it holds.
    private const int EntryBytes = 64;

    private readonly Channel<(byte[] Bytes, WebSocketMessageType Type)> _outbox =
        Channel.CreateUnbounded<(byte[], WebSocketMessageType)>();

    private readonly CancellationTokenSource _dropped = new();
    private long _backlog;

    public string UserId => userId;

    /// <summary>Where the connection comes from, as <see cref="SourceAddress"/> counts it.</summary>
    public string Address => address;

    public Lobby? Lobby { get; set; }

    /// <summary>The far end of each relay link, by the number that this visitor knows it under.</summary>
    public Dictionary<int, (Visitor Visitor, int Number)> Links { get; } = [];

    public int LastIncomingLink { get; set; }
    public bool IsDismissed { get; private set; }
    public bool IsSwamped => Interlocked.Read(ref _backlog) > SwampedBytes;

    /// <summary>Cancelled when the visitor fell so far behind that their connection is to be closed.</summary>
    public CancellationToken Dropped => _dropped.Token;

    public void Tell(object message) => Queue(Wire.WriteBytes(message), WebSocketMessageType.Text);

    public void Pass(byte[] relayFrame) => Queue(relayFrame, WebSocketMessageType.Binary);

    public void Dismiss()
    {
        IsDismissed = true;
        _outbox.Writer.TryComplete();
    }

    /// <summary>Ends when the visitor is dismissed.</summary>
    public async Task SendQueuedAsync(WebSocket socket, CancellationToken cancellation)
    {
        await foreach (var (bytes, type) in _outbox.Reader.ReadAllAsync(cancellation))
        {
            await socket.SendAsync(bytes, type, endOfMessage: true, cancellation);
            Interlocked.Add(ref _backlog, -(bytes.Length + EntryBytes));
            everyones?.Remove(bytes.Length + EntryBytes);
        }
    }

    /// <summary>Gives back to everyone's backlog what this visitor left unread. Called once they are gone.</summary>
    public void Forget() => everyones?.Remove(Interlocked.Exchange(ref _backlog, 0));

    private void Queue(byte[] bytes, WebSocketMessageType type)
    {
        if (IsDismissed)
            return;

        var held = bytes.Length + EntryBytes;
        var backlog = Interlocked.Add(ref _backlog, held);
        var isShared = everyones?.TryAdd(held, backlog) ?? true;
        if (backlog > FallenBehindBytes || !isShared)
        {
            Dismiss();

            // The lobbies are in the middle of telling someone something, so the connection is closed from outside.
            _ = _dropped.CancelAsync();
            return;
        }

        _outbox.Writer.TryWrite((bytes, type));
    }
}
