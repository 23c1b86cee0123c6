using Brinelle.Game.Core;

namespace Brinelle.Game.Shopping;

/// <summary>How often fishing spots appear.</summary>
public class LureLevelPropertyType : UpgradeablePlayerPropertyType
{
    public override void Upgrade() => Player.Instance.UpgradeLureLevel();
}
