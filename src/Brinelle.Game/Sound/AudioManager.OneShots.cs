/*
 * Plays sounds that nobody needs to hold on to, so no method here returns a handle. Each path
 * leads to a check that loading is over and effects are not muted, and a sound that fails it is
 * dropped rather than queued. The manager-named methods at the end pass scene bindings on to the
 * same calls.
 */
namespace Brinelle.Game.Sound;

public sealed partial class AudioManager
{
    public void PlayOneShot(SoundEvent sound) => PlayOneShot(sound.ToString());

    public void PlayOneShot(string path)
    {
        if (IsReadyFor(path) && !IsMuted(path))
            Mixer.Current.PlayOnce(path);
    }

    public void PlayOneShot3D(SoundEvent sound, SceneObject source) => PlayOneShot3D(sound.ToString(), source);

    public void PlayOneShot3D(string path, SceneObject source)
    {
        if (IsReadyFor(path) && !IsMuted(path))
            Mixer.Current.PlayOnce(path).AttachTo(source);
    }

    [NamedSurface]
    public void PlayOneShot3DPosition(SoundEvent sound, Vector3 position)
    {
        // The handle is released at once, since no caller receives it to do so later.
        if (IsReadyFor(sound.Path) && !IsMuted(sound.Path))
            StartEvent3D(sound.ToString(), position).Release();
    }

    public void PlayOneShotWithParameters(SoundEvent sound, params ReadOnlySpan<(string Name, float Value)> parameters)
    {
        if (!IsReadyFor(sound.Path) || IsMuted(sound.Path))
            return;

        // Parameters go in before the start, so the sound begins with them.
        var instance = Mixer.Current.CreateInstance(sound.ToString());
        foreach (var (name, value) in parameters)
            instance.SetParameter(name, value);

        instance.Start();
        instance.Release();
    }

    /// <summary>For controls that are bound in a scene.</summary>
    [NamedSurface]
    public void PlayOneShotManager(string path) => PlayOneShot(path);

    [NamedSurface]
    public void PlayOneShotManager2(SoundEvent sound) => PlayOneShot(sound);

    /// <summary>Plays from where the selected canvas control is, or from nowhere when none is selected.</summary>
    [NamedSurface]
    public void PlayOneShot3DManager(string path)
    {
        // A selected control lends its owner as the source.
        if (CanvasInput.Selected is { } control)
            PlayOneShot3D(path, control.Owner);
        else
            PlayOneShot(path);
    }
}
