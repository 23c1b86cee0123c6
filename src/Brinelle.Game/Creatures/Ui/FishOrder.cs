namespace Brinelle.Game.Creatures.Ui;

/// <summary>What a fish list can be sorted by, in the order of its sort menu.</summary>
public enum FishOrder
{
    Rarity,
    HourlyIncome,
    SellPrice,
    TotalGenetics,
    Size,
    Fertility,
    Fortune,
}
