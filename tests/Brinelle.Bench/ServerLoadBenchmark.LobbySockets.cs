using System.Net.WebSockets;

namespace Brinelle.Bench;

// Accounts of one address that each hold a lobby socket, which never ends, beside players there who make calls.
internal sealed partial class ServerLoadBenchmark
{
    private const int SocketHolders = 260;

    /// <summary>One address makes all the accounts, more than it may make in a row: the rest are the shipped limits.</summary>
    private const string ManyAccounts = """{ "limits": { "newAccountsAtOnce": 1000 } }""";

    private static readonly TimeSpan SocketsHeldFor = TimeSpan.FromSeconds(30);

    /// <summary>
    /// 260 accounts of one address each open a lobby socket and keep it, answering its heartbeat; then two other players
    /// there save every second for 30 s, one keeping its connection as the game does and one opening a new one each time.
    /// </summary>
    private void MeasureLobbySockets()
    {
        using var server = new ServedAlone(ManyAccounts);
        var (held, kept, fresh) = Task.Run(async () =>
        {
            var holders = new List<CrowdPlayer>();
            foreach (var batch in Enumerable.Range(0, SocketHolders).Chunk(20))
            {
                var players = batch.Select(number => new CrowdPlayer(server.Address, $"Holder {number}")).ToList();
                await Task.WhenAll(players.Select(player => player.SignInAsync()));
                holders.AddRange(players);
            }

            var source = new LoopbackSource(0);
            var sockets = new List<ClientWebSocket>();
            foreach (var holder in holders)
            {
                try
                {
                    sockets.Add(await source.OpenLobbiesAsync(server.Address, holder.Authorization!));
                    _ = HearAllAsync(sockets[^1]);
                }
                catch (WebSocketException)
                {
                    // Refused as busy.
                }
            }

            var keeper = new CrowdPlayer(server.Address, "Keeper", GamesClient());
            var opener = new CrowdPlayer(server.Address, "Opener", FreshConnections.Client());
            await keeper.SignInAsync();
            await opener.SignInAsync();
            using var lasting = new CancellationTokenSource(SocketsHeldFor);
            var saves = await Task.WhenAll(
                SaveEachSecondAsync(keeper, lasting.Token), SaveEachSecondAsync(opener, lasting.Token));
            var open = sockets.Count(socket => socket.State == WebSocketState.Open);
            sockets.ForEach(socket => socket.Dispose());
            return (open, saves[0], saves[1]);
        }).GetAwaiter().GetResult();

        Note($"lobby sockets held open of {SocketHolders} accounts of one address", held, "");
        AtMost($"saves on a kept connection not answered 200 ({kept.Count} made)", kept.Count(save => !save.Stored), 0, "");
        AtMost($"saves on fresh connections not answered 200 ({fresh.Count} made)", fresh.Count(save => !save.Stored), 0, "");
        AtMost("the slowest save", kept.Concat(fresh).Max(save => save.Milliseconds), SlowestSaveMilliseconds);
    }

    /// <summary>Reads whatever comes, as the game does, so that the socket answers the server's heartbeat.</summary>
    private static async Task HearAllAsync(ClientWebSocket socket)
    {
        var buffer = new byte[4096];
        try
        {
            while ((await socket.ReceiveAsync(buffer, default)).MessageType != WebSocketMessageType.Close)
            {
            }
        }
        catch (Exception ended) when (ended is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
            // Closed.
        }
    }

    /// <summary>Asks the server to close each connection after its call, so that every call opens one anew.</summary>
    private sealed class FreshConnections() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        public static HttpClient Client() => new(new FreshConnections());

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            request.Headers.ConnectionClose = true;
            return base.SendAsync(request, cancellation);
        }
    }
}
