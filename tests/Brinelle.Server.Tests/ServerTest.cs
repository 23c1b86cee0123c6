using Brinelle.Harness;
using Microsoft.Extensions.Time.Testing;

namespace Brinelle.Server.Tests;

/// <summary>The base of tests that speak HTTP to a real server, on a clock that they step.</summary>
public abstract class ServerTest : IDisposable
{
    protected ServerTest(bool withSamples = false) => Server = new LoopbackServer(Clock, withSamples);

    /// <summary>Starts on the second day of a competition.</summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 5, 13, 10, 0, 0, TimeSpan.Zero));

    protected LoopbackServer Server { get; }

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Caller SignIn(string name, int shells = 0)
    {
        var caller = Caller.SignIn(Server.Address, name);
        Server.Arrange(server => server.Shells.Credit(caller.Id, shells));
        return caller;
    }

    /// <summary>Every row of every table, for showing that a call changed nothing.</summary>
    protected string Snapshot() => Server.Read(server =>
    {
        server.CatchUp();
        var db = server.Context.Database;
        var tables = db.All<string>("SELECT name FROM sqlite_master WHERE type = 'table'");
        return Wire.Write(tables.ConvertAll(table => db.All<object>($"SELECT * FROM {table}")));
    });
}
