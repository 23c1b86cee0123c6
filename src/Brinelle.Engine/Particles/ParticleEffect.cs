namespace Brinelle.Engine.Particles;

/// <summary>
/// The emitters on an object and below it, played as one and steered by named parameters. Nothing is emitted before the
/// end of the frame, so parameters set just after copying or activating an effect are in time.
/// </summary>
public sealed class ParticleEffect : Component
{
    /// <summary>Named numbers, positions and pictures that its emitters and anchors read.</summary>
    public ShaderValues Parameters = new();

    /// <summary>Whether an emitter below is playing or has particles left.</summary>
    public bool IsAlive => ParticleEmitter.AnyAliveUnder(Owner);

    /// <summary>The living particles of all its emitters.</summary>
    public int ParticleCount => Emitters.Sum(emitter => emitter.ParticleCount);

    private IEnumerable<ParticleEmitter> Emitters => ParticleEmitter.Under(Owner);

    /// <summary>Sets a number parameter.</summary>
    public void Set(string name, float value) => Parameters.Set(name, value);

    /// <summary>Sets a vector parameter, such as a position.</summary>
    public void Set(string name, Vector3 value) => Parameters.Set(name, value);

    /// <summary>Sets a picture parameter, such as the sprite.</summary>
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

    /// <summary>No more are born; the living ones live out their time.</summary>
    public void Stop()
    {
        foreach (var emitter in Emitters)
            emitter.Stop();
    }
}
