/*
 * Records engine callbacks as text, so that a test can compare their order across several objects
 * in one string. The overrides hand their names to Note, which appends to the static Calls and
 * then runs React. Probes share Calls until Take empties it, so entries that a test leaves behind
 * show up in the next Take.
 */
namespace Brinelle.Engine.Tests.Scenes;

/// <summary>A component that writes down every callback it gets, as "Name.Callback".</summary>
public sealed class Probe : Component
{
    public SceneObject? target;
    public List<Probe> friends = [];

    [Optional]
    public IGlow? glow;
    public int number;

    [Above(0)]
    public float share = 1;

    public static List<string> Calls { get; } = [];

    public Action<string>? React { get; set; }

    /// <summary>The calls since the last time that they were taken.</summary>
    public static string Take()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected override void OnCreated() => Note("Created");

    protected override void OnEnabled() => Note("Enabled");

    protected override void OnStarted() => Note("Started");

    protected override void OnFrame() => Note("Frame");

    protected override void OnLateFrame() => Note("Late");

    protected override void OnDisabled() => Note("Disabled");

    protected override void OnDestroyed() => Note("Destroyed");

    protected override void OnPause(bool paused) => Note(paused ? "Paused" : "Resumed");

    protected override void OnQuit() => Note("Quit");

    private void Note(string callback)
    {
        // The entry goes in before React runs, so callbacks that React sets off are listed after
        // the one that caused them.
        Calls.Add($"{Owner.Name}.{callback}");
        React?.Invoke(callback);
    }
}
