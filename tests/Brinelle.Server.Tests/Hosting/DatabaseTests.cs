/*
 * Tests how Database orders and isolates work, using a one-column table in a scratch file. Tests
 * that need a transaction in progress hold one open on another task with a pair of events: held
 * says that it has begun, and release lets it end. Marks then reads back what was kept.
 */
using Microsoft.Data.Sqlite;

namespace Brinelle.Server.Tests.Hosting;

public sealed class DatabaseTests : IDisposable
{
    private readonly ScratchFolder _data = new();
    private readonly Database _db;

    public DatabaseTests()
    {
        _db = new Database(Path.Combine(_data.Path, "test.db"));
        _db.Transact(() => _db.Execute("CREATE TABLE marks (text TEXT NOT NULL)"));
    }

    public void Dispose()
    {
        // The database must let go of its file before the folder around it is deleted.
        _db.Dispose();
        _data.Dispose();
    }

    [Fact]
    public async Task The_first_step_is_kept_when_the_work_after_it_fails()
    {
        // TransactAsync takes a first step and then the work. The failure undoes only the work's
        // own insert, and the caller still gets the exception.
        await Assert.ThrowsAsync<InvalidOperationException>(() => _db.TransactAsync(
            () => _db.Execute("INSERT INTO marks VALUES ('first')"),
            () =>
            {
                _db.Execute("INSERT INTO marks VALUES ('work')");
                return Fail();
            }));

        Assert.Equal(["first"], Marks());
    }

    [Fact]
    public async Task Waiting_calls_take_their_turns_one_at_a_time_in_the_order_they_came()
    {
        using var held = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var holder = Task.Run(() => _db.Transact(() =>
        {
            held.Set();
            release.Wait();
        }));
        // Without this wait the calls below might start before the holder has its turn, and would
        // then not have to queue.
        held.Wait();

        var inside = 0;
        var overlapped = false;
        // ToList starts the twenty calls here, one after another, while the holder still blocks
        // them. Left lazy, they would not start until after the release.
        var waiting = Enumerable.Range(0, 20).Select(number => _db.TransactAsync(() => { }, () =>
        {
            // A count above one means that two pieces of work were inside at the same time.
            overlapped |= Interlocked.Increment(ref inside) > 1;
            _db.Execute("INSERT INTO marks VALUES (@number)", new { number = number.ToString("00") });
            Interlocked.Decrement(ref inside);
            return number;
        })).ToList();
        release.Set();
        await holder;
        await Task.WhenAll(waiting);

        Assert.False(overlapped);
        Assert.Equal(Enumerable.Range(0, 20).Select(number => number.ToString("00")), Marks());
    }

    [Fact]
    public async Task A_read_goes_beside_the_transaction_in_progress_sees_only_what_was_kept_and_changes_nothing()
    {
        _db.Transact(() => _db.Execute("INSERT INTO marks VALUES ('kept')"));
        using var held = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var writer = Task.Run(() => _db.Transact(() =>
        {
            _db.Execute("INSERT INTO marks VALUES ('in progress')");
            held.Set();
            release.Wait();
        }));
        held.Wait();

        // The writer is released only further down, so a read that waited for it would never end.
        // The time limit makes that a failure.
        var seen = await _db.ReadAsync(() => _db.All<string>("SELECT text FROM marks")).WaitAsync(TimeSpan.FromMinutes(1));
        await Assert.ThrowsAsync<SqliteException>(() => _db.ReadAsync(() => _db.Execute("INSERT INTO marks VALUES ('read')")));
        release.Set();
        await writer;

        Assert.Equal(["kept"], seen);
        // The refused insert left nothing behind, and the writer's own row appears once its
        // transaction has ended.
        Assert.Equal(["kept", "in progress"], Marks());
    }

    private static bool Fail() => throw new InvalidOperationException("The work failed.");

    /// <summary>
    /// Rows come back by rowid, which here is the order in which they were inserted.
    /// </summary>
    private List<string> Marks() => _db.Transact(() => _db.All<string>("SELECT text FROM marks ORDER BY rowid"));
}
