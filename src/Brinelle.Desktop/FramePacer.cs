using System.Diagnostics;

namespace Brinelle.Desktop;

/// <summary>Measures frames, and sleeps away what is left of each.</summary>
internal sealed class FramePacer
{
    private long _frameStart = Stopwatch.GetTimestamp();
    private TimeSpan _overslept;

    /// <summary>How long this frame has been worked on.</summary>
    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(_frameStart);

    /// <summary>Waits for the next frame's turn, and answers the seconds since the last one began.</summary>
    public float NextFrame(int framesPerSecond)
    {
        var due = TimeSpan.FromSeconds(1.0 / framesPerSecond) - _overslept;
        var rest = due - Elapsed;
        if (rest > TimeSpan.Zero)
            Thread.Sleep((int)Math.Ceiling(rest.TotalMilliseconds));

        // Sleep is coarse: the next frame makes up for it, so that the rate comes out right.
        var length = Elapsed;
        _overslept = rest > TimeSpan.Zero ? length - due : TimeSpan.Zero;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)length.TotalSeconds;
    }
}
