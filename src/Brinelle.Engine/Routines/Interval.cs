namespace Brinelle.Engine.Routines;

/// <summary>A wait in scaled seconds that can serve again and again, so that an endless routine allocates nothing.</summary>
public sealed class Interval(float seconds) : Wait
{
    // Frame times are floats: sixty sixtieths must still make one second.
    private const double Slack = 1e-5;

    private double _due;

    /// <summary>True once its scaled seconds have passed.</summary>
    public override bool IsDone => Time.NowPrecise >= _due - Slack;

    /// <summary>Starts the wait over from now.</summary>
    public Wait Again()
    {
        _due = Time.NowPrecise + seconds;
        return this;
    }
}
