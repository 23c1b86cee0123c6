using Dapper;
using Microsoft.Data.Sqlite;

namespace Brinelle.Server.Hosting;

/// <summary>
/// The server's SQLite file. Transactions run one at a time, so a rule may read, decide and write without racing another call.
/// Those waiting take their turns in the order they came.
/// </summary>
public sealed class Database : IDisposable
{
    private const long JournalBytes = 16 * 1024 * 1024;

    private readonly SemaphoreSlim _gate = new(1, 1);
    private readonly SqliteConnection _connection;
    private SqliteTransaction? _transaction;

    public Database(string path)
    {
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

    private SqliteTransaction Current => _transaction ?? throw new InvalidOperationException("No transaction is open.");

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
    public int Execute(string sql, object? values = null) => _connection.Execute(sql, values, Current);

    public List<T> All<T>(string sql, object? values = null) => _connection.Query<T>(sql, values, Current).AsList();

    public T? First<T>(string sql, object? values = null) => _connection.QueryFirstOrDefault<T>(sql, values, Current);

    public void Dispose()
    {
        _gate.Wait();
        try
        {
            _connection.Dispose();
        }
        finally
        {
            _gate.Release();
        }
    }
}
