namespace Brinelle.Engine.Animation;

/// <summary>
/// Plays keyframe clips on its object and those below it, one state at a time, changing state on named triggers and flags.
/// Disabling it holds the pose; deactivating its object sends it back to the start.
/// </summary>
public sealed class Animator : Component
{
    public Dictionary<string, Clip> States = [];
    public List<Transition> Transitions = [];

    /// <summary>The state it begins in; with none it waits for a transition or <see cref="Play"/>.</summary>
    public string Start = "";

    public float Speed = 1;

    /// <summary>Keeps going while game time is slowed or stopped.</summary>
    public bool Unscaled;

    /// <summary>A shader value that is given <see cref="Clock"/> on every renderer below, for meshes that bend themselves.</summary>
    public string ClockValue = "";

    private readonly Dictionary<string, bool> flags = [];
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<(string Target, string Property), Channel?> channels = [];
    private Renderer[]? clockReaders;
    private Clip? clip;
    private bool hasBegun;
    private float time;
    private float fade;
    private float sinceChange;

    /// <summary>Empty before the first state is entered.</summary>
    public string State { get; private set; } = "";

    /// <summary>How far the state has played, from 0 to 1.</summary>
    public float Progress => clip is { Length: > 0 } ? Math.Min(time / clip.Length, 1) : 0;

    /// <summary>The seconds played, each counted at the speed of its moment.</summary>
    public float Clock { get; set; }

    public void SetFlag(string name, bool value) => flags[name] = value;

    public bool GetFlag(string name) => flags.GetValueOrDefault(name);

    /// <summary>Stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Jumps into a state, at a share of its length. An unknown state changes nothing.</summary>
    public void Play(string state, float progress = 0)
    {
        if (!Enter(state, 0))
            return;

        time = progress * clip!.Length;
        Pose();
    }

    /// <summary>Looks up the animated objects and renderers again, after some were added or replaced.</summary>
    public void Rebind()
    {
        channels.Clear();
        clockReaders = null;
    }

    // The first pose is struck at once, or the object would show for a frame as it was laid out.
    protected override void OnEnabled()
    {
        if (!hasBegun && States.ContainsKey(Start))
            Play(Start);
    }

    protected override void OnDisabled()
    {
        if (Owner.IsActive)
            return;

        (hasBegun, clip, State) = (false, null, "");
        triggers.Clear();
    }

    protected override void OnLateFrame()
    {
        var seconds = (Unscaled ? Time.RealDelta : Time.Delta) * Math.Max(Speed, 0);
        Clock += seconds;
        ShareClock();

        if (!hasBegun)
            Enter(Start, 0);
        FollowTransitions();
        if (clip is not null)
            Advance(clip, seconds);
    }

    private bool Enter(string state, float fadeSeconds)
    {
        if (!States.TryGetValue(state, out var entered))
            return false;

        (hasBegun, clip, State) = (true, entered, state);
        (time, sinceChange, fade) = (0, 0, fadeSeconds);
        foreach (var channel in channels.Values)
            channel?.BeginFade();
        return true;
    }

    private void FollowTransitions()
    {
        foreach (var transition in Transitions)
        {
            if (IsDue(transition) && Enter(transition.To, transition.Fade))
            {
                triggers.Remove(transition.Trigger);
                return;
            }
        }
    }

    private bool IsDue(Transition transition) =>
        (transition.From == "" || transition.From == State)
        && (transition.Flag == "" || GetFlag(transition.Flag) == transition.Is)
        && (transition.Trigger == "" ? transition.To != State : triggers.Contains(transition.Trigger));

    private void Advance(Clip playing, float seconds)
    {
        // A finished clip lets go, so that code can move what it moved.
        if (time > playing.Length && sinceChange >= fade)
            return;

        var (from, to) = (time, time + seconds);
        var wraps = playing.Loops && playing.Length > 0 && to > playing.Length;
        time = wraps ? to % playing.Length : to;
        sinceChange += seconds;
        Pose();

        RaiseEvents(playing, from, to);
        if (wraps)
            RaiseEvents(playing, 0, to % playing.Length);
        else if (clip == playing && time > playing.Length)
            Enter(playing.Next, fade);
    }

    private void Pose()
    {
        var faded = sinceChange < fade ? sinceChange / fade : 1;
        foreach (var track in clip!.Tracks)
            ChannelOf(track)?.Write(track.ValueAt(time), faded);
    }

    private Channel? ChannelOf(Track track)
    {
        if (channels.TryGetValue((track.Target, track.Property), out var channel))
            return channel;

        channel = channels[(track.Target, track.Property)] = Channel.Find(Owner, track);
        if (channel is null)
            Log.Error($"The animator of {Owner.Path} finds no '{track.Property}' on '{track.Target}'.");
        return channel;
    }

    private void RaiseEvents(Clip playing, float from, float to)
    {
        foreach (var moment in playing.Events)
        {
            if (moment.Time >= from && moment.Time < to && !moment.Raise(Owner))
                Log.Error($"The animator of {Owner.Path} finds nothing that answers to '{moment.Call}'.");
        }
    }

    private void ShareClock()
    {
        if (ClockValue == "")
            return;

        clockReaders ??= [.. Owner.GetAllInChildren<Renderer>(includeInactive: true)];
        foreach (var renderer in clockReaders)
            renderer.Values.Set(ClockValue, Clock);
    }
}
