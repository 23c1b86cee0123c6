namespace Brinelle.Server.Aquariums;

/// <summary>A request body that names one of the caller's tanks.</summary>
public sealed record AquariumChoice(Guid AquariumId);
