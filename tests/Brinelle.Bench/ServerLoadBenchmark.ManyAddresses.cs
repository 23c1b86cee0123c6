using System.Diagnostics;
using System.Globalization;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brinelle.Server.CloudSlots;
using Brinelle.Server.Lobbies;

namespace Brinelle.Bench;

// What many loopback addresses may do together.
internal sealed partial class ServerLoadBenchmark
{
    private const int ScanWorkers = 8;
    private const int MostCodesAnswered = 100;
    private const int LowestCode = 100_000;
    private const int HighestCode = 999_999;
    private const int Crowd = 300;
    private const double MostAboveIdleAfterwardsMegabytes = 100;

    /// <summary>
    /// Lets the crowd be as many addresses as it comes from: each makes its account, and their bodies share the whole
    /// budget, though loopback counts as one address.
    /// </summary>
    private const string AsManyAddresses = """{ "limits": { "newAccountsAtOnce": 1000, "addressRequestMegabytes": 48 } }""";

    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Afterwards = TimeSpan.FromSeconds(30);

    /// <summary>A refused scanner tries again soon, and does not spin.</summary>
    private static readonly TimeSpan RefusedPause = TimeSpan.FromMilliseconds(20);

    /// <summary>Workers that make what accounts they can, each from an address of its own, and try codes with each.</summary>
    private void MeasureCodeScan()
    {
        using var server = new ServedAlone();
        var (accounts, answered) = Task.Run(() => ScanAsync(server.Address)).GetAwaiter().GetResult();
        Note("accounts that the scan made, each on its own address", accounts, "");
        AtMost("lobby codes answered in a minute's scan", answered, MostCodesAnswered, "");
    }

    private static async Task<(int Accounts, int Answered)> ScanAsync(string address)
    {
        var answered = 0;
        var accounts = 0;
        var sources = 0;
        var scanning = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, ScanWorkers).Select(async worker =>
        {
            ClientWebSocket? socket = null;
            while (scanning.Elapsed < Minute)
            {
                if (socket is not null && await TryCodeAsync(socket))
                {
                    Interlocked.Increment(ref answered);
                    continue;
                }

                var source = new LoopbackSource(Interlocked.Increment(ref sources));
                var player = new CrowdPlayer(address, $"Scanner {source.Address}", source.Client);
                if (await player.SignInAsync())
                {
                    Interlocked.Increment(ref accounts);
                    socket?.Dispose();
                    socket = await source.OpenLobbiesAsync(address, player.Authorization!);
                    await ReadAsync(socket);
                }
                else
                {
                    await Task.Delay(RefusedPause);
                }
            }

            socket?.Dispose();
        }));
        return (accounts, answered);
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

    private static async Task<string> ReadAsync(ClientWebSocket socket)
    {
        var buffer = new byte[64 * 1024];
        var message = await socket.ReceiveAsync(buffer, default);
        return Encoding.UTF8.GetString(buffer, 0, message.Count);
    }

    /// <summary>
    /// A crowd on as many addresses, each signing in and committing as large a save as the slot keeps, all at once.
    /// </summary>
    private void MeasureFlood()
    {
        using var server = new ServedAlone(AsManyAddresses);
        var save = RandomNumberGenerator.GetBytes(CloudSlotStore.MaxDataBytes);
        Task.Run(async () =>
        {
            var first = new CrowdPlayer(server.Address, "First player");
            await first.SignInAsync();
            await first.CommitSaveAsync(new byte[1024]);
            await Task.Delay(TimeSpan.FromSeconds(2));
        }).GetAwaiter().GetResult();
        var idle = server.Megabytes;
        Note("the idle server", idle, "MB");

        var crowd = Enumerable.Range(0, Crowd)
            .Select(number => new CrowdPlayer(server.Address, $"Crowd {number}", new LoopbackSource(number).Client)).ToList();
        var stored = Task.Run(() => Task.WhenAll(crowd.Select(async player =>
            await player.SignInAsync() && await player.CommitSaveAsync(save)))).GetAwaiter().GetResult();
        crowd.SelectMany(player => player.Errors).CountBy(error => error).ToList()
            .ForEach(error => Console.WriteLine($"  {error.Value} times {error.Key}"));
        Note($"saves stored of {Crowd} committed at once", stored.Count(one => one), "");
        Note("the peak", server.PeakMegabytes, "MB");
        Thread.Sleep(Afterwards);
        AtMost(
            $"above idle {Afterwards.TotalSeconds:0} s after", server.Megabytes - idle, MostAboveIdleAfterwardsMegabytes, "MB");
    }
}
