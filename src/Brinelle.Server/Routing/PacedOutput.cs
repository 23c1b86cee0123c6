using System.IO.Pipelines;

namespace Brinelle.Server.Routing;

/// <summary>
/// A reply's output, where each flush must be taken within <paramref name="patience"/>. The system's buffers take the
/// first megabytes of a reply at once, so a rate averaged over the whole reply would let one that is never read hold
/// its memory for many minutes; counted a flush at a time, it is let go soon after its reader stops.
/// </summary>
internal sealed class PacedOutput(PipeWriter output, TimeSpan patience, CancellationToken aborted) : PipeWriter, IDisposable
{
    private readonly CancellationTokenSource _pace = CancellationTokenSource.CreateLinkedTokenSource(aborted);

    /// <summary>Whether a flush was not taken in time.</summary>
    public bool TimedOut => _pace.IsCancellationRequested && !aborted.IsCancellationRequested;

    public override void Advance(int bytes) => output.Advance(bytes);

    public override Memory<byte> GetMemory(int sizeHint = 0) => output.GetMemory(sizeHint);

    public override Span<byte> GetSpan(int sizeHint = 0) => output.GetSpan(sizeHint);

    public override void CancelPendingFlush() => output.CancelPendingFlush();

    public override void Complete(Exception? exception = null) => output.Complete(exception);

    /// <exception cref="OperationCanceledException">The flush was not taken in time, or the caller went.</exception>
    public override async ValueTask<FlushResult> FlushAsync(CancellationToken cancellationToken = default)
    {
        _pace.CancelAfter(patience);
        var result = await output.FlushAsync(_pace.Token);
        _pace.CancelAfter(Timeout.InfiniteTimeSpan);
        return result.IsCanceled ? throw new OperationCanceledException(_pace.Token) : result;
    }

    public void Dispose() => _pace.Dispose();
}
