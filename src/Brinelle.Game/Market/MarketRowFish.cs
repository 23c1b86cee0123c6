using Brinelle.Game.Creatures;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market;

/// <summary>
/// What a row of the market shows, in the newer list and in the older one alike: the fish, its species, its listing and
/// whose it is, and the values the list is sorted by. All three values are 0 without a fish or a species.
/// </summary>
public sealed class MarketRowFish
{
    public FishData? selectedFish { get; private set; }
    public FishType? selectedFishType { get; private set; }
    public PublicationDTO? publication { get; private set; }
    public bool isPublished { get; private set; }
    public bool isMine { get; private set; }

    public float GrownRatio => selectedFishType is { } species ? selectedFish!.GetGrownRatio(species) : 0f;
    public float HourlyIncome => selectedFishType is { } species ? selectedFish!.GetHourlyIncome(species) : 0f;
    public float ShopSalePrice => selectedFishType is { } species ? selectedFish!.CalculateFishPrice(species) : 0f;

    /// <summary>Takes a fish, with its species from the catalogue.</summary>
    /// <returns>The species, or null when the catalogue does not hold it and there is nothing to show.</returns>
    public FishType? Take(PublicationDTO? listing, FishData fish, bool currentlyPublished, bool ownedByPlayer)
    {
        publication = listing;
        selectedFish = fish;
        selectedFishType = fish.Species;
        isPublished = currentlyPublished;
        isMine = ownedByPlayer;
        return selectedFishType;
    }
}
