/*
 * Checks, over real TCP connections to a running server, which connections it closes when there
 * are too many and which it must keep. Each test sets its limits on Server.Settings before it
 * signs anyone in or connects, then crowds the server and asks whether a player still gets an
 * answer. OpenAsync and AskAsync make calls on a connection the test holds on to, so an empty
 * answer tells that the server closed that very one. ClosedAsync and AtLeastAsync watch from the
 * other side, counting the connections that were let go.
 */
using System.Globalization;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Brinelle.Harness;
using Brinelle.Server.Configuration;
using Brinelle.Server.Tests.Lobbies;

namespace Brinelle.Server.Tests.Routing;

public sealed class ConnectionLimitTests : ServerTest
{
    /// <summary>Far longer than any of the limits set here, and far shorter than the two minutes an idle one once got.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    /// <summary>
    /// The tests post this under callers of other names too, and expect OK for each.
    /// </summary>
    private static readonly object Progress = new { username = "Saver", money = 1, xp = 2 };

    /// <summary>
    /// Picks which limit is 20 in the test below: "in all" bounds the total, and the other value
    /// bounds one address.
    /// </summary>
    public static TheoryData<string> Bounds => ["from one address", "in all"];

    [Theory]
    [MemberData(nameof(Bounds))]
    public async Task Connections_that_send_nothing_give_way_to_a_player_and_no_more_than_the_bound_stay(string bound)
    {
        // With "in all", the limit for an address is raised to 1000, so that only the total of 20
        // can close these connections, which share an address.
        var limits = new ServerLimits();
        Server.Settings = Server.Settings with
        {
            Limits = bound == "in all"
                ? limits with { ConnectionsAtOnce = 20, AddressConnectionsAtOnce = 1000 }
                : limits with { AddressConnectionsAtOnce = 20, NewAccountsAtOnce = 1000 },
        };
        var saver = SignIn("Saver").From("127.0.0.1");
        // The lists are built at once: all 50 connections are open and watched before the player
        // saves.
        var idle = Enumerable.Range(0, 50).Select(_ => Connect()).ToList();
        var closed = idle.Select(ClosedAsync).ToList();

        Assert.Equal(HttpStatusCode.OK, saver.Post("/api/player/save", new { username = "Saver", money = 1, xp = 2 }).Status);
        // The player's connection needs one of the 20 places, so at most 19 idle ones may stay: 50
        // - 19 = 31 must close.
        Assert.True(await AtLeastAsync(closed, 50 - 20 + 1), $"{closed.Count(one => one.IsCompleted)} were let go");
        Assert.InRange(Server.Running.Connections.Count, 1, 20);
        idle.ForEach(client => client.Dispose());
    }

    [Theory]
    [InlineData("before its first request")]
    [InlineData("between requests")]
    public async Task A_connection_is_let_go_once_it_has_been_idle_for_its_time(string when)
    {
        // Both times are cut to half a second, so either case ends well within Patience.
        Server.Settings = Server.Settings with
        {
            Limits = Server.Settings.Limits with { SecondsToFirstRequest = 0.5, SecondsKeptIdle = 0.5 },
        };
        using var client = Connect();
        var stream = client.GetStream();
        if (when == "between requests")
        {
            // Only the status line is needed here. The reader is not disposed, as that would close
            // the stream while ClosedAsync still has to read from it.
            stream.Write(Encoding.ASCII.GetBytes("GET /api/config/client HTTP/1.1\r\nHost: 127.0.0.1\r\n\r\n"));
            var answer = new StreamReader(stream, Encoding.ASCII);
            Assert.Equal("HTTP/1.1 200 OK", await answer.ReadLineAsync());
        }

        Assert.True(await AtLeastAsync([ClosedAsync(client)], 1));
    }

    [Fact]
    public async Task Strangers_give_way_before_any_player_and_the_account_that_holds_the_most_before_the_others()
    {
        // The lone player's connection and the eight of Many take 9 of the 14 places, which leaves
        // strangers 5 at most. The 42 that follow must therefore push each other out.
        const int bound = 14;
        Server.Settings = Server.Settings with
        {
            Limits = new ServerLimits() with { AddressConnectionsAtOnce = bound, NewAccountsAtOnce = 1000 },
        };
        var many = SignIn("Many");
        var lone = SignIn("Lone");
        using var lonely = await OpenAsync(lone);
        var held = new List<TcpClient>();
        for (var number = 0; number < 8; number++)
            held.Add(await OpenAsync(many));

        // Each makes one cheap call and idles, as a flood's do: the player's connection is soon the longest idle.
        var strangers = new List<TcpClient>();
        for (var number = 0; number < 3 * bound; number++)
            strangers.Add(await OpenAsync(null));
        // Asked on the connections opened before the flood: had one been closed, AskAsync would
        // give an empty string and not the status line.
        Assert.Equal(Ok, await AskAsync(lonely, lone));
        foreach (var client in held)
            Assert.Equal(Ok, await AskAsync(client, many));

        // A new connection that has yet to ask gives way after the strangers that have been idle longer.
        using var fresh = Connect();
        strangers.Add(await OpenAsync(null));
        Assert.Equal(Ok, await AskAsync(fresh, lone));

        // Once no stranger's is left to go, the account that holds the most gives up its own, not the lone player's.
        for (var number = 0; number < 2 * bound; number++)
            held.Add(await OpenAsync(many));
        // Many has opened 8 + 28 = 36 connections by now, far over the bound of 14, so many of its
        // own must have gone. They are not asked again for that reason.
        Assert.Equal(Ok, await AskAsync(lonely, lone));
        Assert.InRange(Server.Running.Connections.Count, 1, bound);
        strangers.Concat(held).ToList().ForEach(client => client.Dispose());
    }

    [Fact]
    public async Task Lobby_sockets_are_bounded_for_each_address_so_that_its_players_calls_always_find_room()
    {
        Server.Settings = Server.Settings with
        {
            Limits = new ServerLimits() with
            {
                AddressConnectionsAtOnce = 12,
                AddressLobbySocketsAtOnce = 4,
                NewAccountsAtOnce = 1000,
            },
        };
        var saver = SignIn("Saver");
        // Fourteen different accounts, so that no one replaces a socket of their own and the limit
        // of 4 for the address is what refuses ten of them. It leaves 8 of the 12 connections for
        // calls.
        var players = Enumerable.Range(0, 14).Select(number => SignIn($"Lobby {number}")).ToList();
        var guests = new List<LobbyGuest>();
        foreach (var player in players)
        {
            try
            {
                guests.Add(await LobbyGuest.ConnectAsync(player));
            }
            catch (WebSocketException)
            {
                // Refused as busy: the address holds all the sockets that it may.
            }
        }

        Assert.Equal(4, guests.Count);

        // A player who connects again takes the place of their own socket, which may be dead without the server knowing.
        guests.Add(await LobbyGuest.ConnectAsync(players[0]));
        Assert.Equal(HttpStatusCode.OK, saver.Post("/api/player/save", Progress).Status);
        Assert.Equal(HttpStatusCode.OK, saver.From("127.0.0.1").Post("/api/player/save", Progress).Status);
        guests.ForEach(guest => guest.Dispose());
    }

    [Fact]
    public async Task Three_profiles_on_one_machine_each_hold_a_lobby_socket_and_save_under_the_shipped_limits()
    {
        // Replaces the limits that the tests otherwise run under with the defaults, which are what
        // this test is about.
        Server.Settings = Server.Settings with { Limits = new ServerLimits() };
        var profiles = new[] { "127.0.0.1", "127.0.0.2", "127.0.0.3" }
            .Select((address, number) => SignIn($"Profile {number}").From(address)).ToList();
        var guests = new List<LobbyGuest>();
        foreach (var profile in profiles)
            guests.Add(await LobbyGuest.ConnectAsync(profile));

        // The lobby sockets stay open until after the saves, so each save has to find room beside
        // them.
        Assert.All(profiles, profile => Assert.Equal(HttpStatusCode.OK, profile.Post("/api/player/save", Progress).Status));
        guests.ForEach(guest => guest.Dispose());
    }

    [Fact]
    public void The_server_keeps_a_share_of_the_files_that_it_may_open_for_all_but_its_connections()
    {
        var limits = new ServerLimits();
        Assert.Equal(limits.ConnectionsAtOnce, limits.ConnectionsAllowed(null));
        Assert.Equal(limits.ConnectionsAtOnce, limits.ConnectionsAllowed(1_000_000));
        // The least kept back is half the files or 1024, whichever is smaller: of 64 files at most
        // 32 go to connections, of 4096 at most 3072, of 20,000 at most 18,976. The upper end of
        // the range keeps the allowance from going below zero.
        Assert.All(new long[] { 64, 1024, 4096, 20_000 }, files =>
        {
            var allowed = limits.ConnectionsAllowed(files);
            Assert.InRange(files - allowed, Math.Min(files / 2, 1024), files);
        });
    }

    private const string Ok = "HTTP/1.1 200 OK";

    /// <summary>A connection on which <paramref name="caller"/>, or a stranger, has made one call.</summary>
    private async Task<TcpClient> OpenAsync(Caller? caller)
    {
        var client = Connect();
        Assert.Equal(Ok, await AskAsync(client, caller));
        return client;
    }

    /// <summary>A player's read of their own record, or a stranger's of the game's version, read whole.</summary>
    /// <returns>The status line; empty when the server had closed the connection.</returns>
    private static async Task<string> AskAsync(TcpClient client, Caller? caller)
    {
        // The proof carries its own line ending, so a stranger's empty one leaves no blank line
        // that would end the headers early.
        var (path, proof) = caller is null
            ? ("/api/gameVersion", "")
            : ("/api/player/", $"Authorization: {caller.Authorization}\r\n");
        var stream = client.GetStream();
        try
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"GET {path} HTTP/1.1\r\nHost: 127.0.0.1\r\nX-Game-Version: 1.0.0\r\n{proof}\r\n"));
        }
        catch (IOException)
        {
            return "";
        }

        var status = await StatusLine.ReadAsync(stream) ?? "";
        var length = 0;
        // Starts from the status line, so a closed connection skips the loop, and ends at the
        // blank line after the headers. Without a Content-Length the length stays 0.
        for (var header = status; !string.IsNullOrEmpty(header);)
        {
            header = await StatusLine.ReadAsync(stream);
            if (header?.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase) == true)
                length = int.Parse(header["Content-Length:".Length..], CultureInfo.InvariantCulture);
        }

        // The body is read to its end so that the next call on this connection starts at a status
        // line. A body cut short counts as a closed connection.
        return await stream.ReadAtLeastAsync(new byte[length], length, throwOnEndOfStream: false) == length ? status : "";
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
            // A read of zero bytes means that the server has closed its side; whatever comes
            // before is thrown away.
            while (await stream.ReadAsync(new byte[1024]) > 0)
            {
            }
        }
        catch (IOException)
        {
            // Reset, which is as closed.
        }
    }

    /// <summary>
    /// True once that many of the tasks have ended, false when Patience runs out first. The count
    /// must not exceed the number of tasks, as WhenAny takes no empty list.
    /// </summary>
    private static async Task<bool> AtLeastAsync(List<Task> closing, int count)
    {
        var enough = Task.Run(async () =>
        {
            // Works on a copy, since the caller counts its own list for the failure message. For
            // 31 of 50, it stops when 19 are pending.
            for (var pending = closing.ToList(); closing.Count - pending.Count < count;)
                pending.Remove(await Task.WhenAny(pending));
        });
        return await Task.WhenAny(enough, Task.Delay(Patience)) == enough;
    }
}
