using System.Text.Json.Serialization;

namespace Brinelle.Server.Configuration;

/// <summary>
/// How much one source address may ask of the server. Each allowance is a burst, then a steady rate: an address that has
/// used its burst gets one more each time the interval has passed, and the burst fills up again while it rests.
/// </summary>
/// <remarks>
/// Every profile on one machine, and the game's own server, share one address, so each burst leaves room for several.
/// </remarks>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record ServerLimits
{
    private const long Megabyte = 1024 * 1024;
    private const long FilesKeptSpare = 1024;

    /// <summary>Accounts that one address may make in a row.</summary>
    public int NewAccountsAtOnce { get; init; } = 20;

    public double MinutesForEachNewAccount { get; init; } = 5;

    /// <summary>Lobby codes that one address may try in a row, for all of its players together.</summary>
    public int CodeLookupsAtOnce { get; init; } = 20;

    public double SecondsForEachCodeLookup { get; init; } = 3;

    /// <summary>
    /// Set when a proxy on this machine passes the players on: the address then comes from the last entry of its
    /// X-Forwarded-For header. Without the proxy, that header is anybody's to write, so it is ignored.
    /// </summary>
    public bool BehindProxy { get; init; }

    /// <summary>What the bodies of all calls in progress may hold together; beyond it, calls wait their turn.</summary>
    public int RequestMegabytes { get; init; } = 48;

    /// <summary>What one account's bodies may hold together: a little more than the largest saved game.</summary>
    public int AccountRequestMegabytes { get; init; } = 6;

    /// <summary>What the bodies from one address may hold together, for all of its accounts.</summary>
    public int AddressRequestMegabytes { get; init; } = 12;

    /// <summary>
    /// What the bodies of callers without an account may hold together, from every address: a small part of the whole,
    /// so that strangers never keep the players' saves waiting. A sign-in's body is a few hundred bytes.
    /// </summary>
    public double StrangerRequestMegabytes { get; init; } = 4;

    /// <summary>What the bodies of callers without an account may hold together from one address, of its share.</summary>
    public double AddressStrangerRequestMegabytes { get; init; } = 0.5;

    /// <summary>
    /// How fast a body must arrive, in kilobytes of 1,000 bytes a second: one that falls behind this pace by more than
    /// <see cref="BodyGrace"/> is dropped. 4 is half of what a line of 64 kbit/s carries, so that such a line keeps up with
    /// the largest save even when the line is shared or loses packets. A body holds little more than it has sent, so one
    /// that comes slowly holds little. With 0 no body is dropped for its pace.
    /// </summary>
    public double BodyKilobytesEachSecond { get; init; } = 4;

    /// <summary>
    /// Connections that the server holds at once, a few KB each. Fewer when the process may open too few files for them
    /// and the threads, the database and the rest beside: see <see cref="ConnectionsAllowed"/>.
    /// </summary>
    public int ConnectionsAtOnce { get; init; } = 10_000;

    /// <summary>Connections that one address may hold at once: a game holds a handful, and a lobby's socket.</summary>
    public int AddressConnectionsAtOnce { get; init; } = 256;

    /// <summary>
    /// Lobby sockets that one address may hold open at once, for all of its players: each holds a connection for as long
    /// as it is open, so they stay well below <see cref="AddressConnectionsAtOnce"/> and leave room for the calls.
    /// </summary>
    public int AddressLobbySocketsAtOnce { get; init; } = 64;

    /// <summary>How long a new connection may take to start its first request.</summary>
    public double SecondsToFirstRequest { get; init; } = 5;

    /// <summary>How long a connection is kept between requests, for its next.</summary>
    public double SecondsKeptIdle { get; init; } = 15;

    /// <summary>What the replies on their way may hold together; beyond it, calls wait their turn before they run.</summary>
    public int ReplyMegabytes { get; init; } = 96;

    /// <summary>What one account's replies may hold together: room for two reads of a full saved-game slot.</summary>
    public int AccountReplyMegabytes { get; init; } = 16;

    /// <summary>What the replies to one address may hold together, for all of its accounts.</summary>
    public int AddressReplyMegabytes { get; init; } = 32;

    /// <summary>How fast a reply must be read once it has had <see cref="BodyGrace"/>, or be dropped.</summary>
    public double ReplyKilobytesEachSecond { get; init; } = 8;

    /// <summary>What the lobbies may hold together in messages that their players have yet to read.</summary>
    public int LobbyBacklogMegabytes { get; init; } = 64;

    /// <summary>
    /// Fish rows that an account keeps of fish in none of its tanks (sold to the shop, released, stored or just bought),
    /// the newest first: four times the fullest storage.
    /// </summary>
    public int LooseFishKept { get; init; } = 1000;

    /// <summary>Mails that an account keeps once their rewards are delivered, the newest first: two pages of its inbox.</summary>
    public int MailsKept { get; init; } = 100;

    /// <summary>
    /// Usage events that an account may send in a row: two of the game's fullest batches. A game sends at most one batch
    /// every 30 seconds, and a busy player's holds a few dozen.
    /// </summary>
    public int TelemetryEventsAtOnce { get; init; } = 400;

    public double SecondsForEachTelemetryEvent { get; init; } = 0.25;

    /// <summary>Usage events that an account keeps, the newest first: some hours of play.</summary>
    public int TelemetryEventsKept { get; init; } = 1000;

    /// <summary>
    /// How far a body may fall behind <see cref="BodyKilobytesEachSecond"/>: so long it may take to start, or to come back
    /// after a stall.
    /// </summary>
    public static TimeSpan BodyGrace => TimeSpan.FromSeconds(10);

    /// <summary>A line's kilobytes are thousands, as its bits are.</summary>
    public double BodyBytesEachSecond => BodyKilobytesEachSecond * 1000;

    public long RequestBytes => RequestMegabytes * Megabyte;

    public long AccountRequestBytes => AccountRequestMegabytes * Megabyte;

    public long AddressRequestBytes => AddressRequestMegabytes * Megabyte;

    public long StrangerRequestBytes => (long)(StrangerRequestMegabytes * Megabyte);

    public long AddressStrangerRequestBytes => (long)(AddressStrangerRequestMegabytes * Megabyte);

    public long ReplyBytes => ReplyMegabytes * Megabyte;

    public long AccountReplyBytes => AccountReplyMegabytes * Megabyte;

    public long AddressReplyBytes => AddressReplyMegabytes * Megabyte;

    public TimeSpan FirstRequestPatience => TimeSpan.FromSeconds(SecondsToFirstRequest);

    public TimeSpan IdlePatience => TimeSpan.FromSeconds(SecondsKeptIdle);

    public TimeSpan NewAccountInterval => TimeSpan.FromMinutes(MinutesForEachNewAccount);

    public TimeSpan CodeLookupInterval => TimeSpan.FromSeconds(SecondsForEachCodeLookup);

    public TimeSpan TelemetryEventInterval => TimeSpan.FromSeconds(SecondsForEachTelemetryEvent);

    /// <summary>
    /// <see cref="ConnectionsAtOnce"/>, or fewer when the process may open fewer files. Each connection is one, and the
    /// runtime needs some to start a thread: with none left it stops the whole process as out of memory. So a quarter of
    /// the limit, and at least a thousand where the limit is large, stay free for the rest.
    /// </summary>
    /// <param name="openFiles">What the process may open; null where nothing is known.</param>
    public int ConnectionsAllowed(long? openFiles)
    {
        if (openFiles is not { } limit)
            return ConnectionsAtOnce;

        var spare = Math.Max(limit / 4, Math.Min(limit / 2, FilesKeptSpare));
        return (int)Math.Clamp(limit - spare, 1, ConnectionsAtOnce);
    }
}
