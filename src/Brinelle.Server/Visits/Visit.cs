namespace Brinelle.Server.Visits;

/// <summary>All that a visitor may see of a player.</summary>
public sealed record Visit(string UserId, string Username, List<AquariumRecord> Aquariums, Guid MainAquariumId);
