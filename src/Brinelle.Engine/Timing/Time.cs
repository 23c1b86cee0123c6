namespace Brinelle.Engine.Timing;

/// <summary>The frame clock, in seconds. Scaled time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The length of each fixed step, in scaled seconds.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>A stalled frame counts as no longer than this in scaled time, so nothing leaps through a wall.</summary>
    public const float MaxDelta = 1f / 3f;

    /// <summary>How fast scaled time runs: 0 stops it, 1 is real speed.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>The number of the current frame, counted from 1.</summary>
    public static int Frame { get; private set; }

    /// <summary>Scaled seconds since the last frame, at most <see cref="MaxDelta"/> before scaling.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real seconds since the last frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Now => (float)NowPrecise;

    /// <summary>Real seconds since the start, as of this frame.</summary>
    public static float RealNow => (float)RealNowPrecise;

    /// <summary>Scaled seconds since the start, for sums that must not lose precision over a long session.</summary>
    public static double NowPrecise { get; private set; }

    /// <summary>Real seconds since the start, as of this frame, for sums that must not lose precision.</summary>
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
