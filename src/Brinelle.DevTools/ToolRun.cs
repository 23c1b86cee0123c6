namespace Brinelle.DevTools;

/// <summary>Runs one tool, quits when it ends, errs or overruns its time, and tells which it was.</summary>
public sealed class ToolRun : IDisposable
{
    private readonly Tool tool;
    private bool isFinished;
    private bool hasErred;

    /// <summary>Errors count from here on, so make this before the tool's scene is loaded.</summary>
    public ToolRun(Tool tool)
    {
        this.tool = tool;
        Log.Written += NoteEntry;
    }

    /// <summary>False too when the window was closed before the tool had finished.</summary>
    public bool Succeeded => isFinished && !hasErred;

    public void Begin()
    {
        // A scratch save is a new player's, whom the tutorial would give a dirty tank and a locked HUD.
        TutorialSystem.Instance?.currentState = TutorialState.Done;

        var holder = new SceneObject($"Tool {tool.Name}");
        World.KeepAcrossScenes(holder);
        var runner = holder.Add<Runner>();
        if (!tool.StaysOpen)
            runner.StartRoutine(Watch());

        runner.StartRoutine(Work());
    }

    public void Dispose() => Log.Written -= NoteEntry;

    private void NoteEntry(LogEntry entry) => hasErred |= entry.Level >= LogLevel.Error;

    private IEnumerator Work()
    {
        yield return tool.Steps();
        isFinished = true;
    }

    private IEnumerator Watch()
    {
        var deadline = Wait.RealSeconds(tool.TimeLimit);
        yield return Wait.Until(() => isFinished || hasErred || deadline.IsDone);
        if (!isFinished && !hasErred)
            Log.Error($"The tool '{tool.Name}' did not finish in time.");
        App.Quit();
    }

    private sealed class Runner : Component;
}
