using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brinelle.Server.Hosting;

/// <summary>
/// The server's SQLite file. Transactions run one at a time, so a rule may read, decide and write without racing another call.
/// Those waiting take their turns in the order they came. Reads of much that is stored go beside them, on connections of
/// their own that see the file as it stood when they began, so that no player's write waits behind them.
/// </summary>
public sealed class Database : IDisposable
{
    private const long JournalBytes = 16 * 1024 * 1024;

    /// <summary>A few, as each read is short: more would only share the same cores.</summary>
    private const int Readers = 4;

    /// <summary>The read on this thread, of whichever file it reads.</summary>
    [ThreadStatic]
    private static Reading? _reading;

    private readonly SemaphoreSlim _gate = new(1, 1);
    private readonly SemaphoreSlim _readers = new(Readers, Readers);
    private readonly ConcurrentBag<SqliteConnection> _idleReaders = [];
    private readonly string _path;
    private readonly SqliteConnection _connection;
    private SqliteTransaction? _transaction;

    public Database(string path)
    {
        _path = path;
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _connection.Open();

        // The file holds the signing key.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        // The log is cut back after each checkpoint, or it would keep the size of the busiest moment for good.
        _connection.Execute(
            "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON; PRAGMA journal_size_limit = "
            + JournalBytes.ToString(CultureInfo.InvariantCulture));
    }

    private (SqliteConnection Connection, SqliteTransaction Transaction) Current =>
        _reading is { } reading && reading.Database == this
            ? (reading.Connection, reading.Transaction)
            : (_connection, _transaction ?? throw new InvalidOperationException("No transaction is open."));

    /// <summary>Runs <paramref name="work"/> and keeps all of its changes, or none when it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        _gate.Wait();
        try
        {
            return Run(work);
        }
        finally
        {
            _gate.Release();
        }
    }

    /// <summary>
    /// Runs <paramref name="first"/> and then <paramref name="work"/>, each in a transaction of its own, with no other
    /// between them. Callers wait their turn in the order they came, without holding a thread.
    /// </summary>
    public async Task<T> TransactAsync<T>(Action first, Func<T> work)
    {
        await _gate.WaitAsync();
        try
        {
            Run(() =>
            {
                first();
                return true;
            });
            return Run(work);
        }
        finally
        {
            _gate.Release();
        }
    }

    /// <summary>Runs <paramref name="work"/> in a transaction, waiting its turn without holding a thread.</summary>
    public async Task<T> TransactAsync<T>(Func<T> work)
    {
        await _gate.WaitAsync();
        try
        {
            return Run(work);
        }
        finally
        {
            _gate.Release();
        }
    }

    /// <summary>
    /// Runs <paramref name="work"/> beside the transactions, in one of its own that sees the file as it stood when it
    /// began and may change nothing. It waits only for a free reader, never for the line of writes.
    /// </summary>
    public async Task<T> ReadAsync<T>(Func<T> work)
    {
        await _readers.WaitAsync();
        SqliteConnection? connection = null;
        try
        {
            connection = _idleReaders.TryTake(out var idle) ? idle : OpenReader();
            using var transaction = connection.BeginTransaction(deferred: true);
            _reading = new Reading(this, connection, transaction);
            return work();
        }
        finally
        {
            _reading = null;
            if (connection is not null)
                _idleReaders.Add(connection);
            _readers.Release();
        }
    }

    /// <summary>Opened read-only, so that a rule that writes by mistake fails rather than slipping past the line.</summary>
    private SqliteConnection OpenReader()
    {
        var reader = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = _path,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        reader.Open();
        return reader;
    }

    private T Run<T>(Func<T> work)
    {
        using var transaction = _connection.BeginTransaction();
        _transaction = transaction;
        try
        {
            var result = work();
            transaction.Commit();
            return result;
        }
        finally
        {
            _transaction = null;
        }
    }

    public void Transact(Action work) => Transact(() =>
    {
        work();
        return true;
    });

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, object? values = null)
    {
        var (connection, transaction) = Current;
        return connection.Execute(sql, values, transaction);
    }

    public List<T> All<T>(string sql, object? values = null)
    {
        var (connection, transaction) = Current;
        return connection.Query<T>(sql, values, transaction).AsList();
    }

    public T? First<T>(string sql, object? values = null)
    {
        var (connection, transaction) = Current;
        return connection.QueryFirstOrDefault<T>(sql, values, transaction);
    }

    public void Dispose()
    {
        _gate.Wait();
        try
        {
            foreach (var reader in _idleReaders)
                reader.Dispose();
            _connection.Dispose();
        }
        finally
        {
            _gate.Release();
        }
    }

    private sealed record Reading(Database Database, SqliteConnection Connection, SqliteTransaction Transaction);
}
