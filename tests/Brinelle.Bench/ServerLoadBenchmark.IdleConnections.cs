using System.Net;
using System.Net.Sockets;
using Brinelle.Server.Hosting;

namespace Brinelle.Bench;

// Connections that send nothing, as many as this process may open, from one loopback address and then from one each.
internal sealed partial class ServerLoadBenchmark
{
    private const int IdleConnectionsWanted = 20_000;

    /// <summary>What this process keeps for its own files and the saver's calls.</summary>
    private const int FilesKeptForTheBench = 1_000;

    private static readonly TimeSpan ReopenAfter = TimeSpan.FromSeconds(0.1);

    private void MeasureIdleConnections()
    {
        var count = (int)Math.Min(IdleConnectionsWanted, (OpenFiles.Limit() ?? IdleConnectionsWanted) - FilesKeptForTheBench);
        foreach (var addresses in new[] { 1, count })
        {
            using var server = new ServedAlone();
            var (opened, saves, after) = FloodWithIdle(server.Address, count, addresses);
            var from = addresses == 1 ? "one address" : $"{addresses} loopback addresses";
            Note($"idle connections opened in a minute from {from}, {count} at a time", opened, "");
            Note("the server's peak", server.PeakMegabytes, "MB");
            AtMost("saves refused meanwhile", saves.Count(save => !save.Stored), 0, "");
            AtMost("the slowest save meanwhile", saves.Max(save => save.Milliseconds), SlowestSaveMilliseconds);
            AtMost("saves refused after", after.Item1 ? 0 : 1, 0, "");
            AtMost("the save after", after.Item2, SlowestSaveMilliseconds);
        }
    }

    /// <summary>
    /// The saver saves on this thread, each call blocking it, apart from the flood's tasks: a player's game is a process
    /// of its own, while here the tens of thousands of connections that the flood opens and loses each minute would
    /// hold the replies to the save up in this process's own queue of work, and the figure would be this process's.
    /// </summary>
    private static (int Opened, List<(bool Stored, double Milliseconds)> Saves, (bool, double) After) FloodWithIdle(
        string address, int count, int addresses)
    {
        var saver = new CrowdPlayer(address, "Saver");
        Task.Run(saver.SignInAsync).GetAwaiter().GetResult();
        var apart = new SavingApart(address, saver.Authorization!);

        // Its connection is the player's from the first call on, as a game's is once it has signed in.
        apart.Save();
        var server = new Uri(address);
        var opened = 0;
        using var lasting = new CancellationTokenSource(Minute);
        var flood = Enumerable.Range(0, count).Select(number => Task.Run(() =>
        {
            var source = new LoopbackSource(number % addresses).Address;
            return HoldIdleAsync(new IPEndPoint(source, 0), server, () => Interlocked.Increment(ref opened), lasting.Token);
        })).ToList();
        var saves = new List<(bool Stored, double Milliseconds)>();
        while (!lasting.IsCancellationRequested)
        {
            saves.Add(apart.Save());
            lasting.Token.WaitHandle.WaitOne(SaveEvery);
        }

        Task.WhenAll(flood).GetAwaiter().GetResult();
        return (opened, saves, apart.Save());
    }

    /// <summary>Opens a connection that sends nothing, and another soon after the server drops it, till the time is up.</summary>
    private static async Task HoldIdleAsync(IPEndPoint source, Uri server, Action opened, CancellationToken lasting)
    {
        while (!lasting.IsCancellationRequested)
        {
            using (var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp))
            {
                try
                {
                    socket.Bind(source);
                    await socket.ConnectAsync(server.Host, server.Port, lasting);
                    opened();
                    await socket.ReceiveAsync(new byte[256], lasting);
                }
                catch (Exception ended) when (ended is SocketException or OperationCanceledException)
                {
                    // Refused, reset or out of time: each is as closed.
                }
            }

            await Task.Delay(ReopenAfter, CancellationToken.None);
        }
    }
}
