namespace Brinelle.Game.Market;

/// <summary>What the market's rows can be sorted by. All but the last are the sort choices, in their order.</summary>
public enum MarketOrder
{
    Rarity,
    HourlyIncome,
    SellPrice,
    TotalGenetics,
    Size,
    Fertility,
    Fortune,
    Maturity,
}
