namespace Brinelle.Engine.Timing;

/// <summary>The frame clock, in seconds. Scaled time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A stalled frame counts as no longer than this in scaled time, so nothing leaps through a wall.</summary>
    public const float MaxDelta = 1f / 3f;

    public static float Scale { get; set; } = 1f;
    public static int Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Now => (float)NowPrecise;

    /// <summary>Real seconds since the start, as of this frame.</summary>
    public static float RealNow => (float)RealNowPrecise;

    public static double NowPrecise { get; private set; }
    public static double RealNowPrecise { get; private set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds, MaxDelta) * Scale;
        RealNowPrecise += RealDelta;
        NowPrecise += Delta;
    }
}
