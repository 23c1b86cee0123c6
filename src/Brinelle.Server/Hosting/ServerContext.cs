namespace Brinelle.Server.Hosting;

/// <summary>What every feature shares: the database, the clock and the settings.</summary>
public sealed class ServerContext(ServerOptions options, Database database)
{
    public ServerOptions Options { get; } = options;

    public Database Database { get; } = database;

    public ServerSettings Settings { get; set; } = ServerSettings.LoadFrom(options.DataFolder);

    /// <summary>None when the server leaves memory to the program that it runs in.</summary>
    public MemoryKeeper? MemoryKeeper { get; } = options.GivesMemoryBack ? new MemoryKeeper() : null;

    public DateTimeOffset Now => Options.Time.GetUtcNow();

    /// <summary>Times are stored as milliseconds since 1970.</summary>
    public long NowMillis => Now.ToUnixTimeMilliseconds();

    /// <summary>The day that daily allowances count in. It follows the server's zone, which at home is the player's.</summary>
    public int Today => DayIn(Options.Time.LocalTimeZone);

    public int DayIn(TimeZoneInfo zone) => DateOnly.FromDateTime(TimeZoneInfo.ConvertTime(Now, zone).DateTime).DayNumber;
}
