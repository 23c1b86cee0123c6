namespace Brinelle.Crewmate;

/// <summary>One boat as a player sees it.</summary>
/// <param name="Outfit">The names of its hull, trail, effect and pet.</param>
/// <param name="Icon">What its label showed last.</param>
public sealed record BoatSight(string Name, float X, float Z, string[] Outfit, bool HasLineOut, string? Icon)
{
    public bool IsNear(BoatSight other) => MathF.Abs(X - other.X) + MathF.Abs(Z - other.Z) < 0.1f;
}
