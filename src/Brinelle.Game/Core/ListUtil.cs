namespace Brinelle.Game.Core;

/// <summary>Small helpers for lists.</summary>
public static class ListUtil
{
    /// <summary>Cuts a list into consecutive pieces of the given size; the last may be shorter.</summary>
    [NamedSurface]
    public static List<List<T>> SplitList<T>(List<T> source, int chunkSize) =>
        [.. source.Chunk(chunkSize).Select(chunk => chunk.ToList())];
}
