/*
 * Turns the living particles into one mesh for a view and works out the box that holds them.
 * MeshFor sets the sprite, then gives each particle's middle, half axes and colour to the
 * emitter's own Billboards, whose mesh is reused by the next call. Flip, sway and fades are worked
 * out from age and phase at drawing time, so the stored particles stay unchanged.
 */
namespace Brinelle.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private const string SpriteUniform = "_BaseMap";

    /// <summary>
    /// Shared between emitters, as is Glowing. Neither culls, because a flip below zero mirrors the
    /// rectangle and turns its back to the viewer.
    /// </summary>
    [ProcessWide]
    private static readonly Material Covering = new("particle") { Blend = BlendMode.Alpha, Cull = CullMode.None };

    [ProcessWide]
    private static readonly Material Glowing = new("particle") { Blend = BlendMode.Additive, Cull = CullMode.None };

    private readonly Billboards _billboards = new();

    /// <summary>The picture in use: the effect's, else the emitter's own, else a soft dot.</summary>
    public Texture DrawnSprite => EffectValues?.GetTexture(Parameters.Sprite) ?? Sprite ?? Billboards.SoftDot;

    /// <summary>Its own material, else one that adds light or one that covers.</summary>
    public override Material DrawnMaterial => Material ?? (Glows ? Glowing : Covering);

    /// <summary>Only while particles live.</summary>
    public override bool HasShape => ParticleCount > 0;

    /// <summary>A box round every living particle, with room for its size and sway.</summary>
    public override Bounds WorldBounds
    {
        get
        {
            // Without particles the loop below would leave its inside-out starting box as the
            // result.
            if (ParticleCount == 0)
                return new Bounds(Owner.Position, Vector3.Zero);

            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (ref readonly var particle in Particles)
            {
                // The whole size rather than half leaves room for turning: an unstretched square
                // of size 2 has its corners 1.41 from the middle.
                var reach = new Vector3(SizeOf(particle) + Wobble);
                min = Vector3.Min(min, particle.Position - reach);
                max = Vector3.Max(max, particle.Position + reach);
            }

            return Bounds.FromCorners(min, max).Transformed(ParticlesToWorld);
        }
    }

    /// <summary>
    /// Must agree with Add, which stores carried particles in the emitter's space and others
    /// already in the world.
    /// </summary>
    private Matrix4x4 ParticlesToWorld => Carries ? Owner.LocalToWorld : Matrix4x4.Identity;

    /// <summary>A particle's height now, after its size over life.</summary>
    public float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    /// <summary>A particle's colour now, after its colour over life and its fades.</summary>
    public Color ColorOf(in Particle particle)
    {
        var progress = particle.Progress;
        var color = ColorOverLife is null ? particle.Color : particle.Color * ColorOverLife.Evaluate(progress);
        // A fade of 0 never divides, since progress is not below 0. With FadeIn at 0.2, a progress
        // of 0.05 gives a quarter of the alpha; where both fades overlap they multiply.
        var appeared = progress < FadeIn ? progress / FadeIn : 1;
        var remaining = 1 - progress < FadeOut ? (1 - progress) / FadeOut : 1;
        return new Color(color.R, color.G, color.B, color.A * appeared * remaining);
    }

    /// <summary>Every living particle as one mesh of pictures, turned for the view.</summary>
    public override Mesh MeshFor(in View view)
    {
        var sprite = DrawnSprite;
        var toWorld = ParticlesToWorld;
        // Size and sway of carried particles follow the emitter's scale along its y axis; for the
        // others this is 1.
        var scale = Vector3.TransformNormal(Vector3.UnitY, toWorld).Length();
        Values.Set(SpriteUniform, sprite);

        _billboards.Begin(ParticleCount);
        foreach (ref readonly var particle in Particles)
        {
            var (right, up) = Axes(particle, view, toWorld);
            var half = SizeOf(particle) * scale / 2;
            // The cosine narrows the picture to a line and opens it mirrored, Flip times a second.
            // At 0 the cosine is skipped, or the phase alone would leave each particle narrowed
            // for good.
            var flip = Flip == 0 ? 1 : MathF.Cos(particle.Phase + particle.Age * Flip * MathF.Tau);
            var sway = Wobble * scale * MathF.Sin(particle.Phase + particle.Age * WobbleRate * MathF.Tau);
            var middle = Vector3.Transform(particle.Position, toWorld) + view.Right * sway;
            // The size is a height, so the width follows the sprite's proportions: a 128 by 64
            // picture is drawn twice as wide as high.
            _billboards.Add(middle, right * (half * flip * sprite.Width / sprite.Height), up * half, ColorOf(particle));
        }

        return _billboards.End();
    }

    private (Vector3 Right, Vector3 Up) Axes(in Particle particle, in View view, in Matrix4x4 toWorld)
    {
        if (Facing == ParticleFacing.Motion)
        {
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            // Side lies across both the motion and the line of sight, so up follows the motion as
            // seen on screen. With Stretch at 0.5, a speed of 4 makes it 3 times as long. A
            // particle at rest or moving straight along the view has no such side and is drawn as
            // if facing the viewer.
            var side = Vector3.Cross(velocity, view.Forward).Normalized;
            if (side != Vector3.Zero)
                return (side, Vector3.Cross(view.Forward, side) * (1 + Stretch * velocity.Length()));
        }

        var (right, up) = Facing == ParticleFacing.Up ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        // At 90 degrees up becomes the old right, which is a clockwise turn.
        return (right * cos - up * sin, up * cos + right * sin);
    }
}
