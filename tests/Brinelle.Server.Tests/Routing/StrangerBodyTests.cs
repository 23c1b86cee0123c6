using System.Globalization;
using System.Net.Sockets;
using System.Text;
using Brinelle.Harness;
using Brinelle.Server.Configuration;

namespace Brinelle.Server.Tests.Routing;

public sealed class StrangerBodyTests : ServerTest
{
    private const string SignInPath = "/api/auth/google";

    /// <summary>A budget small enough that a few dozen strangers would fill it, and no body dropped for its pace.</summary>
    private static readonly ServerLimits Small = new()
    {
        NewAccountsAtOnce = 1000,
        RequestMegabytes = 2,
        AddressRequestMegabytes = 1,
        StrangerRequestMegabytes = 0.5,
        AddressStrangerRequestMegabytes = 0.25,
        BodyKilobytesEachSecond = 0,
    };

    [Theory]
    [InlineData(false, 1, 40)]
    [InlineData(true, 10, 8)]
    public async Task Strangers_bodies_that_never_come_whole_keep_no_players_save_waiting(
        bool behindProxy, int addresses, int fromEach)
    {
        Server.Settings = Server.Settings with { Limits = Small with { BehindProxy = behindProxy } };
        var saver = SignIn("Saver");

        // Each declares as much as a sign-in may send; half send nothing more, half send half of it and stall.
        var strangers = Enumerable.Range(0, fromEach * addresses)
            .Select(number => Declare(SignInPath, Body.Record, ForwardedFor(behindProxy, number % addresses)))
            .ToList();
        var firstLines = await Task.WhenAll(strangers.Select(stranger => FirstLineAsync(stranger.Stream)));
        Assert.All(firstLines, line => Assert.Equal("HTTP/1.1 100 Continue", line));
        foreach (var stranger in strangers.Where((_, number) => number % 2 == 1))
            await stranger.Stream.WriteAsync(new byte[Body.Record / 2]);

        var save = await Task.Run(() => saver.Post("/api/player/save", new { username = "Saver", money = 1, xp = 2 }));
        Assert.Equal(HttpStatusCode.OK, save.Status);
        strangers.ForEach(stranger => stranger.Client.Dispose());
    }

    [Fact]
    public async Task A_player_gets_in_past_strangers_whose_bodies_hold_every_connection_of_the_address()
    {
        Server.Settings = Server.Settings with { Limits = Small with { AddressConnectionsAtOnce = 8 } };
        var saver = SignIn("Saver");

        // Each is asked to go on with its body, or let go for a later one; the player's kept connection goes too.
        var strangers = Enumerable.Range(0, 8).Select(_ => Declare(SignInPath, Body.Record, null)).ToList();
        var firstLines = await Task.WhenAll(strangers.Select(stranger => FirstLineAsync(stranger.Stream)));
        Assert.All(firstLines, line => Assert.Contains(line, new[] { "HTTP/1.1 100 Continue", "" }));

        var save = await Task.Run(() => saver.Post("/api/player/save", new { username = "Saver", money = 1, xp = 2 }));
        Assert.Equal(HttpStatusCode.OK, save.Status);
        strangers.ForEach(stranger => stranger.Client.Dispose());
    }

    private static string? ForwardedFor(bool behindProxy, int address) =>
        behindProxy ? $"198.51.100.{address + 1}" : null;

    /// <summary>Sends a request's headers; the server says "continue" once it starts on the body.</summary>
    private (TcpClient Client, NetworkStream Stream) Declare(string path, int bytes, string? forwardedFor)
    {
        var server = new Uri(Server.Address);
        var client = new TcpClient();
        client.Connect(server.Host, server.Port);
        var stream = client.GetStream();
        var headers = new StringBuilder()
            .Append(CultureInfo.InvariantCulture, $"POST {path} HTTP/1.1\r\nHost: {server.Authority}\r\n")
            .Append("X-Game-Version: 1.0.0\r\nContent-Type: application/json\r\nExpect: 100-continue\r\n")
            .Append(CultureInfo.InvariantCulture, $"Content-Length: {bytes}\r\n")
            .Append(forwardedFor is null ? "" : $"X-Forwarded-For: {forwardedFor}\r\n")
            .Append("\r\n");
        stream.Write(Encoding.ASCII.GetBytes(headers.ToString()));
        return (client, stream);
    }

    /// <returns>Nothing when the server closed or reset the connection first.</returns>
    private static async Task<string> FirstLineAsync(NetworkStream stream) => await StatusLine.ReadAsync(stream) ?? "";
}
