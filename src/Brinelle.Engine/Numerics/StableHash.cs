namespace Brinelle.Engine.Numerics;

/// <summary>A string hash (FNV-1a) that, unlike the runtime's, is the same in every run.</summary>
public static class StableHash
{
    public static int Of(ReadOnlySpan<char> text)
    {
        var hash = 2166136261;
        foreach (var character in text)
            hash = (hash ^ character) * 16777619;

        return (int)hash;
    }
}
