namespace Brinelle.Game.Shopping;

/// <summary>The pane that tells of the offer chosen last, with its buy button.</summary>
public interface IShopOfferPane
{
    /// <summary>None until a card is chosen.</summary>
    ShopItem? item { get; }

    SceneObject BuyButton { get; }

    /// <summary>Empties the pane, as when the shop closes or shows its other half.</summary>
    void ResetData();
}
