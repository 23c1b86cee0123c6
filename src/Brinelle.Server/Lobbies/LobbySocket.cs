using System.Buffers;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Brinelle.Server.Lobbies;

/// <summary>
/// The one WebSocket of a signed-in player: JSON text for the lobbies, binary frames for the relay. Whoever sends
/// something malformed or oversized is disconnected.
/// </summary>
public sealed class LobbySocket
{
    public const string Path = "/lobbies";
    public const int MaxMessageBytes = 1024 * 1024;

    private const int UserIdBytes = 16;
    private const int ReadBytes = 4096;

    /// <summary>Finds out within a few seconds that a player has vanished without closing the connection.</summary>
    private static readonly WebSocketOptions Heartbeat = new()
    {
        KeepAliveInterval = TimeSpan.FromSeconds(1),
        KeepAliveTimeout = TimeSpan.FromSeconds(5),
    };

    private readonly Lock _oneAtATime = new();
    private readonly Dictionary<string, int> _openByAddress = [];
    private readonly LobbyHall _hall;
    private readonly LobbyBacklog _backlog;
    private readonly Features _features;
    private readonly CancellationToken _stopping;

    private LobbySocket(Features features, CancellationToken stopping)
    {
        _hall = new LobbyHall(features.Context.Options.Time, () => features.Context.Settings.Limits);
        _backlog = new LobbyBacklog(
            () => features.Context.Settings.Limits.LobbyBacklogMegabytes * 1024L * 1024, features.Context.MemoryKeeper);
        _features = features;
        _stopping = stopping;
    }

    public static void Map(WebApplication web, Features features)
    {
        web.UseWebSockets(Heartbeat);
        web.MapGet(Path, new LobbySocket(features, web.Lifetime.ApplicationStopping).ServeAsync);
    }

    /// <summary>Lobbies show this to strangers in place of the account's id. It never changes, so a host can ban by it.</summary>
    public static string UserIdOf(string playerId) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("lobby:" + playerId)), 0, UserIdBytes);

    private async Task ServeAsync(HttpContext http)
    {
        try
        {
            var playerId = _features.Context.Database.Transact(() => new Gate(_features).Admit(http.Request, Access.Player));
            ConnectionGuard.Claim(http, playerId);
            if (!http.WebSockets.IsWebSocketRequest)
                throw Refusal.Malformed();

            var visitor = new Visitor(UserIdOf(playerId), SourceAddress.Of(http, _features.Context.Settings.Limits), _backlog);
            if (!TryOpen(visitor))
                throw Refusal.Busy();

            try
            {
                using var socket = await http.WebSockets.AcceptWebSocketAsync();
                await AttendAsync(visitor, socket);
            }
            finally
            {
                Close(visitor);
            }
        }
        catch (Refusal refusal)
        {
            http.Response.StatusCode = (int)refusal.Status;
        }
    }

    /// <summary>
    /// A socket holds its connection for as long as it is open, so an address may open only so many, well below the
    /// connections that it may hold, and its players' calls always find room. A player who connects again from the same
    /// address takes the place of their own earlier socket, which may be dead without our knowing yet.
    /// </summary>
    private bool TryOpen(Visitor visitor)
    {
        var most = _features.Context.Settings.Limits.AddressLobbySocketsAtOnce;
        lock (_oneAtATime)
        {
            var open = _openByAddress.GetValueOrDefault(visitor.Address);
            if (open >= most && !_hall.Holds(visitor.UserId, visitor.Address))
                return false;

            _openByAddress[visitor.Address] = open + 1;
            return true;
        }
    }

    private void Close(Visitor visitor)
    {
        lock (_oneAtATime)
        {
            if (--_openByAddress[visitor.Address] == 0)
                _openByAddress.Remove(visitor.Address);
        }
    }

    private async Task AttendAsync(Visitor visitor, WebSocket socket)
    {
        lock (_oneAtATime)
            _hall.Enter(visitor);

        using var over = CancellationTokenSource.CreateLinkedTokenSource(_stopping, visitor.Dropped);
        Task[] both = [visitor.SendQueuedAsync(socket, over.Token), ReceiveAsync(visitor, socket, over.Token)];
        var first = await Task.WhenAny(both);
        lock (_oneAtATime)
            _hall.Exit(visitor);

        await over.CancelAsync();
        await Task.WhenAll(both).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        visitor.Forget();
        var error = first.Exception?.InnerException;
        if (error is not (null or WebSocketException or IOException or InvalidDataException or JsonException))
            _features.Context.Options.LogError($"{Path} failed: {error}");
    }

    private async Task ReceiveAsync(Visitor visitor, WebSocket socket, CancellationToken cancellation)
    {
        var message = new ArrayBufferWriter<byte>();
        while (true)
        {
            var part = await socket.ReceiveAsync(message.GetMemory(ReadBytes), cancellation);
            message.Advance(part.Count);
            if (part.MessageType == WebSocketMessageType.Close || message.WrittenCount > MaxMessageBytes)
                return;
            if (!part.EndOfMessage)
                continue;

            Handle(visitor, part.MessageType, message.WrittenSpan);
            message.ResetWrittenCount();
        }
    }

    private void Handle(Visitor visitor, WebSocketMessageType type, ReadOnlySpan<byte> message)
    {
        lock (_oneAtATime)
        {
            if (visitor.IsDismissed)
                return;

            if (type == WebSocketMessageType.Binary)
                Relay.Carry(visitor, message);
            else
                _hall.Answer(visitor, Wire.Read<LobbyRequest>(Encoding.UTF8.GetString(message)));
        }
    }
}
