namespace Brinelle.Server.Aquariums;

/// <summary>A position, rotation or scale.</summary>
public sealed record Triple(float X, float Y, float Z)
{
    public bool IsWellFormed() => float.IsFinite(X) && float.IsFinite(Y) && float.IsFinite(Z);
}
