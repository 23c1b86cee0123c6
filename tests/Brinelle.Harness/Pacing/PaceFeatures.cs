using Brinelle.Game.Aquariums;
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Fishing;
using Brinelle.Game.Shopping;
using Brinelle.Game.Social.Ui;

namespace Brinelle.Harness.Pacing;

/// <summary>The features that wait for a level, read from the loaded content: the first of each kind to open.</summary>
public static class PaceFeatures
{
    /// <summary>The shop's last tab is kept for the long run, and is not a feature of the first hours.</summary>
    public const string LongRunTab = "EndGame";

    public static IReadOnlyList<(string Name, int Level)> Read()
    {
        var game = GameController.Instance;
        var tanks = Catalog.Load<AquariumListConfig>("Config/AquariumList")!;
        var offers = Shop.Instance.shopSections.SelectMany(section => section.itemPool).ToList();
        List<(string, int)> features =
        [
            ("soils", FirstLevel(game.soils)),
            ("lights", FirstLevel(game.lights)),
            ("backgrounds", FirstLevel(game.backgrounds)),
            ("market", game.minLevelForOnlineMarket),
            ("second tank", tanks.levelUpgradeCosts[0].minLevel),
            ("paid bait", FirstLocked(offers.OfType<InventoryShopItem>().Where(offer => offer.type is BaitItemType))),
            ("potions", FirstLocked(offers.OfType<InventoryShopItem>()
                .Where(offer => offer.type is not EggItemType and not BaitItemType))),
            ("rare eggs", FirstLocked(offers.OfType<InventoryShopItem>().Where(offer => offer.type is EggItemType))),
            ("rare decorations", FirstLocked(offers.OfType<DecorationShopItem>())),
            ("visitors' shop", VisitorsShopLevel()),
        ];
        return features;
    }

    private static int FirstLevel(IEnumerable<AquariumLook> looks) =>
        looks.Where(look => !look.hasSpecialUnlockMethod && look.minLevel > 0).Min(look => look.minLevel);

    private static int FirstLocked(IEnumerable<ShopItem> offers) =>
        offers.Where(offer => offer.isLockedByLevel && offer.minLevelToUnlock > 0).Select(offer => offer.minLevelToUnlock)
            .DefaultIfEmpty(0).Min();

    // The social panel holds its own level; the scene may set it.
    private static int VisitorsShopLevel() =>
        World.FindAll<SocialPanelUITK>(includeInactive: true).Select(panel => (int)typeof(SocialPanelUITK)
            .GetField("_visitShopRequiredLevel",
                System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .GetValue(panel)!).DefaultIfEmpty(0).First();
}
