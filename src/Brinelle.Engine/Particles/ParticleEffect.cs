namespace Brinelle.Engine.Particles;

/// <summary>
/// The emitters on an object and below it, played as one and steered by named parameters. Nothing is emitted before the
/// end of the frame, so parameters set just after copying or activating an effect are in time.
/// </summary>
public sealed class ParticleEffect : Component
{
    public ShaderValues Parameters = new();

    public bool IsAlive => ParticleEmitter.AnyAliveUnder(Owner);

    public int ParticleCount => Emitters.Sum(emitter => emitter.ParticleCount);

    private IEnumerable<ParticleEmitter> Emitters => ParticleEmitter.Under(Owner);

    public void Set(string name, float value) => Parameters.Set(name, value);

    public void Set(string name, Vector3 value) => Parameters.Set(name, value);

    public void Set(string name, Texture? value) => Parameters.Set(name, value);

    /// <summary>Starts a new run; particles of the last one live on.</summary>
    public void Play()
    {
        foreach (var emitter in Emitters)
            emitter.Begin();
    }

    /// <summary>Removes every particle and starts from the beginning.</summary>
    public void Restart()
    {
        foreach (var emitter in Emitters)
            emitter.Clear();
        Play();
    }

    public void Stop()
    {
        foreach (var emitter in Emitters)
            emitter.Stop();
    }
}
