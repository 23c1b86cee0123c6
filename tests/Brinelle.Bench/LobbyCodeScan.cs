using System.Diagnostics;
using System.Globalization;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brinelle.Server.Lobbies;

namespace Brinelle.Bench;

/// <summary>
/// A minute of workers that try random lobby codes as fast as they are answered, each signing in anew once its tries are
/// refused. How a worker signs in, and from which address, is the benchmark's own.
/// </summary>
internal static class LobbyCodeScan
{
    public const int MostCodesAnswered = 100;

    private const int Workers = 8;
    private const int LowestCode = 100_000;
    private const int HighestCode = 999_999;

    private static readonly TimeSpan Length = TimeSpan.FromMinutes(1);

    /// <summary>A refused scanner tries again soon, and does not spin.</summary>
    private static readonly TimeSpan RefusedPause = TimeSpan.FromMilliseconds(20);

    /// <param name="signIn">
    /// A worker's next account, by the worker and its round, as a socket open on the lobbies; null when it was refused.
    /// </param>
    public static async Task<(int Accounts, int Answered)> RunAsync(Func<int, int, Task<ClientWebSocket?>> signIn)
    {
        var answered = 0;
        var accounts = 0;
        var scanning = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Workers).Select(async worker =>
        {
            ClientWebSocket? socket = null;
            for (var round = 0; scanning.Elapsed < Length; round++)
            {
                if (socket is not null && await TryCodeAsync(socket))
                {
                    Interlocked.Increment(ref answered);
                    continue;
                }

                var next = await signIn(worker, round);
                if (next is null)
                {
                    await Task.Delay(RefusedPause);
                    continue;
                }

                Interlocked.Increment(ref accounts);
                socket?.Dispose();
                socket = next;
            }

            socket?.Dispose();
        }));
        return (accounts, answered);
    }

    /// <summary>The next message that the socket hears, as text.</summary>
    public static async Task<string> ReadAsync(ClientWebSocket socket)
    {
        var buffer = new byte[64 * 1024];
        var message = await socket.ReceiveAsync(buffer, default);
        return Encoding.UTF8.GetString(buffer, 0, message.Count);
    }

    /// <returns>Whether the code was looked up, rather than refused for trying too many.</returns>
    private static async Task<bool> TryCodeAsync(ClientWebSocket socket)
    {
        var code = Random.Shared.Next(LowestCode, HighestCode + 1).ToString(CultureInfo.InvariantCulture);
        var search = JsonSerializer.SerializeToUtf8Bytes(new { number = 1, operation = "search", lobbyId = code, limit = 1 });
        await socket.SendAsync(search, WebSocketMessageType.Text, true, default);
        while (true)
        {
            var heard = JsonNode.Parse(await ReadAsync(socket))!;
            if ((string?)heard["kind"] == "reply")
                return (LobbyResult)(int)heard["result"]! != LobbyResult.TooManyRequests;
        }
    }
}
