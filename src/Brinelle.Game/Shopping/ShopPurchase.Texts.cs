/*
 * Builds the strings that cards and the info pane show for an offer, from its title and price to
 * the buy button's label. They are worked out at each call and nothing is kept, so a caller asks
 * again once a purchase has changed something. Price strings for a buyable offer go through
 * TotalPriceText, which puts the currency's sprite tag before the formatted number.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Shopping;

// How an offer is put into words.
public static partial class ShopPurchase
{
    public static string CurrencyIcon(ShopItem item) => item.currency switch
    {
        Currency.MONEY => "<sprite=2>",
        Currency.SHELLS => "<sprite=3>",
        Currency.EVENT => EventCurrencyIcon(),
        _ => "",
    };

    /// <summary>
    /// Read from the event panel at each call. With no panel, no current event or no icon code it
    /// is empty, and the price is a bare number.
    /// </summary>
    public static string EventCurrencyIcon() =>
        UITKPanels.Get<SpecialEventPanelUITK>()?.currentEvent?.currencyIconSpriteCode ?? "";

    public static string PriceText(ShopItem item) =>
        IsMaxedOut(item) ? Localization.Text("ui_shop_item_maxedout") : TotalPriceText(item, 1);

    public static string TotalPriceText(ShopItem item, int quantity) =>
        CurrencyIcon(item) + TotalPrice(item, quantity).FormatNumber();

    /// <summary>The offer's name, or its light's: no card may be nameless.</summary>
    public static string Title(ShopItem item) => item is LightShopItem { light: { } light } ? light.Name : item.GetName();

    /// <summary>Marks a pack of several units; empty for anything else.</summary>
    public static string PackText(ShopItem item) =>
        item is InventoryShopItem { unitsThisPackageHas: > 1 } ? $"×{item.unitsThisPackageHas}" : "";

    /// <summary>Empty where nobody counts.</summary>
    public static string StockText(ShopItem? item, ShopSection? section) =>
        item is { isEventItem: false } && StockLeft(item, section) is { } left
            ? $"{Localization.Text("ui_shop_item_stock")} {left}" : "";

    public static string Description(ShopItem item) =>
        item.GetDescription() is var text && !string.IsNullOrWhiteSpace(text) ? text : item.FallbackDescription;

    public static bool HasLargeInfoIcon(ShopItem? item) =>
        item is DecorationShopItem or CosmeticShopItem { cosmeticType: BoatSkinType };

    /// <summary>
    /// The first case that applies wins, so a payment under way hides a level lock. Enabled leaves
    /// out stock, connection and balance: RenderBuyControls adds the first two, UpdateBuyButton the
    /// last.
    /// </summary>
    public static (string Text, bool Enabled) BuyLabel(ShopItem item)
    {
        if (IsAwaitingPayment(item))
            return (Localization.Text(AwaitingPaymentKey), false);

        if (IsLevelLocked(item))
            return (Localization.Text("ui_shop_item_levelrequired", $"{item.GetMinLevelToUnlock()}"), false);

        if (IsMaxedOut(item))
            return (Localization.Text("ui_shop_item_maxedout"), false);

        return (Localization.Text(item is LevelledShopItem ? "ui_shop_item_upgrade" : "ui_actionbutton_buy"), !IsOwned(item));
    }
}
