namespace Brinelle.Game.Sound;

/// <summary>Plays one sound in every frame in which its object's emitter gains particles, however many.</summary>
public sealed class ParticleSoundTrigger : Component
{
    public SoundEvent audioEvent;

    private ParticleEmitter? _particleSystemRef;
    private int _previousNumberOfParticles;

    protected override void OnStarted() => _particleSystemRef = Get<ParticleEmitter>();

    protected override void OnFrame()
    {
        var count = _particleSystemRef?.ParticleCount ?? 0;
        if (count > _previousNumberOfParticles)
            AudioManager.Instance.OrNull()?.PlayOneShot(audioEvent);

        _previousNumberOfParticles = count;
    }
}
