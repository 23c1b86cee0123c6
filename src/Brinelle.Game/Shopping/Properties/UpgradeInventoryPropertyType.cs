using Brinelle.Game.Core;
using Brinelle.Game.Items;

namespace Brinelle.Game.Shopping;

/// <summary>How many rows of slots the bag has.</summary>
public class UpgradeInventoryPropertyType : UpgradeablePlayerPropertyType
{
    public override void Upgrade()
    {
        Player.Instance.UpgradeInventoryLevel();
        Inventory.Instance.AddNewInventoryRow();
    }
}
