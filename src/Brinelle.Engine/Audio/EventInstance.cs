namespace Brinelle.Engine.Audio;

/// <summary>
/// A handle on one playable copy of an event. The empty handle, and one that was released and has fallen silent,
/// is invalid and ignores everything.
/// </summary>
public readonly record struct EventInstance
{
    private readonly Playback? _playback;

    internal EventInstance(Playback playback) => _playback = playback;

    /// <summary>Whether it still stands for a copy of an event.</summary>
    public bool IsValid => Live is not null;

    /// <summary>The event's path; empty when invalid.</summary>
    public string Path => Live?.Path ?? "";

    /// <summary>Stopped when invalid.</summary>
    public PlaybackState State => Live?.State ?? PlaybackState.Stopped;

    /// <summary>A paused instance holds its place and stays playing.</summary>
    public bool IsPaused
    {
        get => Live?.IsPaused ?? false;
        set => Live?.IsPaused = value;
    }

    private Playback? Live => _playback is { IsSpent: false } ? _playback : null;

    /// <summary>Plays from the beginning, also when it is playing already.</summary>
    public void Start() => Live?.Mixer.Start(_playback!);

    /// <param name="allowFade">Dies away over the event's fade, in place of stopping at once.</param>
    public void Stop(bool allowFade) => Live?.Stop(allowFade);

    /// <summary>Gives the instance up: it plays to its end and is then invalid.</summary>
    public void Release() => Live?.IsReleased = true;

    /// <summary>Sets one of the event's parameters for this copy alone.</summary>
    public void SetParameter(string name, float value) => Live?.SetParameter(name, value);

    /// <summary>Sets a parameter by the label of its value; an unknown label changes nothing.</summary>
    public void SetParameter(string name, string label)
    {
        if (Live?.Mixer.ValueOfLabel(name, label) is { } value)
            SetParameter(name, value);
    }

    /// <summary>Makes the sound come from a place in the world.</summary>
    public void PlaceAt(Vector3 position) => Live?.Place = position;

    /// <summary>Makes the sound come from wherever the object is.</summary>
    public void AttachTo(SceneObject source) => Live?.Source = source;
}
