using System.Diagnostics;

namespace Brinelle.Desktop;

/// <summary>Logs every few seconds how quickly frames are made. The launch option <c>report-frames</c> asks for it.</summary>
internal sealed class FrameReport
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(3);

    private readonly Stopwatch period = Stopwatch.StartNew();
    private readonly List<double> work = [];

    public static FrameReport? IfAskedFor() => Host.Current.Options.ContainsKey("report-frames") ? new FrameReport() : null;

    public void Add(TimeSpan frameWork, bool smoothEdges)
    {
        work.Add(frameWork.TotalMilliseconds);
        if (period.Elapsed < Period)
            return;

        work.Sort();
        var rate = work.Count / period.Elapsed.TotalSeconds;
        var edges = smoothEdges ? "smooth" : "plain";
        Log.Info(FormattableString.Invariant($"[Frames] {rate:0.0} fps, usual {work[work.Count / 2]:0.0} ms, worst {work[^1]:0.0} ms, {edges} edges"));
        work.Clear();
        period.Restart();
    }
}
