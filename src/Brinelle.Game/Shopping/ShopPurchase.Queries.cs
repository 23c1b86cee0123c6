/*
 * Works out what the player may buy and how many, from the offer, the section's stock counts and
 * the player's balances. Limits by stock rest on StockLeft, where null means no limit, and limits
 * by money rest on Balance and the offer's price.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Shopping;

// What the player may buy, and how many.
public static partial class ShopPurchase
{
    public const int MaxQuantityCap = 99;

    public static bool IsOwned(ShopItem? item) => item is UnlockShopItem unlock && unlock.IsUnlocked();

    public static bool IsMaxedOut(ShopItem? item) => item is LevelledShopItem levelled && levelled.IsMaxedOut();

    /// <summary>
    /// Without a game or a player there is no level to compare, and the offer counts as not locked.
    /// </summary>
    public static bool IsLevelLocked(ShopItem item) =>
        item.isLockedByLevel && Game.Exists() && Player.Instance.Exists()
        && Game.levelingManager.CurrentLevel < item.GetMinLevelToUnlock();

    /// <summary>
    /// Comparing null with 0 gives false, so an uncounted offer is not out of stock.
    /// </summary>
    public static bool IsOutOfStock(ShopItem item, ShopSection? section) => StockLeft(item, section) <= 0;

    /// <summary>None when nobody counts.</summary>
    public static int? StockLeft(ShopItem item, ShopSection? section) =>
        !item.hasInfiniteStock && section is not null && section.shopItemStocks.TryGetValue(item, out var left) ? left : null;

    public static bool SupportsQuantity(ShopItem? item) => item is InventoryShopItem or DecorationShopItem;

    /// <summary>
    /// A stock of 0 still gives 1, so this does not tell that an offer is sold out.
    /// </summary>
    public static int MaxQuantity(ShopItem item, ShopSection? section) =>
        item.currency != Currency.EVENT && StockLeft(item, section) is { } left
            ? Math.Clamp(left, 1, MaxQuantityCap)
            : MaxQuantityCap;

    public static int Balance(ShopItem item) => item.currency switch
    {
        Currency.MONEY => Player.Instance.Money.CurrentValue,
        Currency.SHELLS => Player.Instance.Shells.CurrentValue,
        _ => Player.Instance.EventCurrency.CurrentValue,
    };

    /// <summary>
    /// Widened before multiplying: 99 at 30,000,000 each is 2,970,000,000, too much for an int.
    /// </summary>
    public static long TotalPrice(ShopItem item, int quantity) => (long)quantity * item.GetPrice();

    public static bool CanAfford(ShopItem item, int quantity) => Balance(item) >= TotalPrice(item, quantity);

    /// <summary>Never less than 1, even for a player who cannot pay for that.</summary>
    public static int MaxAffordableQuantity(ShopItem item, int cap)
    {
        cap = Math.Max(1, cap);
        var price = item.GetPrice();
        // A free offer gives the cap and avoids dividing by zero. A balance of 250 at price 100
        // gives 2.
        return price <= 0 ? cap : Math.Clamp(Balance(item) / price, 1, cap);
    }
}
