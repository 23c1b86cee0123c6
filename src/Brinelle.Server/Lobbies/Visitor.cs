using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Brinelle.Server.Lobbies;

/// <summary>A connected player. What they are told is queued, so that a slow reader holds nobody else up.</summary>
internal sealed class Visitor(string userId)
{
    private const int SwampedBytes = 32 * 1024 * 1024;

    private readonly Channel<(byte[] Bytes, WebSocketMessageType Type)> _outbox =
        Channel.CreateUnbounded<(byte[], WebSocketMessageType)>();

    private long _backlog;

    public string UserId => userId;
    public Lobby? Lobby { get; set; }

    /// <summary>The far end of each relay link, by the number that this visitor knows it under.</summary>
    public Dictionary<int, (Visitor Visitor, int Number)> Links { get; } = [];

    public int LastIncomingLink { get; set; }
    public bool IsDismissed { get; private set; }
    public bool IsSwamped => Interlocked.Read(ref _backlog) > SwampedBytes;

    public void Tell(object message) => Queue(Encoding.UTF8.GetBytes(Wire.Write(message)), WebSocketMessageType.Text);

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
            Interlocked.Add(ref _backlog, -bytes.Length);
        }
    }

    private void Queue(byte[] bytes, WebSocketMessageType type)
    {
        Interlocked.Add(ref _backlog, bytes.Length);
        _outbox.Writer.TryWrite((bytes, type));
    }
}
