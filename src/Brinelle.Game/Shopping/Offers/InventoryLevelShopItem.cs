using Brinelle.Game.Core;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of one more row in the bag.</summary>
public class InventoryLevelShopItem : PlayerPropertyShopItem
{
    public override int GetCurrentLevel() => Player.Instance.InventoryLevel.CurrentValue;
}
