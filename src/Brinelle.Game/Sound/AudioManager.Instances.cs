/*
 * Creates, starts, pauses and stops sound instances whose handle the caller keeps. Where a method
 * has a SoundEvent and a string form, the first hands its path to the second. Starting passes
 * through IsReadyFor, so an instance made while the manager is still loading is returned without
 * being started. With effects muted, the starting methods that return a handle give the default
 * instance. StopEvent ends a handle's use and also releases it unless told otherwise.
 */
namespace Brinelle.Game.Sound;

public sealed partial class AudioManager
{
    public EventInstance CreateInstance(SoundEvent sound) => CreateInstance(sound.ToString());

    /// <summary>An instance that has not started; the empty one when there is no such event.</summary>
    public EventInstance CreateInstance(string path)
    {
        AudioLog($"[AudioManager] CreateInstance {path}");
        if (Mixer.Current.HasEvent(path))
            return Mixer.Current.CreateInstance(path);

        Log.Error($"CreateInstance event {path} not found!");
        return default;
    }

    [NamedSurface]
    public EventInstance CreateInstance3d(SoundEvent sound, SceneObject source) => CreateInstance3d(sound.ToString(), source);

    /// <summary>
    /// Attaches before anything is started, so that a caller such as StartEvent3DAttached begins
    /// the sound at its source.
    /// </summary>
    public EventInstance CreateInstance3d(string path, SceneObject source)
    {
        var instance = CreateInstance(path);
        instance.AttachTo(source);
        return instance;
    }

    /// <summary>The mixer bends no pitch with speed, so the body only matters for where it takes its object.</summary>
    public EventInstance CreateInstance3dRigidbody(string path, SceneObject source, RigidBody body) =>
        CreateInstance3d(path, source);

    public EventInstance StartEvent(SoundEvent sound) => StartEvent(sound.ToString());

    /// <exception cref="UnknownSoundException">There is no such event.</exception>
    public EventInstance StartEvent(string path) =>
        IsMuted(path) ? default : StartUnlessLoading(Mixer.Current.CreateInstance(path));

    public void StartEvent(EventInstance instance, bool dontPlayIfAlreadyPlaying = false)
    {
        // Another start of a playing instance is skipped only on request; by default Start is
        // called on it again.
        var isLeftAlone = dontPlayIfAlreadyPlaying && instance.State == PlaybackState.Playing;
        if (IsReadyFor(instance.Path) && !isLeftAlone && !IsMuted(instance.Path))
            instance.Start();
    }

    /// <summary>A number sets a parameter and a text chooses one of its labels; any other value is passed over.</summary>
    public EventInstance StartEventWithParameters(SoundEvent sound, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        // Checked before the instance is created, so a muted call leaves nothing behind to
        // release.
        if (IsMuted(sound.Path))
            return default;

        var instance = Mixer.Current.CreateInstance(sound.ToString());
        foreach (var (name, value) in parameters)
        {
            // A null value matches neither branch, so the parameter keeps what the event gives it.
            if (value is string label)
                instance.SetParameter(name, label);
            else if (value is float or int)
                instance.SetParameter(name, Convert.ToSingle(value, CultureInfo.InvariantCulture));
        }

        return StartUnlessLoading(instance);
    }

    /// <summary>
    /// The position is set after StartEvent returns, whether or not the sound was started.
    /// </summary>
    public EventInstance StartEvent3D(string path, Vector3 position)
    {
        var instance = StartEvent(path);
        instance.PlaceAt(position);
        return instance;
    }

    public EventInstance StartEvent3DAttached(SoundEvent sound, SceneObject source) =>
        StartEvent3DAttached(sound.ToString(), source);

    public EventInstance StartEvent3DAttached(string path, SceneObject source) =>
        IsMuted(path) ? default : StartUnlessLoading(CreateInstance3d(path, source));

    [NamedSurface]
    public EventInstance StartEvent3DAttachedRigidbody(string path, SceneObject source, RigidBody body) =>
        IsMuted(path) ? default : StartUnlessLoading(CreateInstance3dRigidbody(path, source, body));

    public void PauseEvent(EventInstance instance, bool pause = true)
    {
        // A stopped instance is left as it is, so its pause flag is not set for a later start.
        if (IsReadyFor(instance.Path) && instance.State == PlaybackState.Playing)
            instance.IsPaused = pause;
    }

    /// <summary>
    /// Clears the pause, and with startIfNotPlaying also starts an instance that has stopped. Music
    /// passes itsMusicEvent to get past the muting of effects.
    /// </summary>
    public void ResumeEvent(EventInstance instance, bool startIfNotPlaying = false, bool itsMusicEvent = false)
    {
        if (!IsReadyFor(instance.Path) || (!itsMusicEvent && IsMuted(instance.Path)))
            return;

        if (startIfNotPlaying && instance.State == PlaybackState.Stopped)
            instance.Start();

        instance.IsPaused = false;
    }

    public void StopEvent(EventInstance instance, bool release = true, bool allowFade = true)
    {
        // Only logs; the return for an invalid instance is the next check, which applies with
        // logging off too.
        if (!instance.IsValid && dev_showLogs)
            Log.Warning("StopEvent Event Instance invalid");

        if (!instance.IsValid || !IsReadyFor(instance.Path))
            return;

        // Stop comes before Release, while the handle can still be used.
        instance.Stop(allowFade);
        // Pass release as false to keep the handle for another start.
        if (release)
            instance.Release();
    }

    [NamedSurface]
    public string GetEventName(EventInstance instance)
    {
        if (string.IsNullOrWhiteSpace(instance.Path))
            Log.Error("GetEventName not found!");

        return instance.Path;
    }

    private EventInstance StartUnlessLoading(EventInstance instance)
    {
        // Names StartEvent for the log, which would otherwise show this helper's name as the
        // operation.
        if (IsReadyFor(instance.Path, nameof(StartEvent)))
            instance.Start();

        return instance;
    }
}
