using Brinelle.Game.Core;
using Brinelle.Game.Items;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of a tool's next level.</summary>
public class UpgradeShopItem : LevelledShopItem
{
    public UpgradeableInventoryItemType upgradeableInventoryItemType = null!;

    public override string FallbackDescription => upgradeableInventoryItemType?.Description ?? "";

    protected override int? OwnedLevel => Inventory.Instance.OrNull()?.GetItemByTypeOrNull(upgradeableInventoryItemType)?.level;

    private int TopLevel => upgradeableInventoryItemType.levels.Count - 1;

    public override bool IsMaxedOut() => OwnedLevel >= TopLevel;

    public override void Buy(Action<bool>? onFinish) => Repository.UpgradeTool(this, upgraded =>
    {
        // Read first: the completion may go on to buy the level after this one.
        var newLevel = OwnedLevel ?? 0;
        AudioManager.Play(sounds => sounds.shop.upgrade);
        onFinish?.Invoke(upgraded);
        if (upgraded)
            GameController.Instance.onUpgradeTool?.Invoke(upgradeableInventoryItemType, newLevel);
    });

    /// <summary>The look of the level on sale.</summary>
    public override Picture? GetIcon() =>
        upgradeableInventoryItemType.levels.ElementAtOrDefault(Math.Min((OwnedLevel ?? 0) + 1, TopLevel))?.icon;

    public override string GetName() => upgradeableInventoryItemType.Name;
}
