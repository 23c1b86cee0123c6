namespace Brinelle.Desktop.Startup;

/// <summary>
/// Notices a broken content file that a component loads while the game starts. The engine only logs what components throw,
/// which would leave the player looking at a loading screen for ever. Later on, the log is enough: a game under way goes on.
/// </summary>
internal sealed class ContentWatch : IDisposable
{
    private const int StartingFrames = 120;

    public ContentWatch() => Log.Written += Inspect;

    public ContentException? Fault { get; private set; }

    public void Dispose() => Log.Written -= Inspect;

    private void Inspect(LogEntry entry)
    {
        if (Time.Frame < StartingFrames)
            Fault ??= entry.Exception as ContentException;
    }
}
