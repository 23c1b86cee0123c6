using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;

namespace Brinelle.Bench;

/// <summary>
/// The server alone, in its own process, under floods that once made it hold gigabytes: strangers sending the largest
/// bodies, players asking for lobby lists without reading the answers, newcomers each filling a cloud slot, and a scan of
/// the lobby codes.
/// </summary>
internal sealed partial class ServerMemoryBenchmark : Benchmark
{
    private const int Strangers = 100;
    private const int StrangersBodyBytes = 8 * 1024 * 1024;
    private const int Hosts = 50;
    private const int Searches = 6_000;
    private const int AttributesOfALobby = 16;
    private const int NonReaders = 40;
    private const double MostAboveIdleMegabytes = 300;
    private const double MostAboveIdleAfterwardsMegabytes = 100;

    private const string ManyAccountsFromOneAddress = """{ "limits": { "newAccountsAtOnce": 1000 } }""";

    /// <summary>How long after a flood the memory that it took should be given back.</summary>
    private static readonly TimeSpan Afterwards = TimeSpan.FromSeconds(30);

    /// <summary>Long enough for the lobby socket to notice a client that has stopped answering.</summary>
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(8);

    private static readonly string[] GuardedRoutes =
        ["/api/aquariums/save", "/api/telemetry/events", "/platform/saved-games/aquarium_save/commit", "/api/auth/google"];

    public override void Run()
    {
        using (var server = new ServedAlone())
        {
            var idle = server.PeakMegabytes;
            Note("the idle server", idle, "MB");
            Task.Run(() => SendStrangersBodiesAsync(server.Address)).GetAwaiter().GetResult();
            AtMost(
                $"above idle while {Strangers} strangers each send 8 MB", server.PeakMegabytes - idle,
                MostAboveIdleMegabytes, "MB");
        }

        MeasureUnreadLobbies();
        MeasureNewcomers();
        MeasureCodeScan();
    }

    /// <summary>One player, and then many, asking for lists of the largest lobbies without reading the answers.</summary>
    /// <remarks>One address could not make this many accounts in a minute, so this server lets it.</remarks>
    private void MeasureUnreadLobbies()
    {
        using var server = new ServedAlone(ManyAccountsFromOneAddress);
        var hosts = Task.Run(() => OpenLobbiesAsync(server.Address)).GetAwaiter().GetResult();
        var idle = server.PeakMegabytes;
        using (Task.Run(() => SearchWithoutReadingAsync(server.Address, "Scanner")).GetAwaiter().GetResult())
            Thread.Sleep(Watched);
        AtMost(
            $"above idle while a player asks {Searches} lobby lists unread", server.PeakMegabytes - idle,
            MostAboveIdleMegabytes, "MB");

        var readers = Task.Run(() => Task.WhenAll(Enumerable.Range(0, NonReaders)
            .Select(number => SearchWithoutReadingAsync(server.Address, $"Non-reader {number}")))).GetAwaiter().GetResult();
        Thread.Sleep(Watched);
        AtMost(
            $"above idle while {NonReaders} players ask lobby lists unread", server.PeakMegabytes - idle,
            MostAboveIdleMegabytes, "MB");
        Array.ForEach(readers, reader => reader.Dispose());
        Thread.Sleep(Afterwards);
        AtMost(
            $"above idle {Afterwards.TotalSeconds:0} s after they are gone", server.Megabytes - idle,
            MostAboveIdleAfterwardsMegabytes, "MB");
        hosts.ForEach(host => host.Dispose());
    }

    private static async Task SendStrangersBodiesAsync(string address)
    {
        var body = new byte[StrangersBodyBytes];
        Array.Fill(body, (byte)' ');
        await Task.WhenAll(Enumerable.Range(0, Strangers)
            .Select(number => SendBodyAsync(address, GuardedRoutes[number % 4], body)));
    }

    /// <summary>
    /// Sends the whole body without waiting to be asked for it, as an attacker would, and ignores what comes back.
    /// </summary>
    private static async Task SendBodyAsync(string address, string path, byte[] body)
    {
        var server = new Uri(address);
        using var client = new TcpClient();
        await client.ConnectAsync(server.Host, server.Port);
        var stream = client.GetStream();
        var headers = $"POST {path} HTTP/1.1\r\nHost: {server.Authority}\r\nContent-Type: application/json\r\n"
            + $"X-Game-Version: 1.0.0\r\nContent-Length: {body.Length}\r\n\r\n";
        try
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(headers));
            await stream.WriteAsync(body);
            await stream.ReadAtLeastAsync(new byte[1024], 1, throwOnEndOfStream: false);
        }
        catch (IOException)
        {
            // A server that refuses at once may close the connection before the body is through.
        }
    }

    /// <summary>Fills the list with lobbies that say as much as a lobby may, so that every answer is large.</summary>
    private static async Task<List<ClientWebSocket>> OpenLobbiesAsync(string address)
    {
        var hosts = new List<ClientWebSocket>();
        foreach (var number in Enumerable.Range(0, Hosts))
        {
            var host = await ConnectAsync(address, $"Host {number}");
            await SendAsync(host, new { number = 1, operation = "create", bucket = "default", limit = 8 });
            var attributes = Enumerable.Range(0, AttributesOfALobby)
                .Select(key => new { key = $"attribute {key}", text = new string('x', 256) });
            await SendAsync(host, new { number = 2, operation = "update", lobbyId = await LobbyIdAsync(host), attributes });
            hosts.Add(host);
        }

        return hosts;
    }

    /// <summary>Asks until it has asked them all, or until the server has had enough and closes the connection.</summary>
    private static async Task<ClientWebSocket> SearchWithoutReadingAsync(string address, string name)
    {
        var player = await ConnectAsync(address, name);
        try
        {
            for (var number = 1; number <= Searches; number++)
                await SendAsync(player, new { number, operation = "search", bucket = "default", limit = 50 });
        }
        catch (WebSocketException)
        {
            // Dropped for falling behind.
        }

        return player;
    }

    private static async Task<ClientWebSocket> ConnectAsync(string address, string name)
    {
        var player = new CrowdPlayer(address, name);
        await player.SignInAsync();
        return await OpenAsync(address, player);
    }

    private static async Task<ClientWebSocket> OpenAsync(string address, CrowdPlayer player)
    {
        var socket = new ClientWebSocket();
        socket.Options.Proxy = null;
        socket.Options.SetRequestHeader("Authorization", player.Authorization);
        socket.Options.SetRequestHeader("X-Game-Version", "1.0.0");
        await socket.ConnectAsync(new Uri(address.Replace("http", "ws", StringComparison.Ordinal) + "/lobbies"), default);
        await ReadAsync(socket);
        return socket;
    }

    private static async Task<string> LobbyIdAsync(ClientWebSocket socket)
    {
        while (true)
        {
            var heard = System.Text.Json.Nodes.JsonNode.Parse(await ReadAsync(socket))!;
            if ((string?)heard["kind"] == "reply")
                return (string)heard["lobbies"]![0]!["id"]!;
        }
    }

    private static Task SendAsync(ClientWebSocket socket, object request) => socket.SendAsync(
        System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(request), WebSocketMessageType.Text, true, default);

    private static async Task<string> ReadAsync(ClientWebSocket socket)
    {
        var buffer = new byte[256 * 1024];
        var message = await socket.ReceiveAsync(buffer, default);
        return Encoding.UTF8.GetString(buffer, 0, message.Count);
    }
}
