using Brinelle.Game.Core;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of a better lure.</summary>
public class LureLevelShopItem : PlayerPropertyShopItem
{
    public override int GetCurrentLevel() => Player.Instance.LureLevel.CurrentValue;
}
