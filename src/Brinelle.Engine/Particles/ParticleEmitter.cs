namespace Brinelle.Engine.Particles;

/// <summary>
/// Throws small pictures into the world and draws them all in one go. Playing, stopping and clearing also reach the
/// emitters below it. This file holds what content can set.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>Begins a run whenever it is enabled.</summary>
    public bool PlaysWhenEnabled = true;

    /// <summary>Starts a new run at the end of each one.</summary>
    public bool Loops = true;

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Prewarm;

    /// <summary>Seconds between being played and the first birth.</summary>
    public float Delay;

    /// <summary>The seconds of one run.</summary>
    public float Duration = 1;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float RateOverDistance;

    /// <summary>Particles born all at once, at moments of each run.</summary>
    public List<Burst> Bursts = [];

    /// <summary>No more are born while this many live.</summary>
    public int MaxParticles = 300;

    /// <summary>Where particles are born.</summary>
    public EmitterShape Shape;

    /// <summary>False makes every particle start at the emitter's own position.</summary>
    public bool ShapeEnabled = true;

    /// <summary>The shape's full width, height and depth, in the emitter's space.</summary>
    public Vector3 ShapeSize = Vector3.One;

    /// <summary>Where particles head, in the emitter's space. Zero: outwards from the middle of the shape.</summary>
    public Vector3 Direction = Vector3.UnitY;

    /// <summary>The degrees by which a particle may stray from the direction; 180 is any way at all.</summary>
    public float Scatter;

    /// <summary>The seconds that each particle lives.</summary>
    public Spread Lifetime = 1;

    /// <summary>Units a second at birth.</summary>
    public Spread Speed = 1;

    /// <summary>The height of a particle; its width follows the picture.</summary>
    public Spread Size = 1;

    /// <summary>Degrees, clockwise, at birth.</summary>
    public Spread Angle;

    /// <summary>Degrees a second.</summary>
    public Spread Spin;

    /// <summary>Each particle takes one of these; white when there is none.</summary>
    public List<Color> Colors = [];

    /// <summary>Gravity or buoyancy, in the world's directions.</summary>
    public Vector3 Acceleration;

    /// <summary>How quickly speed dies away, a second.</summary>
    public float Drag;

    /// <summary>How far a particle sways from side to side, as a rising bubble does.</summary>
    public float Wobble;

    /// <summary>Sways a second.</summary>
    public float WobbleRate = 0.7f;

    /// <summary>Turns a second about the upright axis, as a tossed coin makes.</summary>
    public float Flip;

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn;

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut = 0.3f;

    /// <summary>Multiplies the size, over the share of its life that a particle has lived.</summary>
    public Curve? SizeOverLife;

    /// <summary>Multiplies the colour, over the share of its life that a particle has lived.</summary>
    public Gradient? ColorOverLife;

    /// <summary>Without one, particles are soft round dots.</summary>
    public Texture? Sprite;

    /// <summary>Adds light in place of covering what is behind.</summary>
    public bool Glows;

    /// <summary>Which way the pictures are turned.</summary>
    public ParticleFacing Facing;

    /// <summary>How much longer a particle that faces its motion grows with each unit of speed.</summary>
    public float Stretch;

    /// <summary>Whether living particles move, turn and scale with the emitter.</summary>
    public bool Carries;

    /// <summary>Which parameters of the <see cref="ParticleEffect"/> above this emitter stand in for its settings.</summary>
    public EffectBindings Parameters = new();
}
