using System.Diagnostics;
using System.Globalization;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Brinelle.Server.CloudSlots;
using Brinelle.Server.Lobbies;

namespace Brinelle.Bench;

// Floods from one address that costs nothing but new accounts, under the server's shipped limits.
internal sealed partial class ServerMemoryBenchmark
{
    private const int Newcomers = 300;
    private const int ScanWorkers = 8;
    private const int MostCodesAnswered = 100;
    private const int LowestCode = 100_000;
    private const int HighestCode = 999_999;

    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    /// <summary>A refused scanner tries again soon, and does not spin.</summary>
    private static readonly TimeSpan RefusedPause = TimeSpan.FromMilliseconds(20);

    /// <summary>Newcomers arriving over a minute, each writing as large a saved game as the cloud slot keeps.</summary>
    private void MeasureNewcomers()
    {
        var largest = LargestSave.Make().Length;
        Note("the largest save that the game makes", largest / 1e6, "MB");
        AtMost("of what the cloud slot keeps", 100.0 * largest / CloudSlotStore.MaxDataBytes, 100, "%");

        using var server = new ServedAlone();
        Task.Run(() => WarmUpAsync(server.Address)).GetAwaiter().GetResult();
        var idle = server.PeakMegabytes;
        var idleNow = server.Megabytes;
        var disk = server.DatabaseMegabytes;
        var save = RandomNumberGenerator.GetBytes(CloudSlotStore.MaxDataBytes);
        var (accounts, saves) = Task.Run(() => ArriveAsync(server.Address, save)).GetAwaiter().GetResult();
        Note($"of {Newcomers} newcomers in a minute, accounts made", accounts, "");
        Note("and saves stored", saves, "");
        AtMost(
            $"above idle while {Newcomers} newcomers each save {save.Length / 1e6:0.#} MB", server.PeakMegabytes - idle,
            MostAboveIdleMegabytes, "MB");
        Thread.Sleep(Afterwards);
        var afterwards = server.Megabytes - idleNow;
        AtMost($"above idle {Afterwards.TotalSeconds:0} s after", afterwards, MostAboveIdleAfterwardsMegabytes, "MB");
        Note("the database grew by", server.DatabaseMegabytes - disk, "MB");
    }

    /// <summary>
    /// One player's first calls, so that the idle server is one that has served: what it compiles and loads for them
    /// on first use is no part of the flood.
    /// </summary>
    private static async Task WarmUpAsync(string address)
    {
        var player = new CrowdPlayer(address, "First player");
        await player.SignInAsync();
        await player.CommitSaveAsync(new byte[1024]);
        await player.SaveAndOfferAsync();
        await Task.Delay(TimeSpan.FromSeconds(2));
    }

    private static async Task<(int Accounts, int Saves)> ArriveAsync(string address, byte[] save)
    {
        var arrivals = await Task.WhenAll(Enumerable.Range(0, Newcomers).Select(async number =>
        {
            await Task.Delay(Minute * number / Newcomers);
            var player = new CrowdPlayer(address, $"Newcomer {number}");
            if (!await player.SignInAsync())
                return (Account: 0, Save: 0);

            return (Account: 1, Save: await player.CommitSaveAsync(save) ? 1 : 0);
        }));
        return (arrivals.Sum(one => one.Account), arrivals.Sum(one => one.Save));
    }

    /// <summary>Workers that make what accounts they can and try codes with each, as fast as they are answered.</summary>
    private void MeasureCodeScan()
    {
        using var server = new ServedAlone();
        var answered = Task.Run(() => ScanAsync(server.Address)).GetAwaiter().GetResult();
        AtMost("lobby codes answered in a minute's scan from one address", answered, MostCodesAnswered, "");
    }

    private static async Task<int> ScanAsync(string address)
    {
        var answered = 0;
        var accounts = 0;
        var scanning = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, ScanWorkers).Select(async worker =>
        {
            ClientWebSocket? socket = null;
            for (var round = 0; scanning.Elapsed < Minute; round++)
            {
                if (socket is not null && await TryCodeAsync(socket))
                {
                    Interlocked.Increment(ref answered);
                    continue;
                }

                var player = new CrowdPlayer(address, $"Scanner {worker} {round}");
                if (await player.SignInAsync())
                {
                    Interlocked.Increment(ref accounts);
                    socket?.Dispose();
                    socket = await OpenAsync(address, player);
                }
                else
                {
                    await Task.Delay(RefusedPause);
                }
            }

            socket?.Dispose();
        }));
        Note("accounts that the scan made", accounts, "");
        return answered;
    }

    /// <returns>Whether the code was looked up, rather than refused for trying too many.</returns>
    private static async Task<bool> TryCodeAsync(ClientWebSocket socket)
    {
        var code = Random.Shared.Next(LowestCode, HighestCode + 1).ToString(CultureInfo.InvariantCulture);
        await SendAsync(socket, new { number = 1, operation = "search", lobbyId = code, limit = 1 });
        while (true)
        {
            var heard = JsonNode.Parse(await ReadAsync(socket))!;
            if ((string?)heard["kind"] == "reply")
                return (LobbyResult)(int)heard["result"]! != LobbyResult.TooManyRequests;
        }
    }
}
