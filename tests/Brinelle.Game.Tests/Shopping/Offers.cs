/*
 * Finds shipped offers and turns the callback-driven purchase into a plain call that returns
 * whether it succeeded.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Tests.Shopping;

/// <summary>The shipped offers, and buying them without a window.</summary>
internal static class Offers
{
    public static ShopItem[] All => Catalog.LoadAll<ShopItem>("Shop");

    public static ShopItem Named(string path) => Catalog.Load<ShopItem>("Shop/" + path)!;

    /// <summary>
    /// Gives the first section whose pool holds the offer, or null when none does.
    /// </summary>
    public static ShopSection? SectionOf(ShopItem offer) =>
        Shop.Instance.shopSections.Find(section => section.itemPool.Contains(offer));

    public static bool Buy(this GameHarness game, ShopItem offer) => game.Buy(offer, SectionOf(offer));

    public static bool Buy(this GameHarness game, ShopItem offer, ShopSection? section)
    {
        // Stays null until onFinish reports, so the game is stepped until the purchase has ended
        // either way.
        bool? bought = null;
        ShopPurchase.TryBuy(offer, section, onFinish: result => bought = result);
        game.RunUntil(() => bought is not null);
        return bought!.Value;
    }

    public static void GiveShells(this GameHarness game, int shells)
    {
        // Credits server and client alike, since the server checks shell payments against its own
        // balance.
        game.Server.Arrange(features => features.Shells.Credit(game.PlayerId, shells));
        Player.Instance.Shells.Add(shells);
    }
}
