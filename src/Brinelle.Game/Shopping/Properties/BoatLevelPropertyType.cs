/*
 * Passes a bought upgrade on to the player, who holds the boat level.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Shopping;

/// <summary>The boat's speed.</summary>
public class BoatLevelPropertyType : UpgradeablePlayerPropertyType
{
    public override void Upgrade() => Player.Instance.UpgradeBoatLevel();
}
