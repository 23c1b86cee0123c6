namespace Brinelle.Engine.Services;

/// <summary>The application's log. It keeps nothing itself: the host, tests and telemetry listen to it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logged.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Lines below this level are dropped before anyone hears of them.</summary>
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>What happened, for whoever reads the log.</summary>
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    /// <summary>Something unusual that the game copes with.</summary>
    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    /// <summary>Something that went wrong; a test fails on it unless it names it.</summary>
    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>An exception that was caught, with its type, its message and, if given, where it was caught.</summary>
    public static void Exception(Exception exception, string? where = null)
    {
        var summary = $"{exception.GetType().Name}: {exception.Message}";
        Write(new LogEntry(LogLevel.Exception, where is null ? summary : $"{summary} (in {where})", exception));
    }

    /// <summary>Runs a callback; what it throws is logged and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (entry.Level >= MinimumLevel)
            Written?.Invoke(entry);
    }
}
