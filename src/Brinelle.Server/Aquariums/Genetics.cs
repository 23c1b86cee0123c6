namespace Brinelle.Server.Aquariums;

/// <summary>A fish's four traits, each from 0 to 1.</summary>
public sealed record Genetics(float Size, float Metabolism, float Fertility, float Fortune)
{
    public bool IsWellFormed() => IsTrait(Size) && IsTrait(Metabolism) && IsTrait(Fertility) && IsTrait(Fortune);

    private static bool IsTrait(float value) => value is >= 0 and <= 1;
}
