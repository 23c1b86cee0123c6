namespace Brinelle.Server.Aquariums;

/// <summary>One decoration standing in a tank.</summary>
public sealed record DecorationRecord(Guid Id, Triple Position, Triple Rotation, Triple Scale, Guid TypeId)
{
    public bool IsWellFormed() => Position.IsWellFormed() && Rotation.IsWellFormed() && Scale.IsWellFormed();
}
