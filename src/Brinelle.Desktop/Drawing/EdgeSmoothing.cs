namespace Brinelle.Desktop.Drawing;

/// <summary>Keeps the scene's edges smoothed for as long as the machine can afford it, and tries again when it has time to spare.</summary>
internal sealed class EdgeSmoothing
{
    private const float SlowFrame = 1f / 29;
    private const float QuickFrame = 1f / 75;
    private const int SlowFramesToStop = 40;
    private const int QuickFramesToResume = 600;

    private int evidence;

    public bool IsAffordable { get; private set; } = true;

    /// <summary>Takes the seconds of work that a frame needed. Single slow ones, as when a panel opens, change nothing.</summary>
    public void Observe(float seconds)
    {
        var speaksForChange = IsAffordable ? seconds > SlowFrame : seconds < QuickFrame;
        evidence = Math.Max(0, evidence + (speaksForChange ? 1 : -1));
        if (evidence < (IsAffordable ? SlowFramesToStop : QuickFramesToResume))
            return;

        IsAffordable = !IsAffordable;
        evidence = 0;
    }
}
