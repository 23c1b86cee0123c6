/*
 * Posts batches of events over HTTP, then reads the server's store to see whose events were kept
 * and whose were refused. Batch numbers its events through clientTs, so a test can tell which of
 * them survived, and EventsOf counts an account's share. The clock stands still unless a test
 * advances it, so no allowance grows back between two posts.
 */
using Brinelle.Server.Configuration;
using Brinelle.Server.Telemetry;

namespace Brinelle.Server.Tests.Telemetry;

public sealed class TelemetryTests : ServerTest
{
    private const string Route = "/api/telemetry/events";
    private const int FullBatch = 200;
    private const long Megabyte = 1024 * 1024;

    /// <summary>
    /// Default limits, from which the flood test works out how many batches pass and how long to
    /// wait.
    /// </summary>
    private static readonly ServerLimits Shipped = new();

    [Fact]
    public void A_flood_of_the_largest_events_from_one_account_is_refused_once_its_allowance_is_spent_and_keeps_everyone_elses()
    {
        var ada = SignIn("Ada");
        var bo = SignIn("Bo");
        bo.Post(Route, Batch(3, "")).Ok();
        var before = StoredBytes();
        Assert.NotEqual(0, before);

        // As it came: three hundred of the fullest batches, each event with as long a stack trace as the game sends.
        var refused = Enumerable.Range(0, 300).Count(_ => ada.Post(Route, Batch(FullBatch, new string('x', 8000))).IsRefusal);

        // The allowance counts events, not calls: one of 400 would let two batches of 200 through
        // and refuse 298.
        Assert.Equal(300 - (Shipped.TelemetryEventsAtOnce / FullBatch), refused);
        Assert.InRange(StoredBytes() - before, 0, 20 * Megabyte);
        Assert.Equal(3, EventsOf(bo));
        ada.Post(Route, Batch(1, "")).Refused(TelemetryStore.TooManyKey);

        // One event comes back per interval, so this wait is just long enough for a full batch.
        Clock.Advance(Shipped.TelemetryEventInterval * FullBatch);
        ada.Post(Route, Batch(FullBatch, "")).Ok();
    }

    [Fact]
    public void An_account_keeps_only_its_own_latest_events()
    {
        Server.Settings = Server.Settings with { Limits = Server.Settings.Limits with { TelemetryEventsKept = 5 } };
        var ada = SignIn("Ada");
        var bo = SignIn("Bo");
        bo.Post(Route, Batch(4, "")).Ok();

        for (var batch = 0; batch < 3; batch++)
            ada.Post(Route, Batch(4, "", first: 4 * batch)).Ok();

        // Twelve events numbered 0 to 11 went in, so a limit of five leaves 7 to 11, oldest first.
        Assert.Equal([7, 8, 9, 10, 11], Server.Read(server => server.Telemetry.Of(ada.Id)).Select(one => one.ClientTs));
        Assert.Equal(4, EventsOf(bo));
    }

    [Fact]
    public void Accounts_that_send_full_batches_together_leave_a_quiet_account_its_latest_events()
    {
        // 126 accounts with 400 events each make 50,400.
        const int Heavy = 126;
        var bystander = SignIn("Quiet");
        bystander.Post(Route, Batch(5, "")).Ok();
        var heavy = Enumerable.Range(0, Heavy).Select(number => SignIn("Busy" + number)).ToList();

        // Each spends its whole allowance at once, and all of them together send more than the server keeps.
        foreach (var caller in heavy)
        {
            caller.Post(Route, Batch(FullBatch, "")).Ok();
            caller.Post(Route, Batch(FullBatch, "", first: FullBatch)).Ok();
        }

        Assert.Equal(5, EventsOf(bystander));
        var kept = heavy.ConvertAll(caller => Server.Read(server => server.Telemetry.Of(caller.Id)));
        // The upper bound leaves room for the quiet account's five; the lower one shows that
        // trimming does not throw away far more than it must.
        Assert.InRange(kept.Sum(events => events.Count), 40_000, TelemetryStore.EventsKept - 5);
        // Numbers run from 0 to 399 over the two batches, so a last event of 399 means the newest
        // were spared.
        Assert.All(kept, events => Assert.Equal(2 * FullBatch - 1, events[^1].ClientTs));
        Assert.All(kept, events => Assert.InRange(events.Count, 300, 2 * FullBatch));
    }

    [Fact]
    public void An_event_that_would_take_more_than_its_share_of_the_store_is_refused_however_its_texts_are_counted()
    {
        var ada = SignIn("Ada");

        // Each of these is written as six characters.
        ada.Post(Route, Batch(1, new string('<', 8000))).Refused();
        // Just the angle brackets and the line break grow when written, so this text stays near
        // 8,000 characters, where the one above comes to 48,000.
        ada.Post(Route, Batch(1, "at Brinelle.Game.<Start>b__0() in Fish.cs:line 12\n" + new string('x', 7900))).Ok();
        Assert.Equal(1, EventsOf(ada));
    }

    private int EventsOf(Caller caller) => Server.Read(server => server.Telemetry.Of(caller.Id)).Count;

    /// <summary>The database and its log.</summary>
    private long StoredBytes() =>
        Directory.EnumerateFiles(Server.DataFolder, "server.db*").Sum(file => new FileInfo(file).Length);

    /// <summary>
    /// Successive batches pass a higher first to keep the numbering unbroken.
    /// </summary>
    private static object Batch(int events, string stackTrace, int first = 0) => new
    {
        events = Enumerable.Range(first, events).Select(number => new
        {
            name = "error",
            sessionId = "0123456789abcdef",
            clientTs = number,
            paramString = "Something went wrong",
            paramNumber = 0,
            appVersion = "1.0.0",
            platform = "GOOGLE",
            stackTrace,
        }),
    };
}
