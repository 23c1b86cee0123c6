namespace Brinelle.Engine.Routines;

/// <summary>Something that a routine yields to pause until it is over. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
    /// <summary>Resumes in this frame, after it has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new Condition(() => true);

    /// <summary>Whether the routine may go on; asked once a frame.</summary>
    public abstract bool IsDone { get; }

    /// <summary>Scaled seconds from now. Each wait serves once.</summary>
    public static Wait Seconds(float seconds) => new Deadline(Time.NowPrecise + seconds, isReal: false);

    /// <summary>Real seconds from now, which go on while the game's time is slowed or stopped. Each wait serves once.</summary>
    public static Wait RealSeconds(float seconds) => new Deadline(Time.RealNowPrecise + seconds, isReal: true);

    /// <summary>Until this many more frames have begun.</summary>
    public static Wait Frames(int count)
    {
        var due = Time.Frame + count;
        return Until(() => Time.Frame >= due);
    }

    /// <summary>Checked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Checked once a frame, from the next frame on; over once the condition fails.</summary>
    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    private sealed class Condition(Func<bool> isMet) : Wait
    {
        public override bool IsDone => isMet();
    }

    private sealed class Deadline(double due, bool isReal) : Wait
    {
        // Frame times are floats: sixty sixtieths must still make one second.
        private const double Slack = 1e-5;

        public override bool IsDone => (isReal ? Time.RealNowPrecise : Time.NowPrecise) >= due - Slack;
    }
}
