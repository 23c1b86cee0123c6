namespace Brinelle.Game.Shopping;

/// <summary>A card of one offer on a page of a shop section, made afresh from a template.</summary>
public interface IShopCard : IMortal
{
    ShopItem shopItem { get; }

    SceneObject Owner { get; }

    void Initialize(ShopItem offer, ShopSection? section);

    /// <summary>Shows the offer's price, stock and state again.</summary>
    void UpdateUI();

    /// <summary>A locked card cannot be bought, as while the tutorial asks for one offer only.</summary>
    void ToggleLock(bool locked);

    void Deselect();
}
