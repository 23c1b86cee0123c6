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
    private const int Crowd = 300;
    private const double MostAboveIdleAfterwardsMegabytes = 100;

    /// <summary>
    /// Lets the crowd be as many addresses as it comes from: each makes its account, and their connections, bodies and
    /// replies share the whole, though loopback counts as one address.
    /// </summary>
    private const string AsManyAddresses = """
        { "limits": { "newAccountsAtOnce": 1000, "addressRequestMegabytes": 48, "addressConnectionsAtOnce": 10000,
          "addressReplyMegabytes": 96 } }
        """;

    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Afterwards = TimeSpan.FromSeconds(30);

    /// <summary>Workers that make what accounts they can, each from an address of its own, and try codes with each.</summary>
    private void MeasureCodeScan()
    {
        using var server = new ServedAlone();
        var (accounts, answered) = Task.Run(() => ScanAsync(server.Address)).GetAwaiter().GetResult();
        Note("accounts that the scan made, each on its own address", accounts, "");
        AtMost("lobby codes answered in a minute's scan", answered, LobbyCodeScan.MostCodesAnswered, "");
    }

    private static Task<(int Accounts, int Answered)> ScanAsync(string address)
    {
        var sources = 0;
        return LobbyCodeScan.RunAsync(async (_, _) =>
        {
            var source = new LoopbackSource(Interlocked.Increment(ref sources));
            var player = new CrowdPlayer(address, $"Scanner {source.Address}", source.Client);
            if (!await player.SignInAsync())
                return null;

            var socket = await source.OpenLobbiesAsync(address, player.Authorization!);
            await LobbyCodeScan.ReadAsync(socket);
            return socket;
        });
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
        var commits = Task.Run(() => Task.WhenAll(crowd.Select(player => CommitAsGamesDoAsync(player, save))))
            .GetAwaiter().GetResult();
        crowd.SelectMany(player => player.Errors).CountBy(error => error).ToList()
            .ForEach(error => Console.WriteLine($"  {error.Value} times {error.Key}"));
        NoteCommits(commits);
        Note("the peak", server.PeakMegabytes, "MB");
        Thread.Sleep(Afterwards);
        AtMost(
            $"above idle {Afterwards.TotalSeconds:0} s after", server.Megabytes - idle, MostAboveIdleAfterwardsMegabytes, "MB");
    }
}
