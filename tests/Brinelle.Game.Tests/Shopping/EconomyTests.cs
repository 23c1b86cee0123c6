namespace Brinelle.Game.Tests.Shopping;

/// <summary>The shipped prices and stocks, taken together.</summary>
public class EconomyTests
{
    [Fact]
    public void Nothing_can_be_bought_and_sold_again_at_a_profit()
    {
        using var game = new GameHarness().Load();
        var coinOffers = Offers.All.Where(offer => offer.currency == Currency.MONEY).ToList();

        // The week's hot fish sells for more, so every species gets its turn.
        for (var week = 0; week < 300; week++)
        {
            game.Clock.Advance(TimeSpan.FromDays(7));
            GameClock.AnchorToServer(game.Clock.GetUtcNow().UtcDateTime);
            foreach (var offer in coinOffers.OfType<InventoryShopItem>().Where(offer => offer.type is EggItemType))
                Assert.True(BestResale(offer) < offer.price, $"{offer} pays for itself");
        }

        Assert.All(coinOffers.OfType<DecorationShopItem>(), offer =>
            Assert.InRange(Shop.Instance.GetSalePrice(offer.type.Id.ToString()), 1, offer.price - 1));
    }

    [Fact]
    public void Whatever_raises_the_worth_of_a_fish_at_once_is_limited_in_number()
    {
        using var game = new GameHarness().Load();
        var shortcuts = Offers.All.OfType<InventoryShopItem>().Where(offer => offer.type
            is GrowthPotionItemType or TimePotionItemType or BreedingPotionItemType
            or MutationItemType or MutationPotionItemType);

        Assert.NotEmpty(shortcuts);
        Assert.All(shortcuts, offer => Assert.NotNull(ShopPurchase.StockLeft(offer, Offers.SectionOf(offer))));
    }

    [Fact]
    public void Every_offer_is_on_sale_somewhere_and_everything_made_to_be_bought_has_an_offer()
    {
        using var game = new GameHarness().Load();
        var onSale = Shop.Instance.shopSections.SelectMany(section => section.itemPool)
            .Concat(Catalog.LoadAll<SpecialEventScriptableObject>("SpecialEvents").SelectMany(festival => festival.rewards!))
            .ToHashSet();
        var sold = onSale.Select(Asset? (offer) => offer switch
        {
            DecorationShopItem decoration => decoration.type,
            LightShopItem light => light.light,
            SoilShopItem soil => soil.soil,
            BackgroundShopItem background => background.background,
            _ => null,
        });
        AquariumLook[] looks = [.. game.Game.lights, .. game.Game.soils, .. game.Game.backgrounds];

        Assert.Empty(Offers.All.Except(onSale));
        Assert.Empty(game.Game.decorationTypes.Values.Except(sold));
        Assert.Empty(looks.Where(look => look.hasSpecialUnlockMethod).Except(sold));
        Assert.Equal(Offers.All.Length, Offers.All.DistinctBy(offer => offer.Id).Count());
    }

    private static int BestResale(InventoryShopItem eggs) =>
        eggs.unitsThisPackageHas * ((EggItemType)eggs.type).fishSpawnChances.Max(row =>
            FishData.CalculateFishPrice(isAlive: true, grownRatio: 0f, row.fishType, variant: 1, new FishGenetics(1f, 1f, 1f, 1f)));
}
