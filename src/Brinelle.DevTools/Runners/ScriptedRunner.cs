using Brinelle.Game.Hud;

namespace Brinelle.DevTools.Runners;

/// <summary>Plays one scenario when it starts, and keeps a log and a done flag for whoever watches it.</summary>
public abstract class ScriptedRunner : Component
{
    private readonly List<string> _problems = [];

    /// <summary>Set once the run has ended, whichever way it did.</summary>
    public bool done { get; private set; }

    public string log { get; private set; } = "";

    /// <summary>The lines of the log that tell of a step that failed.</summary>
    public IReadOnlyList<string> Problems => _problems;

    protected sealed override void OnStarted() => StartRoutine(Start());

    protected abstract IEnumerator Run();

    protected static IEnumerator Pause(int frames, float realSeconds)
    {
        yield return Wait.Frames(frames);
        yield return Wait.RealSeconds(realSeconds);
    }

    protected void Append(string text) => log += text;

    /// <summary>Logs a capture's name or a measurement.</summary>
    protected void Note(FormattableString text) => Append(FormattableString.Invariant(text) + " ");

    protected void Problem(string line)
    {
        _problems.Add(line);
        Append(line + "\n");
    }

    /// <summary>Runs a step whose failure is logged under a label and doesn't end the run.</summary>
    protected void Guard(string label, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Problem($"{label}: {error.Message}");
        }
    }

    protected void CloseAll() => Guard("close", () =>
    {
        // Closing one panel may bring back the one beneath it.
        PanelManager.Instance.OrNull()?.CloseButton();
        PanelManager.Instance.OrNull()?.CloseButton();
    });

    private IEnumerator Start()
    {
        try
        {
            yield return Run();
        }
        finally
        {
            done = true;
        }
    }
}
