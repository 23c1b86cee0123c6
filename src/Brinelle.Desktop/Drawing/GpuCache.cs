namespace Brinelle.Desktop.Drawing;

/// <summary>Keeps the graphics card's copy of each mesh or texture, and frees those that nobody has drawn for a while.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TCopy> create)
    where TSource : class
    where TCopy : class, IDisposable
{
    private const int IdleFrames = 300;

    private readonly Dictionary<TSource, TCopy> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<TSource> _used = new(ReferenceEqualityComparer.Instance);
    private int _frames;

    public TCopy For(TSource source)
    {
        _used.Add(source);
        if (!_copies.TryGetValue(source, out var copy))
            _copies[source] = copy = create();
        return copy;
    }

    public void EndFrame()
    {
        if (++_frames < IdleFrames)
            return;

        foreach (var (source, copy) in _copies)
        {
            if (!_used.Contains(source) && _copies.Remove(source))
                copy.Dispose();
        }

        _used.Clear();
        _frames = 0;
    }
}
