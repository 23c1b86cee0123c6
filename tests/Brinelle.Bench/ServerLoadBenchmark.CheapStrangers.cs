using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Brinelle.Bench;

// Strangers without an account whose connections each make one cheap call and idle, opened again as they are dropped,
// beside players at the same address whose games keep their connections between calls.
internal sealed partial class ServerLoadBenchmark
{
    private const int CheapStrangers = 600;
    private const int StrangersPlayers = 3;

    private static readonly TimeSpan StrangersFloodLasts = TimeSpan.FromSeconds(30);

    /// <summary>
    /// With the 600 always opening again, about 2,000 new connections a second: each that the address takes drops its
    /// longest idle, and so each lives about 256 / 2,000 s.
    /// </summary>
    private static readonly TimeSpan StrangerReopensAfter = TimeSpan.FromSeconds(0.15);

    /// <summary>
    /// The strangers start first; then three players sign in and save every second, each with a client set up as the
    /// game's, which keeps an idle connection for 10 s.
    /// </summary>
    private void MeasureCheapStrangers()
    {
        using var server = new ServedAlone();
        var (eachSecond, signIns, saves) = Task.Run(async () =>
        {
            var opened = 0;
            using var flooding = new CancellationTokenSource();
            void Opened() => Interlocked.Increment(ref opened);
            var flood = Enumerable.Range(0, CheapStrangers)
                .Select(_ => Task.Run(() => AskCheaplyOnAsync(server.Address, Opened, flooding.Token))).ToList();
            await Task.Delay(Second);

            var (start, began) = (opened, Stopwatch.GetTimestamp());
            using var lasting = new CancellationTokenSource(StrangersFloodLasts);
            var players = Enumerable.Range(0, StrangersPlayers)
                .Select(number => new CrowdPlayer(server.Address, $"Player {number}", GamesClient())).ToList();
            var signedIn = await Task.WhenAll(players.Select(player => SurvivingAsync(player.SignInAsync)));
            var saves = await Task.WhenAll(players.Select(player => SaveEachSecondAsync(player, lasting.Token)));
            var during = (opened - start) / Stopwatch.GetElapsedTime(began).TotalSeconds;
            await flooding.CancelAsync();
            await Task.WhenAll(flood);
            return (during, signedIn.Count(success => success), saves.SelectMany(made => made).ToList());
        }).GetAwaiter().GetResult();

        Note($"strangers' connections opened each second while the players played, {CheapStrangers} at a time", eachSecond, "");
        AtMost($"sign-ins failed of {StrangersPlayers}", StrangersPlayers - signIns, 0, "");
        AtMost($"saves not answered 200 ({saves.Count} made)", saves.Count(save => !save.Stored), 0, "");
        AtMost("the slowest save", saves.Max(save => save.Milliseconds), SlowestSaveMilliseconds);
    }

    /// <summary>A client as the game's: connections pooled, an idle one put away after 10 s.</summary>
    private static HttpClient GamesClient() =>
        new(new SocketsHttpHandler { UseProxy = false, PooledConnectionIdleTimeout = TimeSpan.FromSeconds(10) });

    /// <summary>A call that fails as the connection breaks counts as refused, as a game would show it.</summary>
    private static async Task<bool> SurvivingAsync(Func<Task<bool>> call)
    {
        try
        {
            return await call();
        }
        catch (Exception failed) when (failed is HttpRequestException or IOException or SocketException)
        {
            Console.WriteLine($"  {failed.Message}");
            return false;
        }
    }

    private static async Task<List<(bool Stored, double Milliseconds)>> SaveEachSecondAsync(
        CrowdPlayer player, CancellationToken lasting)
    {
        var saves = new List<(bool Stored, double Milliseconds)>();
        while (!lasting.IsCancellationRequested)
        {
            var start = Stopwatch.GetTimestamp();
            var stored = await SurvivingAsync(player.SaveProgressAsync);
            saves.Add((stored, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
            await Task.Delay(Second, CancellationToken.None);
        }

        player.Errors.Distinct().ToList().ForEach(error => Console.WriteLine($"  {error}"));
        return saves;
    }

    /// <summary>Asks for the game's version and waits, and asks again on a new connection once the server drops it.</summary>
    private static async Task AskCheaplyOnAsync(string address, Action opened, CancellationToken lasting)
    {
        var server = new Uri(address);
        var request = Encoding.ASCII.GetBytes($"GET /api/gameVersion HTTP/1.1\r\nHost: {server.Authority}\r\n\r\n");
        var reply = new byte[1024];
        while (!lasting.IsCancellationRequested)
        {
            using var client = new TcpClient();
            try
            {
                await client.ConnectAsync(server.Host, server.Port, lasting);
                opened();
                var stream = client.GetStream();
                await stream.WriteAsync(request, lasting);
                while (await stream.ReadAsync(reply, lasting) > 0)
                {
                }
            }
            catch (Exception ended) when (ended is IOException or SocketException or OperationCanceledException)
            {
                // Dropped, refused or out of time: each is as closed.
            }

            await Task.Delay(StrangerReopensAfter, CancellationToken.None);
        }
    }
}
