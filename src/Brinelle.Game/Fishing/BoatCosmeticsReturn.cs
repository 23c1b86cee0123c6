namespace Brinelle.Game.Fishing;

// PENDING
/// <summary>Leaves the boat's wardrobe.</summary>
public class BoatCosmeticsReturn : Component
{
    public static bool CloseIfOpen() => false;

    public static bool ReturnToFishingPanel { get; set; }
}
