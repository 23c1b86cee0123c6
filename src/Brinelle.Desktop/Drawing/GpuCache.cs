namespace Brinelle.Desktop.Drawing;

/// <summary>Keeps the graphics card's copy of each mesh or texture, and frees those that nobody has drawn for a while.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TCopy> create)
    where TSource : class
    where TCopy : class, IDisposable
{
    private const int IdleFrames = 300;

    private readonly Dictionary<TSource, TCopy> copies = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<TSource> used = new(ReferenceEqualityComparer.Instance);
    private int frames;

    public TCopy For(TSource source)
    {
        used.Add(source);
        if (!copies.TryGetValue(source, out var copy))
            copies[source] = copy = create();
        return copy;
    }

    public void EndFrame()
    {
        if (++frames < IdleFrames)
            return;

        foreach (var (source, copy) in copies)
        {
            if (!used.Contains(source) && copies.Remove(source))
                copy.Dispose();
        }

        used.Clear();
        frames = 0;
    }
}
