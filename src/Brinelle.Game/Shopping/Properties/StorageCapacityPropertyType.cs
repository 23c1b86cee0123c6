using Brinelle.Game.Creatures;

namespace Brinelle.Game.Shopping;

/// <summary>How many fish the storage holds.</summary>
public class StorageCapacityPropertyType : UpgradeablePlayerPropertyType
{
    public override void Upgrade() => StorageSystem.Instance.UpgradeStorage();
}
