namespace Brinelle.Game.Goals;

/// <summary>What a day of the login calendar gives.</summary>
public enum DailyRewardType
{
    Money = 0,
    Decoration = 1,
    InventoryItem = 2,
    Fish = 3,
}
