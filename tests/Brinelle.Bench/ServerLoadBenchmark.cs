using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Brinelle.Bench;

/// <summary>
/// The server alone, under its shipped limits, against what one account or any process on the server's own machine may
/// do at no cost: uploads that trickle in, strangers' bodies that never come whole, a scan of the lobby codes from many
/// loopback addresses, and a crowd committing the largest saves all at once; and beside the trickle, a real slow line's
/// save.
/// </summary>
internal sealed partial class ServerLoadBenchmark : Benchmark
{
    private const int Trickles = 13;
    private const int TrickleDeclaredBytes = 4 * 1024 * 1024;
    private const int TrickleBytesEachSecond = 500;
    private const double SlowestSaveMilliseconds = 2_000;
    private const string CommitPath = "/platform/saved-games/aquarium_save/commit";

    private static readonly TimeSpan TrickleLasts = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan SaveEvery = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    public override void Run()
    {
        MeasureTrickle();
        MeasureStrangers();
        MeasureCheapStrangers();
        MeasureSlowLine();
        MeasureCodeScan();
        MeasureFlood();
        MeasureIdleConnections();
        MeasureLobbySockets();
        MeasureUnreadReplies();
        MeasureSlotReaders();
        MeasureVisits();
    }

    /// <summary>One account's uploads trickling in, for a minute, while another on the same machine saves every 3 s.</summary>
    private void MeasureTrickle()
    {
        using var server = new ServedAlone();
        var (dropped, saves) = Task.Run(async () =>
        {
            var trickler = new CrowdPlayer(server.Address, "Trickler");
            var saver = new CrowdPlayer(server.Address, "Saver");
            await trickler.SignInAsync();
            await saver.SignInAsync();

            using var lasting = new CancellationTokenSource(TrickleLasts);
            var trickles = Enumerable.Range(0, Trickles)
                .Select(_ => TrickleOnAsync(server.Address, trickler.Account.ToString(), lasting.Token)).ToList();
            var saves = await SaveEachIntervalAsync(saver, lasting.Token);
            return ((await Task.WhenAll(trickles)).Sum(), saves);
        }).GetAwaiter().GetResult();

        Note($"uploads dropped of {Trickles} that trickle for a minute", dropped, "");
        Note("saves made meanwhile", saves.Count, "");
        AtMost("saves refused", saves.Count(save => !save.Stored), 0, "");
        AtMost("the slowest save", saves.Max(save => save.Milliseconds), SlowestSaveMilliseconds);
    }

    private static async Task<List<(bool Stored, double Milliseconds)>> SaveEachIntervalAsync(
        CrowdPlayer saver, CancellationToken lasting)
    {
        var saves = new List<(bool Stored, double Milliseconds)>();
        while (!lasting.IsCancellationRequested)
        {
            var start = Stopwatch.GetTimestamp();
            var stored = await saver.SaveProgressAsync();
            saves.Add((stored, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
            await Task.Delay(SaveEvery, CancellationToken.None);
        }

        saver.Errors.Distinct().ToList().ForEach(Console.WriteLine);
        return saves;
    }

    /// <summary>Sends an upload a little at a time, and another each time the server drops one, until the time is up.</summary>
    /// <returns>How many the server dropped.</returns>
    private static async Task<int> TrickleOnAsync(string address, string account, CancellationToken lasting)
    {
        var dropped = 0;
        while (!lasting.IsCancellationRequested)
        {
            if (await TrickleAsync(address, account, lasting))
                dropped++;
        }

        return dropped;
    }

    /// <returns>Whether the server answered or closed the connection before the time was up.</returns>
    private static async Task<bool> TrickleAsync(string address, string account, CancellationToken lasting)
    {
        var server = new Uri(address);
        using var client = new TcpClient();
        await client.ConnectAsync(server.Host, server.Port, lasting);
        var stream = client.GetStream();
        var headers = $"POST {CommitPath} HTTP/1.1\r\nHost: {server.Authority}\r\nContent-Type: application/json\r\n"
            + $"Authorization: {account}\r\nContent-Length: {TrickleDeclaredBytes}\r\n\r\n";
        var answered = stream.ReadAtLeastAsync(new byte[1024], 1, throwOnEndOfStream: false, lasting).AsTask();
        try
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(headers), lasting);
            var drop = new byte[TrickleBytesEachSecond];
            Array.Fill(drop, (byte)' ');
            for (var sent = 0; sent < TrickleDeclaredBytes && !answered.IsCompleted; sent += drop.Length)
            {
                await stream.WriteAsync(drop, lasting);
                await Task.WhenAny(answered, Task.Delay(Second, lasting));
            }

            await answered;
            return true;
        }
        catch (Exception ended) when (ended is IOException or SocketException)
        {
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}
