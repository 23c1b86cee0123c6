namespace Brinelle.Game.Goals;

/// <summary>What a quest pays.</summary>
public enum RewardType
{
    Decoration = 0,
    InventoryItem = 1,
    Money = 2,
    EventCurrency = 3,
    Shells = 4,
    Cosmetic = 5,
}
