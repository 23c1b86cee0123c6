using Brinelle.Game.Core;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of a better fishing rod.</summary>
public class FishingRodLevelShopItem : PlayerPropertyShopItem
{
    public override int GetCurrentLevel() => Player.Instance.FishingRodLevel.CurrentValue;
}
