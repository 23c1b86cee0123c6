using Brinelle.Game.Creatures;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market;

/// <summary>A row of the older market's list, made afresh from a template for each fish.</summary>
public interface IMarketListing : IMarketRow, IMortal
{
    SceneObject Owner { get; }

    void SetData(PublicationDTO? listing, FishData fish, bool currentlyPublished, bool ownedByPlayer);
}
