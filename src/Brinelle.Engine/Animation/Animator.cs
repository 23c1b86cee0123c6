namespace Brinelle.Engine.Animation;

/// <summary>
/// Plays keyframe clips on its object and those below it, one state at a time, changing state on named triggers and flags.
/// Disabling it holds the pose; deactivating its object sends it back to the start.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The clip of each state, by the state's name.</summary>
    public Dictionary<string, Clip> States = [];

    /// <summary>Tried in order in each frame, before the clip plays on; the first that applies is taken.</summary>
    public List<Transition> Transitions = [];

    /// <summary>The state it begins in; with none it waits for a transition or <see cref="Play"/>.</summary>
    public string Start = "";

    /// <summary>How fast every clip plays: 1 as written, 0 holds the pose.</summary>
    public float Speed = 1;

    /// <summary>Keeps going while game time is slowed or stopped.</summary>
    public bool Unscaled;

    /// <summary>
    /// A shader value that is given <see cref="Clock"/> on every renderer below, for meshes that bend themselves.
    /// </summary>
    public string ClockValue = "";

    private readonly Dictionary<string, bool> _flags = [];
    private readonly HashSet<string> _triggers = [];
    private readonly Dictionary<(string Target, string Property), Channel?> _channels = [];
    private Renderer[]? _clockReaders;
    private Clip? _clip;
    private bool _hasBegun;
    private float _time;
    private float _fade;
    private float _sinceChange;

    /// <summary>Empty before the first state is entered.</summary>
    public string State { get; private set; } = "";

    /// <summary>How far the state has played, from 0 to 1.</summary>
    public float Progress => _clip is { Length: > 0 } ? Math.Min(_time / _clip.Length, 1) : 0;

    /// <summary>The seconds played, each counted at the speed of its moment.</summary>
    public float Clock { get; set; }

    /// <summary>Stays as set, for transitions that wait on it.</summary>
    public void SetFlag(string name, bool value) => _flags[name] = value;

    /// <summary>False for a flag never set.</summary>
    public bool GetFlag(string name) => _flags.GetValueOrDefault(name);

    /// <summary>Stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    /// <summary>Jumps into a state, at a share of its length. An unknown state changes nothing.</summary>
    public void Play(string state, float progress = 0)
    {
        if (!Enter(state, 0))
            return;

        _time = progress * _clip!.Length;
        Pose();
    }

    /// <summary>Looks up the animated objects and renderers again, after some were added or replaced.</summary>
    public void Rebind()
    {
        _channels.Clear();
        _clockReaders = null;
    }

    /// <summary>Strikes the first pose at once, or the object would show for a frame as it was laid out.</summary>
    protected override void OnEnabled()
    {
        if (!_hasBegun && States.ContainsKey(Start))
            Play(Start);
    }

    /// <summary>Holds the pose, unless the object itself went inactive: then it starts over when it comes back.</summary>
    protected override void OnDisabled()
    {
        if (Owner.IsActive)
            return;

        (_hasBegun, _clip, State) = (false, null, "");
        _triggers.Clear();
    }

    /// <summary>Takes the first transition that applies, then plays on, after every component has moved.</summary>
    protected override void OnLateFrame()
    {
        var seconds = (Unscaled ? Time.RealDelta : Time.Delta) * Math.Max(Speed, 0);
        Clock += seconds;
        ShareClock();

        if (!_hasBegun)
            Enter(Start, 0);
        FollowTransitions();
        if (_clip is not null)
            Advance(_clip, seconds);
    }

    private bool Enter(string state, float fadeSeconds)
    {
        if (!States.TryGetValue(state, out var entered))
            return false;

        (_hasBegun, _clip, State) = (true, entered, state);
        (_time, _sinceChange, _fade) = (0, 0, fadeSeconds);
        foreach (var channel in _channels.Values)
            channel?.BeginFade();
        return true;
    }

    private void FollowTransitions()
    {
        foreach (var transition in Transitions)
        {
            if (IsDue(transition) && Enter(transition.To, transition.Fade))
            {
                _triggers.Remove(transition.Trigger);
                return;
            }
        }
    }

    private bool IsDue(Transition transition) =>
        (transition.From == "" || transition.From == State)
        && (transition.Flag == "" || GetFlag(transition.Flag) == transition.Is)
        && (transition.Trigger == "" ? transition.To != State : _triggers.Contains(transition.Trigger));

    private void Advance(Clip playing, float seconds)
    {
        // A finished clip lets go, so that code can move what it moved.
        if (_time > playing.Length && _sinceChange >= _fade)
            return;

        var (from, to) = (_time, _time + seconds);
        var wraps = playing.Loops && playing.Length > 0 && to > playing.Length;
        _time = wraps ? to % playing.Length : to;
        _sinceChange += seconds;
        Pose();

        RaiseEvents(playing, from, to);
        if (wraps)
            RaiseEvents(playing, 0, to % playing.Length);
        else if (_clip == playing && _time > playing.Length)
            Enter(playing.Next, _fade);
    }

    private void Pose()
    {
        var faded = _sinceChange < _fade ? _sinceChange / _fade : 1;
        foreach (var track in _clip!.Tracks)
            ChannelOf(track)?.Write(track.ValueAt(_time), faded);
    }

    private Channel? ChannelOf(Track track)
    {
        if (_channels.TryGetValue((track.Target, track.Property), out var channel))
            return channel;

        channel = _channels[(track.Target, track.Property)] = Channel.Find(Owner, track);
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

        _clockReaders ??= [.. Owner.GetAllInChildren<Renderer>(includeInactive: true)];
        foreach (var renderer in _clockReaders)
            renderer.Values.Set(ClockValue, Clock);
    }
}
