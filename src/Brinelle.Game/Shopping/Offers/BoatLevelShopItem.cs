using Brinelle.Game.Core;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of a faster boat.</summary>
public class BoatLevelShopItem : PlayerPropertyShopItem
{
    public override int GetCurrentLevel() => Player.Instance.BoatLevel.CurrentValue;
}
