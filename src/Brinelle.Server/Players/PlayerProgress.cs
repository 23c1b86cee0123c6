namespace Brinelle.Server.Players;

/// <summary>The part of a player that the device owns and reports. Shells are not among it: those are the server's.</summary>
public sealed record PlayerProgress(
    string Username,
    int Money,
    int Xp,
    int InventoryLevel = 0,
    int FishingRodLevel = 0,
    int BoatLevel = 0,
    int LureLevel = 0,
    string MainAquariumId = "")
{
    public bool IsWellFormed() =>
        Money >= 0 && Xp >= 0 && InventoryLevel >= 0 && FishingRodLevel >= 0 && BoatLevel >= 0 && LureLevel >= 0
        && (MainAquariumId == "" || Guid.TryParse(MainAquariumId, out _));
}
