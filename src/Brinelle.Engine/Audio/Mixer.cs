namespace Brinelle.Engine.Audio;

/// <summary>
/// Plays the events of a bank. Sound is synthesised as the device asks for it, on the device's thread; without a device
/// the frames move every instance on and nothing is synthesised.
/// </summary>
public sealed partial class Mixer : IAudioSource
{
    private readonly List<Playback> _playing = [];
    private readonly Dictionary<string, VolumeGroup> _groups = [];
    private readonly Dictionary<string, float> _globals = [];

    /// <summary>Raised with the path of every event that is started.</summary>
    public event Action<string>? EventStarted;

    /// <summary>The one mixer of the process.</summary>
    public static Mixer Current { get; } = new();

    /// <summary>None before <see cref="LoadBank"/>.</summary>
    public SoundBank? Bank { get; private set; }

    /// <summary>Held by whichever of the game's and the device's threads touches what is playing.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>Its own, so that playing a sound never shifts the game's luck.</summary>
    internal SeededRandom Dice { get; } = new(1);

    /// <summary>Plays from the bank of a name, and becomes what the device pulls from.</summary>
    public void LoadBank(string name)
    {
        var bank = SoundBank.Named(name);
        lock (Gate)
        {
            Bank = bank;
            foreach (var path in bank.Groups.Keys)
                _groups.TryAdd(path, new VolumeGroup());

            foreach (var (path, parent) in bank.Groups)
                _groups[path].Parent = parent is null ? null : _groups[parent];
        }

        AudioOutput.Source = this;
    }

    /// <summary>The fader of a group of the bank; none for an unknown one.</summary>
    public VolumeGroup? FindGroup(string path) => _groups.GetValueOrDefault(path);

    /// <summary>Whether the bank holds the event.</summary>
    public bool HasEvent(string path) => Bank?.Events.ContainsKey(path) ?? false;

    /// <summary>Whether some copy of the event is playing.</summary>
    public bool IsPlaying(string path)
    {
        lock (Gate)
            return _playing.Exists(playback => playback.Path == path && playback.State == PlaybackState.Playing);
    }

    /// <exception cref="UnknownSoundException">The bank does not hold the event.</exception>
    public EventInstance CreateInstance(string path) =>
        HasEvent(path) ? new EventInstance(new Playback(this, path, Bank!.Events[path])) : throw new UnknownSoundException(path);

    /// <summary>Starts and releases an instance. An unknown event is only warned of.</summary>
    public EventInstance PlayOnce(string path)
    {
        if (!HasEvent(path))
        {
            Log.Warning($"[Audio] The sound bank has no event '{path}'.");
            return default;
        }

        var instance = CreateInstance(path);
        instance.Start();
        instance.Release();
        return instance;
    }

    /// <summary>A parameter that every event hears; 0 until set.</summary>
    public float GetGlobal(string name) => _globals.GetValueOrDefault(name);

    /// <summary>The label of a global parameter's value; empty when it has none.</summary>
    public string GetGlobalLabel(string name) => LabelsOf(name).ElementAtOrDefault((int)GetGlobal(name)) ?? "";

    /// <summary>Sets a parameter that every event hears; a value that is no number counts as 0.</summary>
    public void SetGlobal(string name, float value)
    {
        lock (Gate)
            _globals[name] = float.IsFinite(value) ? value : 0;
    }

    /// <summary>Sets a global parameter by the label of its value; an unknown label changes nothing.</summary>
    public void SetGlobal(string name, string label)
    {
        if (ValueOfLabel(name, label) is { } value)
            SetGlobal(name, value);
    }

    /// <summary>Lets the sounds that were started in this frame begin, and follows the moving ones.</summary>
    public void Update(float seconds)
    {
        lock (Gate)
        {
            foreach (var playback in _playing)
                playback.Prepare();

            if (!AudioOutput.HasDevice)
                Advance(seconds);
        }
    }

    internal float? ValueOfLabel(string name, string label)
    {
        var index = Array.IndexOf(LabelsOf(name), label);
        if (index >= 0)
            return index;

        Log.Warning($"[Audio] The parameter '{name}' has no label '{label}'.");
        return null;
    }

    internal void Start(Playback playback)
    {
        lock (Gate)
        {
            _playing.Remove(playback);
            MakeRoomFor(playback);
            playback.Rewind();
            _playing.Add(playback);
        }

        EventStarted?.Invoke(playback.Path);
    }

    private string[] LabelsOf(string parameter) => Bank?.Parameters.GetValueOrDefault(parameter) ?? [];

    /// <summary>The newest copies of an event cut off the oldest.</summary>
    private void MakeRoomFor(Playback newcomer)
    {
        var copies = 1;
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var other = _playing[i];
            if (other.Path == newcomer.Path && other.State == PlaybackState.Playing && ++copies > newcomer.Recipe.Voices)
                other.Stop(allowFade: false);
        }
    }

    private void Advance(float seconds)
    {
        foreach (var playback in _playing)
            playback.Advance(seconds);

        _playing.RemoveAll(static playback => playback.IsSilent);
        foreach (var (path, group) in _groups)
            group.Duck(LowestLevelAskedOf(path), seconds);
    }

    private float LowestLevelAskedOf(string group)
    {
        var lowest = 1f;
        foreach (var playback in _playing)
        {
            if (playback.State == PlaybackState.Playing && playback.Recipe.Ducks.TryGetValue(group, out var level))
                lowest = Math.Min(lowest, level);
        }

        return lowest;
    }
}
