/*
 * Wraps a client WebSocket so that a test can send lobby requests and wait for what comes back.
 * ConnectAsync starts a loop in the background that queues text messages as JSON and binary ones
 * as bytes. The waiting methods take from that one queue in order and drop whatever does not fit,
 * so a test must wait for messages in the order in which they arrive.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Brinelle.Server.Lobbies;

namespace Brinelle.Server.Tests.Lobbies;

/// <summary>One player's socket to the lobbies.</summary>
public sealed class LobbyGuest : IDisposable
{
    private readonly ClientWebSocket _socket = new();
    private readonly Channel<object> _heard = Channel.CreateUnbounded<object>();
    /// <summary>
    /// The sixty seconds run from the guest's creation and cover its whole life, not each wait
    /// anew.
    /// </summary>
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromSeconds(60));
    /// <summary>
    /// The test's thread writes this and the listening loop reads it on another, hence volatile.
    /// </summary>
    private volatile bool _isFrozen;

    public string Id { get; private set; } = "";

    public static async Task<LobbyGuest> ConnectAsync(Caller caller)
    {
        var guest = new LobbyGuest();
        guest._socket.Options.Proxy = null;
        guest._socket.Options.SetRequestHeader("Authorization", caller.Authorization);
        guest._socket.Options.SetRequestHeader("X-Game-Version", "1.0.0");
        await guest._socket.ConnectAsync(new Uri(caller.Address.Replace("http", "ws") + LobbySocket.Path), guest._patience.Token);
        // Listening has to start before the wait below, which reads from the queue and not from
        // the socket.
        _ = Task.Run(guest.ListenAsync);
        guest.Id = (string)(await guest.NextAsync<JsonNode>(_ => true))["userId"]!;
        return guest;
    }

    /// <summary>Stops answering without closing, as a machine does that has lost its network.</summary>
    public Task FreezeAsync()
    {
        // The loop looks at the flag only between messages and is usually held in a receive. The
        // search below brings a reply that wakes it, so that it sees the flag and ends; with no
        // receive running, the socket answers no pings either.
        _isFrozen = true;
        return SendAsync("""{"number":1,"operation":"search"}""");
    }

    public async Task<JsonNode> AskAsync(LobbyRequest request)
    {
        await SendAsync(Wire.Write(request));
        // A reply is known by its kind and not by its number, so a guest should have one request
        // under way at a time.
        return await NextAsync<JsonNode>(news => (string?)news["kind"] == "reply");
    }

    public async Task<LobbyResult> TryAsync(LobbyRequest request) => (LobbyResult)(int)(await AskAsync(request))["result"]!;

    public Task SendAsync(string text) =>
        _socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, _patience.Token);

    public Task SendAsync(byte[] frame) => _socket.SendAsync(frame, WebSocketMessageType.Binary, true, _patience.Token);

    /// <summary>
    /// A frame is one byte of signal, four bytes of link in the machine's byte order and then the
    /// payload as UTF-8. On a little-endian machine link 7 is sent as 7, 0, 0, 0, and the payload
    /// starts at index 5, where NextRelayedAsync cuts it.
    /// </summary>
    public Task RelayAsync(RelaySignal signal, int link, string payload = "") =>
        SendAsync([(byte)signal, .. BitConverter.GetBytes(link), .. Encoding.UTF8.GetBytes(payload)]);

    public async Task<(RelaySignal Signal, int Link, string Payload)> NextRelayedAsync()
    {
        var frame = await NextAsync<byte[]>(_ => true);
        return ((RelaySignal)frame[0], BitConverter.ToInt32(frame, 1), Encoding.UTF8.GetString(frame[5..]));
    }

    /// <summary>Waits for a notice of this status, and gives whom it is about.</summary>
    public async Task<string> NextToBeAsync(MemberStatus status) =>
        (string)(await NextAsync<JsonNode>(news => (int?)news["status"] == (int)status))["userId"]!;

    public void Dispose() => _socket.Dispose();

    private async Task<T> NextAsync<T>(Func<T, bool> fits)
    {
        while (true)
        {
            if (await _heard.Reader.ReadAsync(_patience.Token) is T heard && fits(heard))
                return heard;
        }
    }

    private async Task ListenAsync()
    {
        var buffer = new byte[64 * 1024];
        while (!_isFrozen)
        {
            var message = await _socket.ReceiveAsync(buffer, _patience.Token);
            // The range copies the bytes, so queued frames stay intact when the buffer is filled
            // again.
            var bytes = buffer[..message.Count];
            _heard.Writer.TryWrite(message.MessageType == WebSocketMessageType.Text ? JsonNode.Parse(bytes)! : (object)bytes);
        }
    }
}
