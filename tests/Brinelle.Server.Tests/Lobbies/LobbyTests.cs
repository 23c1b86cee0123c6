/*
 * Drives the lobbies over real sockets. Before each test three guests connect: Ada creates a lobby
 * for two, Bo fills it and Cy stays outside. The tests send requests and check the result codes,
 * or wait for notices and relayed frames, which come through the guests' queues in order. The two
 * tests of the backlog work on Visitor objects directly, without a socket.
 */
using System.Net.WebSockets;
using Brinelle.Server.Configuration;
using Brinelle.Server.Lobbies;

namespace Brinelle.Server.Tests.Lobbies;

public sealed class LobbyTests : ServerTest, IAsyncLifetime
{
    private LobbyGuest _owner = null!;
    private LobbyGuest _member = null!;
    private LobbyGuest _stranger = null!;
    private string _code = "";

    public async Task InitializeAsync()
    {
        _owner = await LobbyGuest.ConnectAsync(SignIn("Ada"));
        _member = await LobbyGuest.ConnectAsync(SignIn("Bo"));
        _stranger = await LobbyGuest.ConnectAsync(SignIn("Cy"));
        // With a limit of 2 the lobby is full as soon as Bo is in. Tests rely on that: a further
        // join gives LobbyFull until somebody leaves.
        _code = (string)(await _owner.AskAsync(new(1, "create", Bucket: "default", Limit: 2)))["lobbies"]![0]!["id"]!;
        Assert.Equal(LobbyResult.Success, await _member.TryAsync(new(1, "join", _code)));
    }

    public Task DisposeAsync()
    {
        Array.ForEach([_owner, _member, _stranger], guest => guest.Dispose());
        return Task.CompletedTask;
    }

    [Fact]
    public async Task Only_a_signed_in_player_gets_in_and_only_the_owner_changes_a_lobby()
    {
        // A refused handshake shows on the client as a WebSocketException from ConnectAsync.
        await Assert.ThrowsAsync<WebSocketException>(
            () => LobbyGuest.ConnectAsync(SignIn("Di") with { Authorization = "Bearer x" }));
        Assert.Matches("^[0-9]+$", _code);
        Assert.Equal(LobbyResult.LobbyFull, await _stranger.TryAsync(new(2, "join", _code)));
        Assert.Equal(LobbyResult.NotFound, await _owner.TryAsync(new(2, "promote", _code, Target: _stranger.Id)));
        // U+202E turns the direction of the text after it, so a name could be shown as something
        // other than what it holds.
        var reversed = new LobbyRequest(2, "update", _code, Attributes: [new("lobby_name", "\u202Eada")]);
        Assert.Equal(LobbyResult.InvalidParameters, await _owner.TryAsync(reversed));

        // The order matters: promoting Ada, who is the owner already, leaves the lobby hers, and
        // destroy comes last because it ends the lobby. A member without the right is told
        // NotOwner, while an outsider gets NotFound, as for a lobby that does not exist.
        foreach (var operation in (string[])["update", "promote", "destroy"])
        {
            var request = new LobbyRequest(3, operation, _code, Target: _owner.Id, Attributes: [new("host_address", "me")]);
            Assert.Equal(LobbyResult.NotOwner, await _member.TryAsync(request));
            Assert.Equal(LobbyResult.NotFound, await _stranger.TryAsync(request));
            Assert.Equal(LobbyResult.Success, await _owner.TryAsync(request));
        }

        Assert.Equal(LobbyResult.NotFound, await _member.TryAsync(new(4, "leave", _code)));
    }

    /// <summary>
    /// U+3164 and U+2800 show as blanks, yet .NET does not count them as white space, so a plain
    /// test for blank text would let them pass.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("\u3164", false)]
    [InlineData("\u2800", false)]
    [InlineData(ShownNames.England + " Ada", true)]
    public async Task The_hosts_name_that_lists_a_lobby_is_held_to_the_rule_of_names(string name, bool passes)
    {
        var update = new LobbyRequest(2, "update", _code, Attributes: [new(LobbyAttribute.HostNameKey, name)]);
        Assert.Equal(passes ? LobbyResult.Success : LobbyResult.InvalidParameters, await _owner.TryAsync(update));

        // Other texts may be empty, as the icon is when none was chosen.
        Assert.Equal(LobbyResult.Success, await _owner.TryAsync(new(3, "update", _code, Attributes: [new("icon", "")])));
    }

    [Fact]
    public async Task A_search_keeps_to_its_bucket_and_finds_an_unlisted_lobby_by_id_alone()
    {
        // The hidden lobby shares the bucket of the listed one, so only IsListed can keep it out
        // of the first search.
        var hidden = await _stranger.AskAsync(new(1, "create", Bucket: "default", Limit: 4, IsListed: false));
        var hiddenCode = (string)hidden["lobbies"]![0]!["id"]!;

        Assert.Equal([_code], await FindAsync(new(2, "search", Bucket: "default", Limit: 9)));
        Assert.Empty(await FindAsync(new(2, "search", Bucket: "other", Limit: 9)));
        Assert.Equal([hiddenCode], await FindAsync(new(2, "search", hiddenCode, Limit: 1)));

        async Task<IEnumerable<string>> FindAsync(LobbyRequest request) =>
            (await _member.AskAsync(request))["lobbies"]!.AsArray().Select(lobby => (string)lobby!["id"]!);
    }

    [Fact]
    public async Task Codes_are_rationed_for_each_account_so_an_unlisted_lobby_cannot_be_found_by_trying_them_all()
    {
        var hidden = await _stranger.AskAsync(new(1, "create", Bucket: "default", Limit: 4, IsListed: false));
        var hiddenCode = (string)hidden["lobbies"]![0]!["id"]!;
        var di = SignIn("Di");
        var scanner = await LobbyGuest.ConnectAsync(di);
        // Each search by id spends one lookup, so these use up all that may be made at once, and
        // then even the right code is refused.
        for (var guess = 0; guess < CodeLookups.AtOnce; guess++)
            Assert.Equal(LobbyResult.Success, await scanner.TryAsync(new(2, "search", $"{guess}", Limit: 1)));

        var found = await scanner.AskAsync(new(3, "search", hiddenCode, Limit: 1));
        Assert.Equal(LobbyResult.TooManyRequests, (LobbyResult)(int)found["result"]!);
        Assert.Empty(found["lobbies"]!.AsArray());
        Assert.Equal(LobbyResult.TooManyRequests, await scanner.TryAsync(new(4, "join", hiddenCode)));

        // A new connection of the same account finds the ration still spent, because it belongs to
        // the account and not to the socket.
        scanner.Dispose();
        using var again = await LobbyGuest.ConnectAsync(di);
        Assert.Equal(LobbyResult.TooManyRequests, await again.TryAsync(new(5, "join", hiddenCode)));
        // The listed lobby's code is not held to the ration: the answer is about the lobby, which
        // is full, and not TooManyRequests.
        Assert.Equal(LobbyResult.LobbyFull, await again.TryAsync(new(6, "join", _code)));

        // One interval gives back enough for one more lookup.
        Clock.Advance(CodeLookups.EachAfter);
        Assert.Equal(LobbyResult.Success, await again.TryAsync(new(7, "join", hiddenCode)));
    }

    [Fact]
    public async Task The_accounts_of_one_address_share_its_ration_of_codes()
    {
        // The default limits are set explicitly, so that the counts and intervals used below are
        // those the server applies.
        var shipped = new ServerLimits();
        Server.Settings = Server.Settings with { Limits = shipped };
        using var first = await LobbyGuest.ConnectAsync(SignIn("Di"));
        using var second = await LobbyGuest.ConnectAsync(SignIn("Ed"));
        for (var guess = 0; guess < shipped.CodeLookupsAtOnce; guess++)
            Assert.Equal(LobbyResult.Success, await first.TryAsync(new(2, "search", $"{guess}", Limit: 1)));

        // Ed has not looked up anything yet. What refuses him is the ration of the address, which
        // Di has spent and which he shares by connecting from the same machine.
        Assert.Equal(LobbyResult.TooManyRequests, await second.TryAsync(new(3, "search", "123456", Limit: 1)));
        Clock.Advance(shipped.CodeLookupInterval);
        Assert.Equal(LobbyResult.Success, await second.TryAsync(new(4, "search", "123456", Limit: 1)));
    }

    [Fact]
    public void Once_everyones_backlog_is_spent_a_player_far_behind_is_dropped_and_one_who_reads_is_not()
    {
        // The common allowance is two shares. Nothing here takes messages from the visitors, so
        // whatever they are told stays in the backlog and counts against it.
        var everyones = new LobbyBacklog(() => 2 * LobbyBacklog.ShareBytes);
        var (reader, slow) = (new Visitor("reader", "", everyones), new Visitor("slow", "", everyones));
        var reply = new { kind = "reply", lobbies = new string('x', 64 * 1024) };
        reader.Tell(reply);
        var told = 0;
        for (; told < 1000 && !slow.IsDismissed; told++)
            slow.Tell(reply);

        Assert.True(slow.IsDismissed);
        // The slow visitor must be allowed at least one full share before it is dropped, and must
        // be gone by three. The loop's limit of 1000 only keeps a failure from running on.
        Assert.InRange(told * reply.lobbies.Length, LobbyBacklog.ShareBytes, 3 * LobbyBacklog.ShareBytes);
        reader.Tell(reply);
        Assert.False(reader.IsDismissed);

        slow.Forget();
        // Forget gives back what the slow visitor held, which leaves the reader's two replies.
        // Their text is 2 × 65,536 = 131,072 bytes, and the JSON around it must keep the total
        // under 196,608.
        Assert.InRange(everyones.Bytes, 2 * reply.lobbies.Length, 3 * reply.lobbies.Length);
    }

    [Fact]
    public void A_player_who_reads_nothing_is_dropped_once_far_behind_and_told_nothing_more()
    {
        var reader = new Visitor("slow");
        var reply = new { kind = "reply", lobbies = new string('x', 64 * 1024) };
        for (var sent = 0; sent < 1000 && !reader.IsDismissed; sent++)
            reader.Tell(reply);

        Assert.True(reader.IsDismissed);
        // The wait allows for the signal to come a moment after IsDismissed turns true.
        Assert.True(reader.Dropped.WaitHandle.WaitOne(TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public async Task The_relay_names_the_caller_itself_and_serves_only_members()
    {
        // A stranger shares no lobby with the owner, so the open is answered with a close that
        // carries the stranger's own link number.
        await _stranger.RelayAsync(RelaySignal.Open, 1, _owner.Id);
        Assert.Equal((RelaySignal.Close, 1, ""), await _stranger.NextRelayedAsync());

        // The member's payload names whom to reach, but the owner receives the member's id in its
        // place, filled in by the server. Each side has its own number for the link: the owner
        // answers on the one that was handed over, and the member sees the data come in on 7.
        await _member.RelayAsync(RelaySignal.Open, 7, _owner.Id);
        var (_, link, caller) = await _owner.NextRelayedAsync();
        await _owner.RelayAsync(RelaySignal.Data, link, "ahoy");
        Assert.Equal(_member.Id, caller);
        Assert.Equal((RelaySignal.Data, 7, "ahoy"), await _member.NextRelayedAsync());

        // Leaving the lobby ends the member's links, and the owner hears of it under the owner's
        // number.
        await _member.TryAsync(new(2, "leave", _code));
        Assert.Equal((RelaySignal.Close, link, ""), await _owner.NextRelayedAsync());
    }

    [Fact]
    public async Task An_owner_who_falls_silent_is_replaced()
    {
        await _owner.FreezeAsync();

        // Notices that do not fit are dropped while waiting, so the disconnection has to be
        // awaited before the promotion that follows it.
        Assert.Equal(_owner.Id, await _member.NextToBeAsync(MemberStatus.Disconnected));
        Assert.Equal(_member.Id, await _member.NextToBeAsync(MemberStatus.Promoted));
    }

    /// <summary>
    /// Without a text, a binary frame of the given length is sent. Three bytes are too few for a
    /// signal and a four-byte link, and the last case is one byte over the limit.
    /// </summary>
    [Theory]
    [InlineData("{", 0)]
    [InlineData("""{"number":"one"}""", 0)]
    [InlineData(null, 3)]
    [InlineData(null, LobbySocket.MaxMessageBytes + 1)]
    public async Task A_malformed_or_oversized_message_drops_only_its_sender(string? text, int frameBytes)
    {
        var frame = Enumerable.Repeat((byte)RelaySignal.Data, frameBytes).ToArray();
        // WhenAny does not throw when the send fails, which can happen if the server drops the
        // socket while the large frame is still on its way.
        await Task.WhenAny(text is null ? _member.SendAsync(frame) : _member.SendAsync(text));

        Assert.Equal(_member.Id, await _owner.NextToBeAsync(MemberStatus.Disconnected));
        // The dropped member's place is free again, so the stranger's success shows that the lobby
        // lives on.
        Assert.Equal(LobbyResult.Success, await _stranger.TryAsync(new(2, "join", _code)));
    }
}
