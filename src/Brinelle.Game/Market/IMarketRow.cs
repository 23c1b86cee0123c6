using Brinelle.Game.Creatures;

namespace Brinelle.Game.Market;

/// <summary>What sorting needs to know of a row of the market.</summary>
public interface IMarketRow
{
    FishData? selectedFish { get; }

    FishType? selectedFishType { get; }

    float GrownRatio { get; }

    float HourlyIncome { get; }

    float ShopSalePrice { get; }
}
