/*
 * Checks the shipped prices, stocks and rewards against one another, so that a changed figure
 * which opens a money loop or starves a newcomer fails a test. Each test first loads or starts its
 * own GameHarness, because Shop and GameClock are then reached through statics. Three tests wrap
 * the harness in an EconomyModel, which supplies expected values per egg, sale prices and a
 * simulated diary, and compare what one route earns per hour, cast or token with what another
 * brings. Those three also write their figures to the test output, to help whoever has to
 * rebalance the prices.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Goals;
using Brinelle.Game.Items;
using Brinelle.Game.Market.Ui;
using Brinelle.Game.Shopping;
using Xunit.Abstractions;

namespace Brinelle.Game.Tests.Shopping;

/// <summary>The shipped prices and stocks, taken together.</summary>
public class EconomyTests(ITestOutputHelper output)
{
    /// <summary>
    /// Plays 120 simulated days and reads three moments from the diary: the purse after the
    /// tutorial, the first day with two tanks and the first day at level 30. The table prints days
    /// 1 to 21 in full and then only each tenth day.
    /// </summary>
    [Fact]
    public void A_casual_player_can_afford_something_at_once_a_second_tank_in_days_and_still_wants_things_at_level_30()
    {
        using var game = new GameHarness().Load();
        var model = new EconomyModel(game);
        var diary = model.PlayCasually(days: 120);
        output.WriteLine(EconomyModel.Table(diary.Take(21).Concat(diary.Where(day => day.Number % 10 == 0 && day.Number > 21))));

        // After the tutorial's egg and its first reward, at the first levels.
        var purse = model.StartingCoins + TutorialSystem.PhaseReward - model.Eggs.Min(egg => egg.price);
        // Offers without a price are left out, since a free one would pass the check without
        // showing that the purse buys anything. A level lock counts only when it needs more than
        // level 2.
        var affordable = model.CoinOffers
            .Where(offer => offer.price <= purse && (!offer.isLockedByLevel || offer.minLevelToUnlock <= 2) && offer.price > 0)
            .ToList();
        output.WriteLine($"After the tutorial: {purse} coins buy {affordable.Count} offers, "
            + $"among them {string.Join(", ", affordable.Take(12).Select(offer => offer.name))}");
        Assert.Contains(affordable, offer => offer is InventoryShopItem { type: EggItemType });
        Assert.Contains(affordable, offer => offer is DecorationShopItem);

        // First throws when no day of the diary has two tanks, so a player who never gets there
        // fails the test here and not in the range check, whose bounds 2 and 5 are both allowed.
        var secondTank = diary.First(day => day.Tanks >= 2).Number;
        output.WriteLine($"Second tank on day {secondTank}");
        Assert.InRange(secondTank, 2, 5);

        var thirty = diary.First(day => day.Level >= 30);
        // Only goals that open at level 30 or later count. Their summed price is divided by the
        // income of the day level 30 is reached: goals worth 90,000 at 2,000 a day make 45 days,
        // which passes the limit of 30.
        var goalsLeft = model.OneTimeGoals().Where(goal => goal.Level >= 30).ToList();
        var daysOfGoals = goalsLeft.Sum(goal => goal.Price) / thirty.Income;
        output.WriteLine($"Level 30 on day {thirty.Number}, earning {thirty.Income:0} a day; "
            + $"{goalsLeft.Count} goals at level 30 or later cost "
            + $"{goalsLeft.Sum(goal => goal.Price)}, {daysOfGoals:0} days of that");
        Assert.InRange(thirty.Number, 30, 200);
        Assert.True(daysOfGoals > 30, "Nothing is left to save for at level 30");
    }

    /// <summary>
    /// Compares, egg by egg, the hourly income of a kept adult with the hourly gain from raising
    /// and selling, and then a visit's casts with the income a full first tank gives per visit.
    /// </summary>
    [Fact]
    public void Raising_fish_to_sell_fishing_with_the_free_bait_and_breeding_pay_less_than_keeping_the_fish()
    {
        using var game = new GameHarness().Load();
        var model = new EconomyModel(game);
        // A full tank is the base capacity times the expected income per visit of a fish from the
        // first egg in the model's list.
        var starterTank = model.Capacity.baseCapacity * model.Expected(model.Eggs[0], model.IncomePerVisit);
        var beaten = new List<string>();
        foreach (var egg in model.Eggs)
        {
            var kept = model.Expected(egg, EconomyModel.HourlyIncome);
            // The egg's price is taken off before dividing by the growth hours, so this is profit
            // per hour and can be negative. The division happens per species, since each grows at
            // its own pace, and Expected then weighs the results.
            var raised = model.Expected(egg, species =>
                (model.SalePrice(species) - egg.price) / EconomyModel.GrowthHours(species));
            // Only the extra that heat adds is counted, hence the factor minus 1: the normal price
            // is already in raised. Max picks one species because one is hot at a time. A chance
            // of 0.25, a factor of 2, a price of 400 and 10 growth hours add 0.25 * 1 * 400 / 10 =
            // 10 an hour.
            var hot = EconomyModel.Hatchlings(egg).Max(row =>
                row.Chance * (EconomyModel.HotFactor(row.Species) - 1) * model.SalePrice(row.Species)
                / EconomyModel.GrowthHours(row.Species));
            output.WriteLine($"{egg.name}: {egg.price} coins; an adult earns {kept:0.0} an hour and sells for "
                + $"{model.Expected(egg, species => model.SalePrice(species)):0}; raising to sell makes {raised:0.0} an hour, "
                + $"{raised + hot:0.0} in the best hot week; "
                + $"it pays for itself in {egg.price / kept:0} hours of income");
            // Names are collected instead of asserted here, so the figures for the remaining eggs
            // are still printed. A tie counts as beaten.
            if (raised + hot >= kept)
                beaten.Add(egg.name);
        }

        var cast = model.FreeCastCoins();
        output.WriteLine($"A cast with the free bait: {cast:0.0} coins; "
            + $"a visit's {EconomyModel.CastsPerVisit} casts {cast * EconomyModel.CastsPerVisit:0} "
            + $"against {starterTank:0} from a full first tank; "
            + $"an hour on the water {cast * 3600 / EconomyModel.SecondsPerCast:0}");
        Assert.Empty(beaten);
        Assert.True(cast * EconomyModel.CastsPerVisit < starterTank, "The free bait pays more than the tank");
    }

    /// <summary>
    /// Walks 200 refresh windows of each rotating section and requires that the draws cover the
    /// whole pool and that none of the offers is locked for a player who has just started.
    /// </summary>
    [Fact]
    public void A_newcomer_may_buy_whatever_the_flash_sale_and_the_shell_shop_draw()
    {
        using var game = new GameHarness().Start();
        string[] drawing = ["Flash", "Shell Items Daily", "Shell Decorations Daily"];
        foreach (var section in Shop.Instance.shopSections.Where(section => drawing.Contains(section.sectionName)))
        {
            // The rotation draws from the whole pool, window after window, whatever the player's level.
            var first = section.nextRefreshTime;
            // SelectMany runs lazily, but ToHashSet drains it window by window, so each rotation
            // is drawn while nextRefreshTime holds that window's time. With a frequency of 24
            // hours, window 3 is set 72 hours after the first.
            var drawn = Enumerable.Range(0, 200).SelectMany(window =>
            {
                section.nextRefreshTime = first.AddHours(window * section.refreshFrequency);
                return Shop.GetRefreshRotation(section);
            }).ToHashSet();
            // The section belongs to the shared Shop, so its real refresh time is put back once
            // the draws are done.
            section.nextRefreshTime = first;

            // Without this check the lock test below could pass merely because a locked offer was
            // never drawn.
            Assert.Equal(section.itemPool.ToHashSet(), drawn);
            var locked = drawn.Where(ShopPurchase.IsLevelLocked).Select(offer => offer.name).ToList();
            Assert.True(locked.Count == 0, $"{section.sectionName} holds back {string.Join(", ", locked)}");
        }
    }

    /// <summary>
    /// Covers eggs sold as soon as they hatch, week after week, and decorations sold straight back.
    /// A resale equal to the price already fails, since both checks are strict.
    /// </summary>
    [Fact]
    public void Nothing_can_be_bought_and_sold_again_at_a_profit()
    {
        using var game = new GameHarness().Load();
        var coinOffers = Offers.All.Where(offer => offer.currency == Currency.MONEY).ToList();

        // The week's hot fish sells for more, so every species gets its turn.
        for (var week = 0; week < 300; week++)
        {
            // The harness clock moves first and GameClock is then anchored to it. Without the
            // second step the game would go on pricing fish by the earlier week.
            game.Clock.Advance(TimeSpan.FromDays(7));
            GameClock.AnchorToServer(game.Clock.GetUtcNow().UtcDateTime);
            foreach (var offer in coinOffers.OfType<InventoryShopItem>().Where(offer => offer.type is EggItemType))
                Assert.True(BestResale(offer) < offer.price, $"{offer} pays for itself");
        }

        // A decoration must bring at least 1 coin and at most one less than it cost: one bought
        // for 300 may sell for 1 to 299.
        Assert.All(coinOffers.OfType<DecorationShopItem>(), offer =>
            Assert.InRange(Shop.Instance.GetSalePrice(offer.type.Id.ToString()), 1, offer.price - 1));
    }

    /// <summary>
    /// Follows four ways of turning coins into something else and back: bait into catches, a
    /// breeding pair into young, released fish into event currency, and shells into fish from the
    /// market. Each is valued in coins at both ends so the two can be compared.
    /// </summary>
    [Fact]
    public void Coins_spent_on_bait_breeding_event_currency_or_the_market_do_not_come_back_as_more_coins()
    {
        using var game = new GameHarness().Load();
        var model = new EconomyModel(game);

        var baits = model.CoinOffers.OfType<InventoryShopItem>().Where(offer => offer.type is BaitItemType { consumable: true });
        foreach (var offer in baits)
        {
            // Bait is judged in the water where it catches best. Prices are divided as doubles,
            // because 50 coins for 20 casts is 2.5 each and whole numbers would make it 2.
            var best = EconomyModel.Waters.Max(water => model.CastCoins(EconomyModel.RewardsOn((BaitItemType)offer.type, water)));
            output.WriteLine(
                $"{offer.name}: {offer.price / (double)offer.unitsThisPackageHas:0} coins a cast, brings {best:0} when sold");
            Assert.True(best < offer.price / (double)offer.unitsThisPackageHas, $"{offer.name} pays for itself");
        }

        // A pair of average parents breeds once in each rest, now and then twins, and the young is sold when grown.
        var genes = EconomyModel.Average;
        var breeding = game.Game.fishTypes.Values.Where(species => !species.isSpecial).Select(species =>
        {
            // The rest grows by a fixed step per rarity and is then scaled by the parents' genes.
            // It is compared with hourly income below, so it must be in hours.
            var rest = (game.Game.baseBreedingCooldown + (int)species.rarity * game.Game.breedingCooldownPerRarity)
                * genes.BreedingCooldownMultiplier;
            // This is the chance that at least one of two equal tries succeeds. With a normalized
            // fertility of 0.5 each try has 0.15, so twins come at 1 - 0.85 * 0.85 = 0.2775 and a
            // breeding yields 1.2775 young on average.
            var twins = 1 - (1 - 0.05 - 0.2 * genes.FertilityNormalized) * (1 - 0.05 - 0.2 * genes.FertilityNormalized);
            return (species, young: (1 + twins) * model.SalePrice(species) / rest, kept: 2 * EconomyModel.HourlyIncome(species));
        }).ToList();
        output.WriteLine($"Breeding to sell makes {breeding.Min(row => row.young / row.kept):P0} "
            + $"to {breeding.Max(row => row.young / row.kept):P0} of what the pair earns");
        Assert.All(breeding, row =>
            Assert.True(row.young < row.kept, $"Breeding {row.species.DisplayName} to sell beats keeping the pair"));

        // Event currency is bought with coins by raising common fish and releasing them.
        var cheapestEgg = model.Eggs[0];
        // Coins per token is the egg's price over the tokens expected for releasing its fish. The
        // 1.0 added to the status lets the lowest status still pay. An egg of 100 coins whose fish
        // bring 2 tokens on average makes a token cost 50 coins.
        var coinsPerToken = cheapestEgg.price
            / model.Expected(cheapestEgg, species => Fish.ReleasePricePerStatus * ((int)species.conservationStatus + 1.0));
        var eventOffers = Catalog.LoadAll<SpecialEventScriptableObject>("SpecialEvents")
            .SelectMany(festival => festival.rewards!)
            .OfType<ShopItem>()
            .Distinct();
        // Distinct above keeps an offer shared by several festivals from being checked twice, and
        // rewards in other currencies are passed over, as coinsPerToken says nothing about them.
        foreach (var offer in eventOffers.Where(offer => offer.currency == Currency.EVENT))
        {
            // An egg pack is worth its count times the expected adult price, a decoration its
            // resale price. Other kinds count as 0 because this check gives them no way back into
            // coins.
            var back = offer switch
            {
                InventoryShopItem { type: EggItemType } egg =>
                    egg.unitsThisPackageHas * model.Expected(egg, species => model.SalePrice(species)),
                DecorationShopItem decoration => Shop.Instance.GetSalePrice(decoration.type.Id.ToString()),
                _ => 0,
            };
            Assert.True(back < offer.price * coinsPerToken, $"{offer.name} sells for more coins than its tokens cost");
        }

        // Shells come from play and other players, never from coins; the dearest shell price the shop asks sets their worth.
        var shellPrices = Offers.All.Where(offer => offer.currency == Currency.SHELLS).ToList();
        // Pairs coin and shell offers for the same item type and divides their unit prices. An
        // item at 100 coins each, or 5 shells for 2, gives 100 / 2.5 = 40 coins a shell. Min takes
        // the lowest worth, the strictest for the market check, and throws if no item is sold for
        // both currencies.
        var coinsPerShell = model.CoinOffers.OfType<InventoryShopItem>()
            .SelectMany(coins => shellPrices.OfType<InventoryShopItem>().Where(shells => shells.type == coins.type)
                .Select(shells =>
                    coins.price / (double)coins.unitsThisPackageHas / (shells.price / (double)shells.unitsThisPackageHas)))
            .Min();
        output.WriteLine($"Coins for a shell, at the shop's cheapest: {coinsPerShell:0}; "
            + $"a token of the events costs {coinsPerToken:0.00} coins");

        // For fish of middling traits, outside their hot week. The best traits, a unique variant and a hot week raise the shop's
        // price far more than the market's lowest, so those fish are reported.
        var worst = (Perfect: 0.0, UniqueAndHot: 0.0);
        foreach (var species in game.Game.fishTypes.Values)
        {
            var fish = game.NewFish(species);
            fish.genetics = EconomyModel.Average;
            // The lowest market price in shells, turned into coins, must reach the shop's price.
            // If it were lower, a player could buy fish from others and sell them to the shop at a
            // gain.
            Assert.True(MarketListingRowUITK.GetMinPrice(fish, species) * coinsPerShell >= model.SalePrice(species),
                $"{species.DisplayName} bought on the market at its lowest sells to the shop for more");

            // From here on the ratios are only recorded, not asserted. A ratio above 1 means the
            // shop pays more than the lowest market price.
            fish.genetics = new FishGenetics(1, 1, 1, 1);
            worst.Perfect = Math.Max(worst.Perfect, model.SalePrice(species, genes: fish.genetics)
                / (MarketListingRowUITK.GetMinPrice(fish, species) * coinsPerShell));
            fish.variant = FishData.UniqueVariant;
            // The fish keeps its perfect genes as it becomes unique, so all three bonuses stack.
            // The hot factor multiplies the shop's side only.
            worst.UniqueAndHot = Math.Max(worst.UniqueAndHot, model.SalePrice(species, unique: true, genes: fish.genetics)
                * EconomyModel.HotFactor(species) / (MarketListingRowUITK.GetMinPrice(fish, species) * coinsPerShell));
        }

        output.WriteLine($"The shop pays up to {worst.Perfect:0.00} times the lowest market price for a fish of perfect traits, "
            + $"{worst.UniqueAndHot:0.0} times for one that is also unique and hot");
    }

    /// <summary>
    /// A null from StockLeft means no limit, so each offer of these potions and mutations must have
    /// a stock figure in its section.
    /// </summary>
    [Fact]
    public void Whatever_raises_the_worth_of_a_fish_at_once_is_limited_in_number()
    {
        using var game = new GameHarness().Load();
        var shortcuts = Offers.All.OfType<InventoryShopItem>().Where(offer => offer.type
            is GrowthPotionItemType or TimePotionItemType or BreedingPotionItemType
            or MutationItemType or MutationPotionItemType);

        // Assert.All passes on an empty list, so the filter must first be shown to match
        // something.
        Assert.NotEmpty(shortcuts);
        Assert.All(shortcuts, offer => Assert.NotNull(ShopPurchase.StockLeft(offer, Offers.SectionOf(offer))));
    }

    /// <summary>
    /// Checks both directions: no shipped offer is missing from the section pools and festival
    /// rewards, and no decoration or specially unlocked look lacks an offer.
    /// </summary>
    [Fact]
    public void Every_offer_is_on_sale_somewhere_and_everything_made_to_be_bought_has_an_offer()
    {
        using var game = new GameHarness().Load();
        var onSale = Shop.Instance.shopSections.SelectMany(section => section.itemPool)
            .Concat(Catalog.LoadAll<SpecialEventScriptableObject>("SpecialEvents").SelectMany(festival => festival.rewards!))
            .ToHashSet();
        // Maps each offer to the asset it delivers. Other kinds become null, which does no harm
        // because sold is only subtracted from the lists below.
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
        // Looks without the special unlock flag need no offer, so only flagged ones are held
        // against what is sold.
        Assert.Empty(looks.Where(look => look.hasSpecialUnlockMethod).Except(sold));
        // Equal counts prove that no two offers share an Id.
        Assert.Equal(Offers.All.Length, Offers.All.DistinctBy(offer => offer.Id).Count());
    }

    /// <summary>
    /// Takes the luckiest outcome as an upper bound: each egg of the pack hatches the dearest
    /// species with perfect genes and is sold ungrown. A pack of 5 whose dearest hatchling brings
    /// 30 is worth 150. The type must be an EggItemType, which the caller filters for, or the cast
    /// throws.
    /// </summary>
    private static int BestResale(InventoryShopItem eggs) =>
        eggs.unitsThisPackageHas * ((EggItemType)eggs.type).fishSpawnChances.Max(row =>
            FishData.CalculateFishPrice(
                isAlive: true, grownRatio: 0f, row.fishType, variant: 1, new FishGenetics(1f, 1f, 1f, 1f)));
}
