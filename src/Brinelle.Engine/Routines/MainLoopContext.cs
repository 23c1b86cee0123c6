using System.Collections.Concurrent;

namespace Brinelle.Engine.Routines;

/// <summary>Collects what awaited tasks and other threads want run on the main loop.</summary>
internal sealed class MainLoopContext : SynchronizationContext
{
    // Work that keeps posting more work must not hold up the frame for ever.
    private const int MaxCallbacksPerDrain = 10_000;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Drain()
    {
        for (var i = 0; i < MaxCallbacksPerDrain && _posted.TryDequeue(out var work); i++)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "a task");
            }
        }
    }
}
