namespace Brinelle.Engine.Numerics;

/// <summary>A string hash (FNV-1a) that, unlike the runtime's, is the same in every run.</summary>
public static class StableHash
{
    /// <summary>The hash of the text, for seeds and buckets that must not change between runs or machines.</summary>
    public static int Of(ReadOnlySpan<char> text)
    {
        var hash = 2166136261;
        foreach (var character in text)
            hash = (hash ^ character) * 16777619;

        return (int)hash;
    }
}
