namespace Brinelle.Engine.Numerics;

/// <summary>The everyday arithmetic of a game. Angles are in degrees.</summary>
public static class Maths
{
    /// <summary>Multiplies an angle in degrees to get radians.</summary>
    public const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>Multiplies an angle in radians to get degrees.</summary>
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Keeps a share, a blend factor or a cover in [0, 1].</summary>
    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, bounds in the wrong order do not throw.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/>, bounds in the wrong order do not throw.</summary>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>
    /// The value a share <paramref name="t"/> of the way from one value to another; <paramref name="t"/> is clamped to [0, 1].
    /// </summary>
    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    /// <summary>As <see cref="Lerp"/>, but a <paramref name="t"/> outside [0, 1] goes beyond the ends.</summary>
    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>
    /// The share of the way from one value to the other at which <paramref name="value"/> lies, in [0, 1]; 0 when the ends are
    /// equal.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>As <see cref="Lerp"/>, but easing out of the start and into the end.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3f - 2f * t));
    }

    /// <summary>Rounds half to even.</summary>
    public static int RoundToInt(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    /// <summary>The largest whole number not above the value.</summary>
    public static int FloorToInt(double value) => (int)Math.Floor(value);

    /// <summary>The smallest whole number not below the value.</summary>
    public static int CeilToInt(double value) => (int)Math.Ceiling(value);

    /// <summary>1 for zero and above, else -1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>Whether two values are equal but for rounding, relative to their size.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-30f);

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>Goes from 0 up to <paramref name="length"/> and back down as the value grows, for things that swing.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>Steps towards a target by at most <paramref name="maxStep"/>, and stops on it rather than overshooting.</summary>
    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * deltaTime);
        var offset = current - target;
        var push = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * push) * decay;
        return target + (offset + push) * decay;
    }

    /// <summary>Smooth gradient noise in [0, 1], 0.5 on whole coordinates.</summary>
    public static float Noise(float x, float y)
    {
        var cellX = FloorToInt(x);
        var cellY = FloorToInt(y);
        var dx = x - cellX;
        var dy = y - cellY;
        var bottom = LerpUnclamped(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1f, dy), Fade(dx));
        var top = LerpUnclamped(Slope(cellX, cellY + 1, dx, dy - 1f), Slope(cellX + 1, cellY + 1, dx - 1f, dy - 1f), Fade(dx));
        return Clamp01(0.5f + 0.7071f * LerpUnclamped(bottom, top, Fade(dy)));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int cellX, int cellY, float dx, float dy)
    {
        var hash = (uint)cellX * 0x9E3779B1u ^ (uint)cellY * 0x85EBCA77u;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536f));
        return cos * dx + sin * dy;
    }
}
