/*
 * Records the real duration of each frame in a ring buffer and, once per update interval, writes
 * the average rate and perhaps the slowest rates to a label. OnCreated settles the limits and
 * allocates both arrays, so it must run before AddFrame, which can't write to an empty window.
 */
using System.Text;

namespace Brinelle.DevTools.Diagnostics;

/// <summary>Shows the frame rate over the latest frames, and that of the slowest among them.</summary>
public sealed class FpsMonitor : Component
{
    private const int LeastWindow = 30;
    private const int LeastMobileWindow = 60;
    private const int MostMobileWindow = 180;
    private const float LeastMobileIntervalSeconds = 1;

    public CanvasText? targetText;
    public float updateIntervalSeconds = 0.5f;
    public int slidingWindowFrameCount = 300;
    public bool showLowPercentiles = true;

    private readonly StringBuilder _sb = new(64);
    private float[] _frameTimeWindow = [];
    private float[] _sortScratch = [];
    private int _windowWriteIndex;
    private int _windowCount;
    private float _timeSinceLastUpdate;

    public void AddFrame(float seconds)
    {
        // Once the window is full, the oldest frame is overwritten: with 300 slots, the 301st
        // frame lands in slot 0.
        _frameTimeWindow[_windowWriteIndex] = seconds;
        _windowWriteIndex = (_windowWriteIndex + 1) % _frameTimeWindow.Length;
        _windowCount = Math.Min(_windowCount + 1, _frameTimeWindow.Length);
    }

    public void RenderStats()
    {
        if (_windowCount == 0 || targetText is null)
            return;

        // Works on a copy, because sorting the ring itself would break the order of age that the
        // write index relies on.
        var frames = _sortScratch.AsSpan(0, _windowCount);
        _frameTimeWindow.AsSpan(0, _windowCount).CopyTo(frames);
        var (average, culture) = (Mean(frames), CultureInfo.InvariantCulture);
        _sb.Clear().Append(culture, $"{RateOf(average):0} FPS");
        if (showLowPercentiles)
        {
            // Ascending, so the slowest frames end up last, where LowRate takes them.
            frames.Sort();
            _sb.Append(culture, $" (1% {LowRate(frames, oneIn: 100):0}, 0.1% {LowRate(frames, oneIn: 1000):0})");
        }

        _sb.Append(culture, $"\n{average * 1000:0.0} ms").Append(showLowPercentiles ? " avg" : "");
        targetText.Text = _sb.ToString();
    }

    protected override void OnCreated()
    {
        if (App.IsMobile)
        {
            showLowPercentiles = false;
            // The default of 300 frames becomes 180 here, and the interval of 0.5 seconds becomes
            // 1.
            slidingWindowFrameCount = Math.Clamp(slidingWindowFrameCount, LeastMobileWindow, MostMobileWindow);
            updateIntervalSeconds = MathF.Max(updateIntervalSeconds, LeastMobileIntervalSeconds);
        }

        // Also keeps a zero or negative setting from reaching the array sizes and the modulo in
        // AddFrame.
        slidingWindowFrameCount = Math.Max(slidingWindowFrameCount, LeastWindow);
        _frameTimeWindow = new float[slidingWindowFrameCount];
        _sortScratch = new float[slidingWindowFrameCount];
    }

    protected override void OnFrame()
    {
        AddFrame(Time.RealDelta);
        _timeSinceLastUpdate += Time.RealDelta;
        if (_timeSinceLastUpdate < updateIntervalSeconds)
            return;

        _timeSinceLastUpdate = 0;
        RenderStats();
    }

    private static double RateOf(double frameSeconds) => frameSeconds > 0 ? 1 / frameSeconds : 0;

    /// <summary>
    /// Averages the slowest frames, at least one. Of 300 frames, 1% is the last 3; 0.1% comes to 0
    /// and is raised to 1.
    /// </summary>
    private static double LowRate(ReadOnlySpan<float> sorted, int oneIn) =>
        RateOf(Mean(sorted[^Math.Max(1, sorted.Length / oneIn)..]));

    /// <summary>
    /// Needs at least one frame, which RenderStats ensures by returning early on an empty window.
    /// </summary>
    private static double Mean(ReadOnlySpan<float> frames)
    {
        var sum = 0.0;
        foreach (var seconds in frames)
            sum += seconds;

        return sum / frames.Length;
    }
}
