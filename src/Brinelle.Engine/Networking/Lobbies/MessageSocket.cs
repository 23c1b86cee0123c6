/*
 * Runs one WebSocket connection on background tasks and passes whole messages to and from the game
 * loop through two queues. The constructor starts connecting at once; a send loop empties the
 * outbox, while a receive loop gathers parts into messages for TryReceive. The first loop to stop
 * ends the connection, and its reason appears in EndReason. There is no reconnecting: a new
 * connection needs a new object.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Brinelle.Engine.Networking;

/// <summary>A WebSocket worked in the background, so that it stays alive through a long frame and never causes one.</summary>
internal sealed class MessageSocket : IDisposable
{
    private const int MaxMessageBytes = 4 * 1024 * 1024;
    private const int ReadBytes = 4096;

    private readonly ConcurrentQueue<(byte[] Bytes, bool IsText)> _arrived = new();
    private readonly Channel<(byte[] Bytes, bool IsText)> _outbox =
        System.Threading.Channels.Channel.CreateUnbounded<(byte[], bool)>();

    private readonly CancellationTokenSource _over = new();
    private volatile string? _endReason;

    public MessageSocket(Uri httpAddress, IReadOnlyDictionary<string, string> headers) =>
        Task.Run(() => RunAsync(httpAddress, headers));

    public string? EndReason => _endReason;
    public bool HasEnded => _endReason is not null;
    /// <summary>
    /// True at the end as well, so that a caller waiting for news also wakes when the connection
    /// fails.
    /// </summary>
    public bool HasNews => HasEnded || !_arrived.IsEmpty;

    /// <summary>
    /// Messages queued before the connection is made wait for it. The array is not copied, so the
    /// caller must leave it unchanged.
    /// </summary>
    public void Send(byte[] bytes, bool isText) => _outbox.Writer.TryWrite((bytes, isText));

    public bool TryReceive(out (byte[] Bytes, bool IsText) message) => _arrived.TryDequeue(out message);

    public void Dispose() => _over.Cancel();

    private static ClientWebSocket Prepare(Uri address, IReadOnlyDictionary<string, string> headers)
    {
        var socket = new ClientWebSocket();
        socket.Options.KeepAliveInterval = TimeSpan.FromSeconds(2);
        socket.Options.KeepAliveTimeout = TimeSpan.FromSeconds(10);
        if (address.IsLoopback)
            socket.Options.Proxy = null;

        foreach (var (name, value) in headers)
            socket.Options.SetRequestHeader(name, value);

        return socket;
    }

    private async Task RunAsync(Uri address, IReadOnlyDictionary<string, string> headers)
    {
        try
        {
            using var socket = Prepare(address, headers);
            var scheme = address.Scheme == Uri.UriSchemeHttps ? Uri.UriSchemeWss : Uri.UriSchemeWs;
            await socket.ConnectAsync(new UriBuilder(address) { Scheme = scheme, Port = address.Port }.Uri, _over.Token);
            // The second await rethrows the failure of the loop that finished first; without it, a
            // failure would be reported as "closed".
            await await Task.WhenAny(SendAsync(socket), ReceiveAsync(socket));
            _endReason = "closed";
        }
        catch (Exception exception)
        {
            _endReason = exception.Message;
        }
    }

    private async Task SendAsync(WebSocket socket)
    {
        // A WebSocket allows one send at a time, so this single loop sends the messages in the
        // order they were queued.
        await foreach (var (bytes, isText) in _outbox.Reader.ReadAllAsync(_over.Token))
            await socket.SendAsync(bytes, isText ? WebSocketMessageType.Text : WebSocketMessageType.Binary, true, _over.Token);
    }

    private async Task ReceiveAsync(WebSocket socket)
    {
        var message = new ArrayBufferWriter<byte>();
        // The size is checked before each read, and an unfinished message past the limit ends the
        // connection.
        while (message.WrittenCount <= MaxMessageBytes)
        {
            var part = await socket.ReceiveAsync(message.GetMemory(ReadBytes), _over.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                return;

            message.Advance(part.Count);
            if (!part.EndOfMessage)
                continue;

            // Copied, because the next message reuses the writer's buffer.
            _arrived.Enqueue((message.WrittenSpan.ToArray(), part.MessageType == WebSocketMessageType.Text));
            message.ResetWrittenCount();
        }
    }
}
