namespace Brinelle.Desktop.Startup;

/// <summary>
/// Writes the log to the terminal and to a file in the data folder, which holds the latest run; the runs before it are
/// kept beside it, the newest as game.1.log. Once a broken content file has stopped the start, the terminal is left to
/// the one line that says so; the file goes on taking every line.
/// </summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>The earlier runs kept: enough to find the one that crashed after a restart or two.</summary>
    public const int KeptRuns = 4;

    private const string Latest = "game.log";

    private readonly TextWriter _file;
    private readonly ContentWatch _content;

    /// <param name="content">Subscribed before this, so that it has seen a line before the terminal gets it.</param>
    public LogFile(string folder, ContentWatch content)
    {
        KeepEarlierRuns(folder);
        _file = TextWriter.Synchronized(new StreamWriter(Path.Combine(folder, Latest)) { AutoFlush = true });
        _content = content;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Log.Guard(_file.Dispose);
    }

    /// <summary>The file of a run: the latest with none, or the run that many before it.</summary>
    public static string NameOf(int runsBefore) => runsBefore == 0 ? Latest : $"game.{runsBefore}.log";

    /// <summary>
    /// Moves each kept log one run further back, the oldest out, so that opening the new one loses no run that was
    /// killed or crashed; that is when its log is wanted most.
    /// </summary>
    private static void KeepEarlierRuns(string folder)
    {
        for (int runsBefore = KeptRuns - 1; runsBefore >= 0; runsBefore--)
        {
            var from = Path.Combine(folder, NameOf(runsBefore));
            if (File.Exists(from))
                File.Move(from, Path.Combine(folder, NameOf(runsBefore + 1)), overwrite: true);
        }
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
