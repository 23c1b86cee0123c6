namespace Brinelle.Desktop.Startup;

/// <summary>Writes the log to the terminal and to a file in the data folder, which holds the latest run.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly TextWriter _file;

    public LogFile(string folder)
    {
        _file = TextWriter.Synchronized(new StreamWriter(Path.Combine(folder, "game.log")) { AutoFlush = true });
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Log.Guard(_file.Dispose);
    }

    private void Write(LogEntry entry)
    {
        var line = entry.Level == LogLevel.Info ? entry.Message : $"{entry.Level}: {entry.Message}";
        if (entry.Exception is { StackTrace: { } trace } and not ContentException)
            line += Environment.NewLine + trace;

        Console.WriteLine(line);
        try
        {
            _file.WriteLine(line);
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            // A full disk must not turn every log line into a crash; the terminal has the line.
        }
    }
}
