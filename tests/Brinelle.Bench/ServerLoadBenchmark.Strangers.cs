using System.Net.Sockets;
using System.Text;

namespace Brinelle.Bench;

// What callers without an account may do to the players' saves.
internal sealed partial class ServerLoadBenchmark
{
    private const string SignInPath = "/api/auth/google";
    private const int SignInBytes = 64 * 1024;
    private const string BehindProxy = """{ "limits": { "behindProxy": true } }""";

    private static readonly TimeSpan StrangersLast = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Strangers' sign-ins that declare all that a sign-in may send and never send it whole, each opened again when the
    /// server drops it, while a signed-in player saves every 3 s: all from the player's own address, then from ten
    /// others that a proxy names.
    /// </summary>
    private void MeasureStrangers()
    {
        using (var server = new ServedAlone())
            MeasureStrangersBeside(server, "the same address", addresses: 1, fromEach: 400);

        using (var server = new ServedAlone(BehindProxy))
            MeasureStrangersBeside(server, "10 other addresses", addresses: 10, fromEach: 200);
    }

    private void MeasureStrangersBeside(ServedAlone server, string where, int addresses, int fromEach)
    {
        var (dropped, saves) = Task.Run(async () =>
        {
            var saver = new CrowdPlayer(server.Address, "Saver");
            await saver.SignInAsync();
            using var lasting = new CancellationTokenSource(StrangersLast);
            var strangers = Enumerable.Range(0, addresses * fromEach).Select(number => StrangerOnAsync(
                server.Address, addresses > 1 ? $"198.51.100.{(number % addresses) + 1}" : null, number % 2 == 1, lasting.Token))
                .ToList();
            var saves = await SaveEachIntervalAsync(saver, lasting.Token);
            return ((await Task.WhenAll(strangers)).Sum(), saves);
        }).GetAwaiter().GetResult();

        Note($"strangers' sign-ins dropped of {addresses * fromEach} from {where}", dropped, "");
        AtMost($"saves refused meanwhile ({saves.Count} made)", saves.Count(save => !save.Stored), 0, "");
        AtMost("the slowest save meanwhile", saves.Max(save => save.Milliseconds), SlowestSaveMilliseconds);
    }

    /// <summary>A stranger's sign-in, and another each time the server drops one, until the time is up.</summary>
    /// <param name="forwardedFor">The address that a proxy would name, if any.</param>
    /// <param name="sendsHalf">Whether it sends half of what it declares before it stalls, or nothing.</param>
    /// <returns>How many the server dropped or answered.</returns>
    private static async Task<int> StrangerOnAsync(
        string address, string? forwardedFor, bool sendsHalf, CancellationToken lasting)
    {
        var dropped = 0;
        while (!lasting.IsCancellationRequested)
        {
            if (await StallAsync(address, forwardedFor, sendsHalf, lasting))
                dropped++;
        }

        return dropped;
    }

    /// <returns>Whether the server answered or closed the connection before the time was up.</returns>
    private static async Task<bool> StallAsync(string address, string? forwardedFor, bool sendsHalf, CancellationToken lasting)
    {
        var server = new Uri(address);
        using var client = new TcpClient();
        try
        {
            await client.ConnectAsync(server.Host, server.Port, lasting);
            var stream = client.GetStream();
            var headers = $"POST {SignInPath} HTTP/1.1\r\nHost: {server.Authority}\r\nContent-Type: application/json\r\n"
                + $"Content-Length: {SignInBytes}\r\n" + (forwardedFor is null ? "" : $"X-Forwarded-For: {forwardedFor}\r\n")
                + "\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(headers), lasting);
            if (sendsHalf)
                await stream.WriteAsync(new byte[SignInBytes / 2], lasting);
            await stream.ReadAtLeastAsync(new byte[1024], 1, throwOnEndOfStream: false, lasting);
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
