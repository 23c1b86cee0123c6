using System.Net.Sockets;
using System.Text;
using Brinelle.Server.Configuration;

namespace Brinelle.Server.Tests.Routing;

public sealed class ConnectionLimitTests : ServerTest
{
    /// <summary>Far longer than any of the limits set here, and far shorter than the two minutes an idle one once got.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    public static TheoryData<string> Bounds => ["from one address", "in all"];

    [Theory]
    [MemberData(nameof(Bounds))]
    public async Task Connections_that_send_nothing_give_way_to_a_player_and_no_more_than_the_bound_stay(string bound)
    {
        var limits = new ServerLimits();
        Server.Settings = Server.Settings with
        {
            Limits = bound == "in all"
                ? limits with { ConnectionsAtOnce = 20, AddressConnectionsAtOnce = 1000 }
                : limits with { AddressConnectionsAtOnce = 20, NewAccountsAtOnce = 1000 },
        };
        var saver = SignIn("Saver").From("127.0.0.1");
        var idle = Enumerable.Range(0, 50).Select(_ => Connect()).ToList();
        var closed = idle.Select(ClosedAsync).ToList();

        Assert.Equal(HttpStatusCode.OK, saver.Post("/api/player/save", new { username = "Saver", money = 1, xp = 2 }).Status);
        Assert.True(await AtLeastAsync(closed, 50 - 20 + 1), $"{closed.Count(one => one.IsCompleted)} were let go");
        Assert.InRange(Server.Running.Connections.Count, 1, 20);
        idle.ForEach(client => client.Dispose());
    }

    [Theory]
    [InlineData("before its first request")]
    [InlineData("between requests")]
    public async Task A_connection_is_let_go_once_it_has_been_idle_for_its_time(string when)
    {
        Server.Settings = Server.Settings with
        {
            Limits = Server.Settings.Limits with { SecondsToFirstRequest = 0.5, SecondsKeptIdle = 0.5 },
        };
        using var client = Connect();
        var stream = client.GetStream();
        if (when == "between requests")
        {
            stream.Write(Encoding.ASCII.GetBytes("GET /api/config/client HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n"));
            var answer = new StreamReader(stream, Encoding.ASCII);
            Assert.Equal("HTTP/1.1 200 OK", await answer.ReadLineAsync());
        }

        Assert.True(await AtLeastAsync([ClosedAsync(client)], 1));
    }

    [Fact]
    public void The_server_keeps_a_share_of_the_files_that_it_may_open_for_all_but_its_connections()
    {
        var limits = new ServerLimits();
        Assert.Equal(limits.ConnectionsAtOnce, limits.ConnectionsAllowed(null));
        Assert.Equal(limits.ConnectionsAtOnce, limits.ConnectionsAllowed(1_000_000));
        Assert.All(new long[] { 64, 1024, 4096, 20_000 }, files =>
        {
            var allowed = limits.ConnectionsAllowed(files);
            Assert.InRange(files - allowed, Math.Min(files / 2, 1024), files);
        });
    }

    private TcpClient Connect()
    {
        var client = new TcpClient();
        client.Connect(new Uri(Server.Address).Host, new Uri(Server.Address).Port);
        return client;
    }

    /// <summary>Ends when the server closes the connection, whatever it sent before.</summary>
    private static async Task ClosedAsync(TcpClient client)
    {
        var stream = client.GetStream();
        try
        {
            while (await stream.ReadAsync(new byte[1024]) > 0)
            {
            }
        }
        catch (IOException)
        {
            // Reset, which is as closed.
        }
    }

    private static async Task<bool> AtLeastAsync(List<Task> closing, int count)
    {
        var enough = Task.Run(async () =>
        {
            for (var pending = closing.ToList(); closing.Count - pending.Count < count;)
                pending.Remove(await Task.WhenAny(pending));
        });
        return await Task.WhenAny(enough, Task.Delay(Patience)) == enough;
    }
}
