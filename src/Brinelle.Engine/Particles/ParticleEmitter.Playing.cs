namespace Brinelle.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private const float PrewarmStep = 0.1f;

    private Particle[] _particles = [];
    private ParticleEffect? _effect;
    private float _clock;
    private float _owed;
    private Vector3? _lastPosition;

    /// <summary>Whether new particles are still being born.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether this emitter or one below it is playing or has particles left.</summary>
    public bool IsAlive => AnyAliveUnder(Owner);

    /// <summary>The living particles of this emitter alone.</summary>
    public int ParticleCount { get; private set; }

    /// <summary>The living particles of this emitter alone, in its space when it carries them.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, ParticleCount);

    private ShaderValues? EffectValues => _effect?.Parameters;

    /// <summary>Starts the emitters that are not playing already.</summary>
    public void Play()
    {
        foreach (var emitter in Under(Owner).Where(emitter => !emitter.IsPlaying))
            emitter.Begin();
    }

    /// <summary>No more are born; the living ones live out their time.</summary>
    public void Stop()
    {
        foreach (var emitter in Under(Owner))
            emitter.IsPlaying = false;
    }

    /// <summary>Removes every living particle, here and below.</summary>
    public void Clear()
    {
        foreach (var emitter in Under(Owner))
            emitter.ParticleCount = 0;
    }

    /// <summary>Lets time pass for this emitter alone.</summary>
    public void Step(float seconds)
    {
        MoveParticles(seconds);
        if (IsPlaying)
            EmitDue(seconds);
    }

    internal static IEnumerable<ParticleEmitter> Under(SceneObject root) => root.GetAllInChildren<ParticleEmitter>();

    internal static bool AnyAliveUnder(SceneObject root)
    {
        var alive = root.Get<ParticleEmitter>() is { IsPlaying: true } or { ParticleCount: > 0 };
        for (var i = 0; i < root.Children.Count && !alive; i++)
            alive = AnyAliveUnder(root.Children[i]);
        return alive;
    }

    internal void Begin()
    {
        IsPlaying = true;
        _clock = -Delay;
        _owed = 0;
        _lastPosition = null;
    }

    /// <summary>Begins a run, if it plays when enabled.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Begin();
    }

    /// <summary>Stops, and its particles vanish at once.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsPlaying = false;
        ParticleCount = 0;
    }

    /// <summary>Lets the frame's time pass: births, moves and deaths.</summary>
    protected override void OnLateFrame()
    {
        if (IsPlaying && _lastPosition is null)
            StartRun();
        Step(Time.Delta);
    }

    private void StartRun()
    {
        _effect = Owner.GetInParents<ParticleEffect>();
        _lastPosition = Owner.Position;
        for (var warmed = 0f; Prewarm && warmed < Lifetime.Max; warmed += PrewarmStep)
            Step(PrewarmStep);
    }

    private void EmitDue(float seconds)
    {
        var duration = Math.Max(Bound(Parameters.Duration, Duration), 0.01f);
        var travelled = Vector3.Distance(_lastPosition ?? Owner.Position, Owner.Position);
        var (from, to) = (_clock, _clock + seconds);
        var emitting = Math.Max(0, (Loops ? to : Math.Min(to, duration)) - Math.Max(from, 0));

        EmitBursts(from, to);
        if (Loops && to >= duration)
            EmitBursts(0, to % duration);

        _owed += emitting * Rate * Bound(Parameters.Rate, 1) + (to > 0 ? travelled * RateOverDistance : 0);
        EmitAlongPath((int)_owed);
        _owed %= 1;

        IsPlaying = Loops || to < duration;
        _clock = to >= duration ? to % duration : to;
        _lastPosition = Owner.Position;
    }

    private void EmitBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to)
                Emit((int)Bound(Parameters.Count, burst.Count));
        }
    }

    private void MoveParticles(float seconds)
    {
        var push = (Carries ? Vector3.Transform(Acceleration, Quaternion.Inverse(Owner.Rotation)) : Acceleration) * seconds;
        var kept = MathF.Exp(-Drag * seconds);
        var survivors = 0;
        foreach (ref var particle in _particles.AsSpan(0, ParticleCount))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + push) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                _particles[survivors++] = particle;
        }

        ParticleCount = survivors;
    }

    private float Bound(string parameter, float setting) => EffectValues?.GetNumber(parameter, setting) ?? setting;
}
