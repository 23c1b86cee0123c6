namespace Brinelle.Server.Market;

/// <summary>What the server needs to know of a species.</summary>
/// <param name="Rarity">From 0 (common) to 4 (exotic).</param>
public sealed record Species(Guid Id, int Rarity, bool IsSpecial);
