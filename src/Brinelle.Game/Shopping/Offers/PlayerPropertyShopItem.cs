/*
 * Joins a levelled offer to a player property: subclasses supply the current level, the base class
 * finds the matching cost row, and the repository raises the property when bought.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of the next level of one of the player's properties.</summary>
public abstract class PlayerPropertyShopItem : LevelledShopItem
{
    public UpgradeablePlayerPropertyType playerPropertyType = null!;

    public override string FallbackDescription =>
        playerPropertyType is null ? "" : Localization.Text(playerPropertyType.DescriptionKey);

    protected override int? OwnedLevel => GetCurrentLevel();

    public abstract int GetCurrentLevel();

    /// <summary>
    /// With 3 cost rows, levels 0 to 2 can be upgraded and level 3 is maxed out. A missing table
    /// compares as false, but the base class then finds no cost and offers nothing.
    /// </summary>
    public override bool IsMaxedOut() => GetCurrentLevel() >= levelUpgradeCosts?.Count;

    public override void Buy(Action<bool>? onFinish) => Repository.UpgradePlayerProperty(this, upgraded =>
    {
        AudioManager.Play(sounds => sounds.shop.upgrade);
        onFinish?.Invoke(upgraded);
    });

    public override Picture? GetIcon() => playerPropertyType.icon;

    public override string GetName() => playerPropertyType.Name;
}
