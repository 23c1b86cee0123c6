/*
 * Joins the progress that a device reports with the id and the shells that the server keeps; its
 * properties are init-only, so a change takes a new copy.
 */
namespace Brinelle.Server.Players;

/// <summary>A player as the server holds them.</summary>
public sealed record PlayerRecord
{
    public required string Id { get; init; }
    public required string Username { get; init; }
    public int Shells { get; init; }
    public int Money { get; init; }
    public int Xp { get; init; }
    public int InventoryLevel { get; init; }
    public int FishingRodLevel { get; init; }
    public int BoatLevel { get; init; }
    public int LureLevel { get; init; }
    public required string MainAquariumId { get; init; }
}
