using System.Diagnostics;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Brinelle.Bench;

// A real slow line's save, beside the drip of uploads that the floor of a body's pace is there against.
internal sealed partial class ServerLoadBenchmark
{
    private const int SlowSaveBytes = 2 * 1024 * 1024;
    private const int SlowLineBytesEachSecond = 7_000;

    /// <summary>
    /// A 2 MB save committed at 7,000 bytes a second, under what a 64 kbit/s line carries, while one account's uploads
    /// trickle in and another player saves every 3 s, until the slow save is answered.
    /// </summary>
    private void MeasureSlowLine()
    {
        using var server = new ServedAlone();
        var (slow, seconds, dropped, saves) = Task.Run(async () =>
        {
            var slowLine = new CrowdPlayer(server.Address, "Slow line");
            var trickler = new CrowdPlayer(server.Address, "Trickler");
            var saver = new CrowdPlayer(server.Address, "Saver");
            await Task.WhenAll(slowLine.SignInAsync(), trickler.SignInAsync(), saver.SignInAsync());

            using var lasting = new CancellationTokenSource();
            var trickles = Enumerable.Range(0, Trickles)
                .Select(_ => TrickleOnAsync(server.Address, trickler.Account.ToString(), lasting.Token)).ToList();
            var saves = SaveEachIntervalAsync(saver, lasting.Token);
            var start = Stopwatch.GetTimestamp();
            var slow = await CommitAtPaceAsync(server.Address, slowLine.Account.ToString());
            var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
            await lasting.CancelAsync();
            return (slow, seconds, (await Task.WhenAll(trickles)).Sum(), await saves);
        }).GetAwaiter().GetResult();

        Note($"the slow line's answer, after {seconds:0} s", slow, "");
        AtLeast("the slow line's save stored", slow == 200 ? 1 : 0, 1, "");
        Note($"uploads dropped of {Trickles} that trickle meanwhile", dropped, "");
        AtMost($"saves refused meanwhile ({saves.Count} made)", saves.Count(save => !save.Stored), 0, "");
        AtMost("the slowest save meanwhile", saves.Max(save => save.Milliseconds), SlowestSaveMilliseconds);
    }

    /// <summary>Sends a commit of a 2 MB save at the slow line's pace, catching up after a late turn.</summary>
    /// <returns>The status that the server answered, or 0 when it closed without one.</returns>
    private static async Task<int> CommitAtPaceAsync(string address, string account)
    {
        var data = RandomNumberGenerator.GetBytes(SlowSaveBytes);
        var body = JsonSerializer.SerializeToUtf8Bytes(
            new { baseRevision = 0, playedMillis = 1000, description = "Aquarium Save", data });
        var server = new Uri(address);
        using var client = new TcpClient();
        await client.ConnectAsync(server.Host, server.Port);
        var stream = client.GetStream();
        var headers = $"POST {CommitPath} HTTP/1.1\r\nHost: {server.Authority}\r\nContent-Type: application/json\r\n"
            + $"Authorization: {account}\r\nContent-Length: {body.Length}\r\n\r\n";
        var reply = new byte[1024];
        var answered = stream.ReadAtLeastAsync(reply, 1, throwOnEndOfStream: false).AsTask();
        try
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(headers));
            var start = Stopwatch.GetTimestamp();
            for (var sent = 0; sent < body.Length && !answered.IsCompleted;)
            {
                var due = (int)Math.Min(body.Length, Stopwatch.GetElapsedTime(start).TotalSeconds * SlowLineBytesEachSecond);
                await stream.WriteAsync(body.AsMemory(sent, Math.Max(due - sent, 0)));
                sent = Math.Max(sent, due);
                await Task.WhenAny(answered, Task.Delay(100));
            }

            var length = await answered;
            var status = Encoding.ASCII.GetString(reply, 0, length).Split(' ');
            return status.Length > 1 && int.TryParse(status[1], out var code) ? code : 0;
        }
        catch (Exception ended) when (ended is IOException or SocketException)
        {
            return 0;
        }
    }
}
