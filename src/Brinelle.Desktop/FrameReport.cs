/*
 * Collects each frame's working time and, on the first Add after the period has passed, logs a
 * summary and starts over.
 */
using System.Diagnostics;

namespace Brinelle.Desktop;

/// <summary>Logs every few seconds how quickly frames are made. The launch option <c>report-frames</c> asks for it.</summary>
internal sealed class FrameReport
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(3);

    private readonly Stopwatch _period = Stopwatch.StartNew();
    private readonly List<double> _work = [];

    public static FrameReport? IfAskedFor() => Host.Current.Options.ContainsKey("report-frames") ? new FrameReport() : null;

    public void Add(TimeSpan frameWork, bool smoothEdges)
    {
        _work.Add(frameWork.TotalMilliseconds);
        if (_period.Elapsed < Period)
            return;

        // Sorting puts the median in the middle and the worst last: 10, 12, 14, 90 gives 14 and
        // 90. The list can't be empty, as this frame was just added.
        _work.Sort();
        var rate = _work.Count / _period.Elapsed.TotalSeconds;
        var edges = smoothEdges ? "smooth" : "plain";
        Log.Info(FormattableString.Invariant(
            $"[Frames] {rate:0.0} fps, usual {_work[_work.Count / 2]:0.0} ms, worst {_work[^1]:0.0} ms, {edges} edges"));
        _work.Clear();
        _period.Restart();
    }
}
