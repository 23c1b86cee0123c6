using Brinelle.Game.Languages;

namespace Brinelle.Game.Shopping;

/// <summary>An offer of the next level of something. Its price, level lock and description come from a cost table.</summary>
public abstract class LevelledShopItem : ShopItem
{
    public List<UpgradeCost>? levelUpgradeCosts = [];

    public override bool HasSomethingToDeliver => NextCost is not null && !IsMaxedOut();

    /// <summary>None when the player lacks the thing altogether.</summary>
    protected abstract int? OwnedLevel { get; }

    private UpgradeCost? NextCost => OwnedLevel is { } level ? levelUpgradeCosts?.ElementAtOrDefault(level) : null;

    public abstract bool IsMaxedOut();

    public override int GetPrice() => NextCost?.moneyCost ?? 0;

    public override int GetMinLevelToUnlock() => NextCost?.minLevel ?? 0;

    public override string GetDescription() => NextCost is { } cost ? Localization.Text(cost.descriptionKey) : "";
}
