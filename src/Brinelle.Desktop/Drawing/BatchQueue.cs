using Silk.NET.OpenGL;

namespace Brinelle.Desktop.Drawing;

/// <summary>
/// Hands batches of triangles to the driver. A software driver keeps a megabyte or two for each batch whose pixels are
/// still to be drawn, and never gives it back, so only a few may wait at once.
/// </summary>
internal sealed class BatchQueue(GL gl)
{
    private const int MostWaiting = 6;
    private const ulong PatienceNanoseconds = 1_000_000_000;

    private readonly bool _isSoftware = GlState.IsSoftware(gl);
    private readonly Queue<nint> _waiting = new();

    public void HandOver()
    {
        gl.Flush();
        if (!_isSoftware)
            return;

        _waiting.Enqueue(gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        if (_waiting.Count <= MostWaiting)
            return;

        var oldest = _waiting.Dequeue();
        gl.ClientWaitSync(oldest, 0u, PatienceNanoseconds);
        gl.DeleteSync(oldest);
    }
}
