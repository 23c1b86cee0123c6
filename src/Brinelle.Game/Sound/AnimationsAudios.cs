/*
 * Forwards animation events to the audio manager as a plain one-shot or one attached to the owner;
 * without a manager the call does nothing.
 */
namespace Brinelle.Game.Sound;

/// <summary>Lets the events of an object's animations play sounds.</summary>
public sealed class AnimationsAudios : Component
{
    public SoundEvent audioEvent;

    [NamedSurface]
    public void PlayOneShot() => PlayOneShotString(audioEvent.ToString());

    public void PlayOneShotString(string path) => AudioManager.Instance.OrNull()?.PlayOneShot(path);

    [NamedSurface]
    public void PlayOneShot3D() => AudioManager.Instance.OrNull()?.PlayOneShot3D(audioEvent, Owner);
}
