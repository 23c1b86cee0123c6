namespace Brinelle.Game.Effects;

/// <summary>Lets an animation's event play an effect.</summary>
public sealed class VFXPlayer : Component
{
    public ParticleEffect effect = null!;

    [NamedSurface]
    public void PlayVFX() => effect.Play();
}
