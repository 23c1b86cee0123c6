using Brinelle.Game.Goals;

namespace Brinelle.DevTools;

/// <summary>Runs one tool, quits when it ends, errs or overruns its time, and tells which it was.</summary>
public sealed class ToolRun : IDisposable
{
    private readonly Tool _tool;
    private bool _isFinished;
    private bool _hasErred;

    /// <summary>Errors count from here on, so make this before the tool's scene is loaded.</summary>
    public ToolRun(Tool tool)
    {
        this._tool = tool;
        Log.Written += NoteEntry;
    }

    /// <summary>False too when the window was closed before the tool had finished.</summary>
    public bool Succeeded => _isFinished && !_hasErred;

    public void Begin()
    {
        // A scratch save is a new player's, whom the tutorial would give a dirty tank and a locked HUD.
        TutorialSystem.Instance?.currentState = TutorialState.Done;
        SizeTheWindow();

        var holder = new SceneObject($"Tool {_tool.Name}");
        World.KeepAcrossScenes(holder);
        var runner = holder.Add<Runner>();
        if (!_tool.StaysOpen)
            runner.StartRoutine(Watch());

        runner.StartRoutine(Work());
    }

    public void Dispose() => Log.Written -= NoteEntry;

    /// <summary><c>--set window=960x720</c> gives the pictures another shape, such as 4:3 or 21:9.</summary>
    private static void SizeTheWindow()
    {
        var size = Tool.Option("window").Split('x');
        if (size.Length == 2 && int.TryParse(size[0], CultureInfo.InvariantCulture, out var width)
            && int.TryParse(size[1], CultureInfo.InvariantCulture, out var height))
            Display.Request(width, height, ScreenMode.Windowed);
    }

    private void NoteEntry(LogEntry entry) =>
        _hasErred |= entry.Level >= LogLevel.Error && !_tool.ExpectedErrors.Any(entry.Message.Contains);

    private IEnumerator Work()
    {
        yield return _tool.Steps();
        _isFinished = true;
    }

    private IEnumerator Watch()
    {
        var deadline = Wait.RealSeconds(_tool.TimeLimit);
        yield return Wait.Until(() => _isFinished || _hasErred || deadline.IsDone);
        if (!_isFinished && !_hasErred)
            Log.Error($"The tool '{_tool.Name}' did not finish in time.");
        App.Quit();
    }

    private sealed class Runner : Component;
}
