namespace Brinelle.Desktop.Startup;

/// <summary>
/// Writes the log to the terminal and to a file in the data folder, which holds the latest run. Once a broken content file
/// has stopped the start, the terminal is left to the one line that says so; the file goes on taking every line.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly TextWriter _file;
    private readonly ContentWatch _content;

    /// <param name="content">Subscribed before this, so that it has seen a line before the terminal gets it.</param>
    public LogFile(string folder, ContentWatch content)
    {
        _file = TextWriter.Synchronized(new StreamWriter(Path.Combine(folder, "game.log")) { AutoFlush = true });
        _content = content;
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

        if (_content.Fault is null)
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
