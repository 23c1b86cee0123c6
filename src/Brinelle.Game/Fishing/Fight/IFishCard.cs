using Brinelle.Game.Creatures;

namespace Brinelle.Game.Fishing;

/// <summary>Shows a caught fish, and answers once: true to keep it, false to sell it.</summary>
public interface IFishCard
{
    void SetOnReelFishPanel(FishingReward fishReward, FishData? fishData, int variant, Action<bool>? onResult);

    void SetSalePrice(int salePrice);

    /// <summary>A card need not have a mark for it.</summary>
    void SetNewDiscovery(bool isNew)
    {
    }
}
