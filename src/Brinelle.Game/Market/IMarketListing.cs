using Brinelle.Game.Creatures;

using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Market;

/// <summary>A row of the older market's list, made afresh from a template for each fish.</summary>
public interface IMarketListing : IMarketRow, IMortal
{
    SceneObject Owner { get; }

    void SetData(PublicationDTO? listing, FishData fish, bool currentlyPublished, bool ownedByPlayer);

    /// <summary>Keeps the row's Buy from a second purchase while another is under way.</summary>
    void Hold(bool held);
}
