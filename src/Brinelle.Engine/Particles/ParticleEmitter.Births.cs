/*
 * Makes new particles and appends them to the emitter's array. Emit and EmitAlongPath both stop at
 * MaxParticles and leave the making to Add, which checks only the array's own length. Add picks a
 * place in the shape first, because the heading may depend on it, then draws the rest from ranges.
 */
namespace Brinelle.Engine.Particles;

public sealed partial class ParticleEmitter
{
    // A generator of their own: how many bubbles rise must not change what the game's dice roll.
    private static readonly Random Dice = new(1);

    private static float Chance => Dice.NextSingle();

    /// <summary>Adds particles now, playing or not, as far as there is room.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && ParticleCount < MaxParticles; i++)
            Add(Vector3.Zero);
    }

    /// <summary>A direction within some degrees of the given one, all equally likely.</summary>
    private static Vector3 Stray(Vector3 direction, float degrees)
    {
        // Even steps of the cosine cover equal areas of a sphere, where even steps of the angle
        // would crowd the middle. For 60 degrees it lies between 1 and 0.5.
        var along = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), Chance);
        var (sin, cos) = MathF.SinCos(Chance * MathF.Tau);
        // Crossing with a parallel axis would give zero, so a nearly upright direction is crossed
        // with x instead.
        var side = Vector3.Cross(direction, Math.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
        return direction * along + (side * cos + Vector3.Cross(direction, side) * sin) * MathF.Sqrt(1 - along * along);
    }

    private static Vector3 AnyDirection() => Stray(Vector3.UnitY, 180);

    private static Vector3 AnyLevelDirection()
    {
        var (sin, cos) = MathF.SinCos(Chance * MathF.Tau);
        return new Vector3(cos, 0, sin);
    }

    /// <summary>Spreads the births over the way travelled in this frame, or a slow frame would leave them in clumps.</summary>
    private void EmitAlongPath(int count)
    {
        // Of 4 births, the shifts are 0, 1/4, 1/2 and 3/4 of the way back. Carried particles live
        // in the emitter's space and need none.
        var back = Carries ? Vector3.Zero : (_lastPosition ?? Owner.Position) - Owner.Position;
        for (var i = 0; i < count && ParticleCount < MaxParticles; i++)
            Add(back * i / count);
    }

    private void Add(Vector3 shift)
    {
        if (ParticleCount == _particles.Length)
            Array.Resize(ref _particles, Math.Max(16, ParticleCount * 2));

        var place = PointInShape();
        var velocity = Heading(place) * Speed.At(Chance);
        // Velocity is only rotated, so the owner's scale leaves speed alone. The floor on Lifetime
        // keeps Progress from dividing by zero.
        _particles[ParticleCount++] = new Particle
        {
            Position = Carries ? place : Vector3.Transform(place, Owner.LocalToWorld) + shift,
            Velocity = Carries ? velocity : Vector3.Transform(velocity, Owner.Rotation),
            Lifetime = Math.Max(Lifetime.At(Chance), 0.01f),
            Size = Size.At(Chance),
            Angle = Angle.At(Chance),
            Spin = Spin.At(Chance),
            Color = Colors.Count > 0 ? Colors[Dice.Next(Colors.Count)] : Color.White,
            Phase = Chance * MathF.Tau,
        };
    }

    private Vector3 PointInShape()
    {
        var size = EffectValues?.TryGetVector(Parameters.ShapeSize, out var bound) == true ? bound.AsVector3() : ShapeSize;
        // The shapes span -1 to 1, so a size of 4 reaches 2 each way. The roots keep the spread
        // even: without the square root, half of a disc's points would fall within half its
        // radius, which holds a quarter of its area.
        return size / 2 * ((ShapeEnabled ? Shape : EmitterShape.Point) switch
        {
            EmitterShape.Box => new Vector3(Chance, Chance, Chance) * 2 - Vector3.One,
            EmitterShape.Sphere => AnyDirection() * MathF.Cbrt(Chance),
            EmitterShape.Ring => AnyLevelDirection(),
            EmitterShape.Disc => AnyLevelDirection() * MathF.Sqrt(Chance),
            _ => Vector3.Zero,
        });
    }

    private Vector3 Heading(Vector3 place)
    {
        // With no direction set, particles fly outwards from the middle; one born exactly there
        // takes any direction.
        var direction = (Direction == Vector3.Zero ? place : Direction).Normalized;
        return direction == Vector3.Zero ? AnyDirection() : Stray(direction, Scatter);
    }
}
