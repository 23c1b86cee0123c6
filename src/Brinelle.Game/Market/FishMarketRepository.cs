namespace Brinelle.Game.Market;

// PENDING
/// <summary>The player market on the backend.</summary>
public class FishMarketRepository
{
    public static bool IsFishPublished(FishData? fish) => false;
}
