using Brinelle.Game.Core;

namespace Brinelle.Game.Shopping;

/// <summary>The rod's reach in a fight.</summary>
public class FishingRodLevelPropertyType : UpgradeablePlayerPropertyType
{
    public override void Upgrade() => Player.Instance.UpgradeFishingRodLevel();
}
