using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Brinelle.Server.Aquariums;
using Brinelle.Server.CloudSlots;
using Brinelle.Server.Configuration;

namespace Brinelle.Server.Tests.Routing;

public sealed class ReplyLimitTests : ServerTest
{
    private const string Slot = "/platform/saved-games/aquarium_save";

    [Fact]
    public async Task Reads_of_a_full_slot_left_unread_hold_no_more_than_the_accounts_share_and_the_rest_are_refused_busy()
    {
        // Read that slowly, the two that start are not dropped while the others wait.
        Server.Settings = Server.Settings with { Limits = new ServerLimits { ReplyKilobytesEachSecond = 1 } };
        var account = SignIn("Ada").Account;
        var versions = FillSlot(account);
        Assert.Equal(versions, ReadSlot(account));
        var before = HeldBytes();

        var reads = Enumerable.Range(0, 10).Select(_ => StartUnreadRead(account)).ToList();
        var firstLines = await Task.WhenAll(reads.Select(read => read.FirstLine));

        // Two full slots fit the account's share; each of the others waited its turn, then was told to try again.
        Assert.Equal(2, firstLines.Count(line => line == "HTTP/1.1 200 OK"));
        Assert.Equal(8, firstLines.Count(line => line == "HTTP/1.1 503 Service Unavailable"));
        Assert.InRange(HeldBytes() - before, long.MinValue, 40 * 1024 * 1024);
        reads.ForEach(read => read.Client.Dispose());
    }

    [Fact]
    public async Task A_reply_that_is_not_read_is_dropped_and_lets_go_of_what_it_held()
    {
        Server.Settings = Server.Settings with { Limits = Server.Settings.Limits with { SecondsKeptIdle = 1 } };
        var account = SignIn("Ada").Account;
        FillSlot(account);
        var read = StartUnreadRead(account);
        Assert.Equal("HTTP/1.1 200 OK", await read.FirstLine);

        // The server lets go of the connection, and of the idle one that signed in; what it had sent before still waits
        // to be read.
        var dropped = Task.Run(async () =>
        {
            while (Server.Running.Connections.Count > 0 || Server.Running.Replies.HeldBytes > 0)
                await Task.Delay(10);
        });
        Assert.True(await Task.WhenAny(dropped, Task.Delay(TimeSpan.FromMinutes(1))) == dropped);
        read.Client.Dispose();
    }

    [Fact]
    public async Task One_accounts_reads_of_its_full_slot_wait_beside_each_other_while_another_players_save_goes_through()
    {
        Server.Settings = Server.Settings with { Limits = Server.Settings.Limits with { ReplyKilobytesEachSecond = 1 } };
        var reader = SignIn("Reader").Account;
        var saver = SignIn("Saver");
        FillSlot(reader);
        var holding = Enumerable.Range(0, 2).Select(_ => StartUnreadRead(reader)).ToList();
        Assert.All(await Task.WhenAll(holding.Select(read => read.FirstLine)), line => Assert.Equal("HTTP/1.1 200 OK", line));

        // Its share is taken, so its further reads wait for it, before they read the slot, behind no one else's calls.
        var waiting = Enumerable.Range(0, 20).Select(_ => StartUnreadRead(reader)).ToList();
        var save = await Task.Run(() => saver.Post("/api/player/save", new { username = "Saver", money = 1, xp = 2 }));
        var answeredFirst = waiting.Where(read => read.FirstLine.IsCompleted).Select(read => read.FirstLine.Result);

        Assert.Equal(HttpStatusCode.OK, save.Status);
        Assert.Empty(answeredFirst);
        Assert.All(
            await Task.WhenAll(waiting.Select(read => read.FirstLine)),
            line => Assert.Equal("HTTP/1.1 503 Service Unavailable", line));
        holding.Concat(waiting).ToList().ForEach(read => read.Client.Dispose());
    }

    [Fact]
    public async Task Unread_visits_of_a_large_host_hold_no_more_than_the_addresss_share_while_a_save_there_goes_through()
    {
        // Each visit comes to some megabytes, more than the connection's buffers take, so one left unread holds its room.
        var limits = Server.Settings.Limits with
        {
            AccountReplyMegabytes = 1,
            AddressReplyMegabytes = 2,
            ReplyKilobytesEachSecond = 1,
        };
        Server.Settings = Server.Settings with { Limits = limits };
        var host = SignIn("Host");
        Server.Arrange(server =>
        {
            for (var tank = 0; tank < AquariumStore.MaxTanksOfAPlayer; tank++)
                server.Aquariums.Save(host.Id, Wire.Read<AquariumRecord>(Tank.Full().ToJson()));
        });
        var saver = SignIn("Saver");
        var visitors = Enumerable.Range(0, 3).Select(number => SignIn($"Visitor{number}")).ToList();
        var visits = visitors
            .SelectMany(visitor => Enumerable.Range(0, 2).Select(_ =>
                StartUnreadRead($"/api/aquariums/visit/{host.Id}", visitor.Authorization!)))
            .ToList();

        // Each visit has been answered, and stopped at its unread connection, or waits for room for a tank.
        var replies = Server.Running.Replies;
        var crowded = Task.Run(async () =>
        {
            while (visits.Count(visit => visit.FirstLine.IsCompleted) + replies.Waiting < visits.Count)
                await Task.Delay(10);
        });
        Assert.True(await Task.WhenAny(crowded, Task.Delay(TimeSpan.FromMinutes(1))) == crowded);

        Assert.InRange(replies.HeldBytes, 1, limits.AddressReplyBytes);
        Assert.Equal(HttpStatusCode.OK, saver.Post("/api/player/save", new { username = "Saver", money = 1, xp = 2 }).Status);
        visits.ForEach(visit => visit.Client.Dispose());
    }

    [Fact]
    public async Task A_read_of_a_long_list_holds_what_it_comes_to_before_it_reads_it()
    {
        // Room for one such list and a little more, read so slowly that the first is not dropped.
        var limits = Server.Settings.Limits with { AccountReplyMegabytes = 8, ReplyKilobytesEachSecond = 1 };
        Server.Settings = Server.Settings with { Limits = limits };
        var owner = SignIn("Owner");
        var tank = owner.SaveTank();

        // Some megabytes of reactions, as senders without end may leave them, more than the connection's buffers take.
        var reaction = Wire.Write(new { aquariumId = tank.Id, type = "NO_SHELLS", xScreenPos = 1, yScreenPos = 1 });
        Server.Arrange(server => server.Context.Database.Execute(
            """
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 60000)
            INSERT INTO reactions (aquariumId, leftAt, delivered, json) SELECT @id, 0, 0, @reaction FROM n
            """,
            new { id = tank.Id.ToString(), reaction }));
        var path = $"/api/reactions/consume/{tank.Id}?held=1";
        var first = StartUnreadRead(path, owner.Authorization!);
        Assert.Equal("HTTP/1.1 200 OK", await first.FirstLine);

        // The second would pass the account's share once read, so it waits for room before it reads the list.
        var replies = Server.Running.Replies;
        var second = StartUnreadRead(path, owner.Authorization!);
        var placed = Task.Run(async () =>
        {
            while (!second.FirstLine.IsCompleted && replies.Waiting == 0)
                await Task.Delay(10);
        });
        Assert.True(await Task.WhenAny(placed, Task.Delay(TimeSpan.FromMinutes(1))) == placed);

        Assert.InRange(replies.HeldBytes, 1, limits.AccountReplyBytes);
        first.Client.Dispose();
        second.Client.Dispose();
    }

    /// <summary>Two versions, of random bytes, as two devices that wrote apart leave them.</summary>
    private static List<byte[]> FillSlot(Caller account, int bytes = CloudSlotStore.MaxDataBytes)
    {
        var versions = new List<byte[]> { RandomNumberGenerator.GetBytes(bytes), RandomNumberGenerator.GetBytes(bytes) };
        versions.ForEach(data =>
            account.Post(Slot + "/commit", new { baseRevision = 0, playedMillis = 5, description = "Tanks", data }).Ok());
        return versions;
    }

    private static List<byte[]> ReadSlot(Caller account) =>
    [
        .. account.Get(Slot).Json["versions"]!.AsArray().Select(version => Convert.FromBase64String((string)version!["data"]!)),
    ];

    /// <summary>What the server holds for replies: its objects, and the pinned buffers of the connections.</summary>
    private static long HeldBytes()
    {
        GC.Collect();
        var memory = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        return memory.HeapSizeBytes;
    }

    /// <summary>Asks for the slot, from a connection that reads the first line of the answer and no more.</summary>
    private (TcpClient Client, Task<string> FirstLine) StartUnreadRead(Caller account) =>
        StartUnreadRead(Slot, account.Authorization!);

    private (TcpClient Client, Task<string> FirstLine) StartUnreadRead(string path, string authorization)
    {
        var client = new TcpClient { ReceiveBufferSize = 4096 };
        client.Connect(new Uri(Server.Address).Host, new Uri(Server.Address).Port);
        var stream = client.GetStream();
        stream.Write(Encoding.ASCII.GetBytes(
            $"GET {path} HTTP/1.1\r\nHost: 127.0.0.1\r\nAuthorization: {authorization}\r\nX-Game-Version: 1.0.0\r\n\r\n"));
        // Each reader blocks a thread of its own: on pool threads, twenty of them would starve the server in this process
        // of the threads that answer the other player, and the save would wait on the machine rather than on the rule.
        return (client, Task.Factory.StartNew(
            () =>
            {
                var line = new StringBuilder();
                for (var letter = stream.ReadByte(); letter is >= 0 and not '\n'; letter = stream.ReadByte())
                    line.Append((char)letter);
                return line.ToString().TrimEnd('\r');
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default));
    }
}
