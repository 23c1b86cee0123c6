namespace Brinelle.Game.Sound;

/// <summary>Plays one sound in every frame in which its object's emitter gains particles, however many.</summary>
public sealed class ParticleSoundTrigger : Component
{
    public SoundEvent audioEvent;

    private ParticleEmitter? particleSystemRef;
    private int previousNumberOfParticles;

    protected override void OnStarted() => particleSystemRef = Get<ParticleEmitter>();

    protected override void OnFrame()
    {
        var count = particleSystemRef?.ParticleCount ?? 0;
        if (count > previousNumberOfParticles)
            AudioManager.Instance.OrNull()?.PlayOneShot(audioEvent);

        previousNumberOfParticles = count;
    }
}
