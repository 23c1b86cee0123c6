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

    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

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
        AtMost("lobby codes answered in a minute's scan from one address", answered, LobbyCodeScan.MostCodesAnswered, "");
    }

    private static async Task<int> ScanAsync(string address)
    {
        var (accounts, answered) = await LobbyCodeScan.RunAsync(async (worker, round) =>
        {
            var player = new CrowdPlayer(address, $"Scanner {worker} {round}");
            return await player.SignInAsync() ? await OpenAsync(address, player) : null;
        });
        Note("accounts that the scan made", accounts, "");
        return answered;
    }
}
