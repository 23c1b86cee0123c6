using System.Text;
using Brinelle.Game.Aquariums;
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing;
using Brinelle.Game.Goals;
using Brinelle.Game.Shopping;

namespace Brinelle.Game.Tests.Shopping;

/// <summary>
/// Expected coins of the shipped content, and a casual player's first weeks played forward on them. Every number comes from
/// the loaded catalogue and the game's own price rules; only the habits of the player are assumed here.
/// </summary>
internal sealed class EconomyModel
{
    /// <summary>Two visits a day, half a day apart.</summary>
    public const int VisitsPerDay = 2;

    /// <summary>Casts with the free bait on each visit, about four minutes on the water.</summary>
    public const int CastsPerVisit = 10;

    /// <summary>A cast from throwing the line to answering the card, when the fish is caught at once.</summary>
    public const double SecondsPerCast = 20;

    public const int DailyQuestsDone = 2;
    public const int WeeklyQuestsDone = 3;

    private const double HoursBetweenVisits = 24.0 / VisitsPerDay;

    /// <summary>Traits at their mean: the rolls are independent, so the price of the mean is the mean price.</summary>
    public static readonly FishGenetics Average = new(size: 0.4f, metabolism: 0.5f, fertility: 1 / 3f, fortune: 1 / 3f);

    private readonly GameController _game;

    public EconomyModel(GameHarness harness)
    {
        _game = harness.Game;
        StartingCoins = harness.Coins;
        Levels = _game.levelingManager;
        Tanks = Catalog.Load<AquariumListConfig>("Config/AquariumList")!;
        Capacity = Catalog.Load<AquariumCapacityConfig>("Config/AquariumCapacity")!;
        FreeBait = Catalog.LoadAll<BaitItemType>("InventoryItemTypes").Single(bait => !bait.consumable);
        CoinOffers = [.. Offers.All.Where(offer => offer.currency == Currency.MONEY)];
        Eggs = [.. CoinOffers.OfType<InventoryShopItem>()
            .Where(offer => offer.type is EggItemType && offer.unitsThisPackageHas == 1
            && Offers.SectionOf(offer) is { doesRefresh: false }).OrderBy(offer => offer.price)];
        Calendar = [.. Catalog.Load<RewardManagerSO>("DailyRewards/Calendar")!.rewardPool];
        DailyQuests = Catalog.LoadAll<QuestType>("QuestSystem/DailyQuestPool");
        WeeklyQuests = Catalog.LoadAll<QuestType>("QuestSystem/WeeklyQuestPool");
    }

    public int StartingCoins { get; }

    public LevelingManager Levels { get; }

    public AquariumListConfig Tanks { get; }

    public AquariumCapacityConfig Capacity { get; }

    public BaitItemType FreeBait { get; }

    public ShopItem[] CoinOffers { get; }

    /// <summary>The eggs that are on sale every day, cheapest first.</summary>
    public InventoryShopItem[] Eggs { get; }

    public RewardSO[] Calendar { get; }

    public QuestType[] DailyQuests { get; }

    public QuestType[] WeeklyQuests { get; }

    public static double GrowthHours(FishType species) => species.timeToGrowInMinutes / 60.0;

    /// <summary>What the shop pays for a fish of average traits, outside its hot week.</summary>
    public double SalePrice(FishType species, float grownRatio = 1f, bool unique = false, FishGenetics? genes = null) =>
        FishData.CalculateFishPrice(true, grownRatio, species, unique ? 1 : 0, genes
            ?? Average) / _game.GetHotFishMultiplier(species);

    public static double HourlyIncome(FishType species) => HourlyIncome(species, Average);

    public static double HourlyIncome(FishType species, FishGenetics genes) =>
        FishData.CalculateHourlyIncome(true, 1f, species, 0, genes);

    /// <summary>The coins that an adult earns between two visits; it stops filling at the cap.</summary>
    public double IncomePerVisit(FishType species) =>
        HourlyIncome(species) * Math.Min(HoursBetweenVisits, _game.maxFishRevenueHours);

    public static IEnumerable<(FishType Species, double Chance)> Hatchlings(InventoryShopItem egg)
    {
        var rows = ((EggItemType)egg.type).fishSpawnChances;
        var total = rows.Sum(row => row.spawnWeight);
        return rows.Select(row => (row.fishType, (double)row.spawnWeight / total));
    }

    public double Expected(InventoryShopItem egg, Func<FishType, double> value) =>
        Hatchlings(egg).Sum(row => row.Chance * value(row.Species));

    /// <summary>The best case of raising an egg and selling the adult, per hour of growth: the hot species, a hot week.</summary>
    public double HotRaiseProfitPerHour(InventoryShopItem egg) => Expected(egg, species =>
        (SalePrice(species) * HotFactor(species) - egg.price) / GrowthHours(species));

    public static double HotFactor(FishType species) => GameController.HotMultiplierOf(species.rarity);

    /// <summary>Coins of one cast with the free bait, on the water where it pays best, when whatever it brings is sold.</summary>
    public double FreeCastCoins() => Waters.Max(FreeCastCoins);

    public double FreeCastCoins(MapType water) => CastCoins(RewardsOn(FreeBait, water));

    /// <summary>The coins of a cast with any bait, on the given water, when whatever it brings is sold.</summary>
    public double CastCoins(List<FishingReward> table)
    {
        var total = table.Sum(row => row.spawnWeight);
        return table.Sum(row => row.spawnWeight / total * row.rewardType switch
        {
            FishingReward.RewardType.Coin => row.amount,
            FishingReward.RewardType.Fish => CaughtFishPrice(row.fishType!),
            FishingReward.RewardType.Decoration => Shop.Instance.GetSalePrice(row.decorationType!.Id.ToString()),
            _ => 0,
        });
    }

    public double FreeCastXp()
    {
        var table = RewardsOn(FreeBait, MapType.OCEAN);
        var total = table.Sum(row => row.spawnWeight);
        return table.Where(row => row.rewardType == FishingReward.RewardType.Exp)
            .Sum(row => row.spawnWeight / total * row.amount);
    }

    public static MapType[] Waters => Enum.GetValues<MapType>();

    public static List<FishingReward> RewardsOn(BaitItemType bait, MapType water) =>
        bait.mapRewardOverrides.Find(table => table.map == water) is { rewards.Count: > 0 } own ? own.rewards
            : bait.potentialRewards;

    /// <summary>A catch is of any age up to three hours, and now and then unique.</summary>
    public double CaughtFishPrice(FishType species)
    {
        const int Ages = 180;
        var uniqueChance = species.isSpecial ? 0 : 1 / _game.uniqueChance;
        var mean = Enumerable.Range(0, Ages)
            .Average(age => SalePrice(species, Maths.Clamp01(age / (float)species.timeToGrowInMinutes)));
        var uniqueMean = Enumerable.Range(0, Ages)
            .Average(age => SalePrice(species, Maths.Clamp01(age / (float)species.timeToGrowInMinutes), unique: true));
        return (1 - uniqueChance) * mean + uniqueChance * uniqueMean;
    }

    /// <summary>The mean coins of each day of the calendar; goods count for nothing.</summary>
    public double DailyRewardCoins(int day)
    {
        var set = Calendar[day % Calendar.Length].dailyRewards;
        return set.Average(reward => reward.rewardType == DailyRewardType.Money ? reward.rewardAmount : 0);
    }

    public static (double Coins, double Xp) MeanQuest(IEnumerable<QuestType> pool) => (
        pool.Average(quest => quest.reward.rewardType == RewardType.Money ? quest.reward.rewardAmount
            : quest.reward.fallbackCoinAmount),
        pool.Average(quest => (double)quest.reward.xpRewardAmount));

    /// <summary>Every coin offer that can be bought once or up to a limit, with the level that it waits for.</summary>
    public IEnumerable<(string Name, int Level, int Price)> OneTimeGoals()
    {
        foreach (var (cost, index) in Tanks.levelUpgradeCosts.Select((cost, index) => (cost, index)))
            yield return ($"tank {index + 2}", cost.minLevel, cost.moneyCost);

        foreach (var offer in CoinOffers)
        {
            if (offer is LevelledShopItem levelled)
            {
                foreach (var (cost, index) in (levelled.levelUpgradeCosts ?? []).Select((cost, index) => (cost, index)))
                    yield return ($"{offer.name} {index + 1}", cost.minLevel, cost.moneyCost);
            }
            else if (offer is DecorationShopItem or SoilShopItem or BackgroundShopItem or LightShopItem or CosmeticShopItem
                || Offers.SectionOf(offer)?.sectionName == "Endgame items")
            {
                yield return (offer.name, offer.isLockedByLevel ? offer.minLevelToUnlock : 0, offer.price);
            }
        }
    }

    /// <summary>Plays a casual player forward, one visit at a time, from the end of the tutorial.</summary>
    public List<Day> PlayCasually(int days)
    {
        var player = new CasualPlayer(this);
        var diary = new List<Day>();
        for (var day = 0; day < days; day++)
        {
            for (var visit = 0; visit < VisitsPerDay; visit++)
                player.Visit(day, visit);
            diary.Add(player.EndOfDay(day));
        }

        return diary;
    }

    public static string Table(IEnumerable<Day> diary)
    {
        var text = new StringBuilder(
            "day  level  coins  tanks  fish  coins that day (tanks, fishing, rewards and quests, levels, sales)\n");
        foreach (var day in diary)
        {
            text.AppendLine(CultureInfo.InvariantCulture,
                $"{day.Number,3}  {day.Level,5}  {day.Coins,5:0}  {day.Tanks,5}  {day.Fish,4}  "
                + $"{day.Income,6:0} ({day.FromTanks:0}, {day.FromFishing:0}, {day.FromRewards:0}, {day.FromLevels:0}, "
                + $"{day.FromSales:0})  {day.Bought}");
        }

        return text.ToString();
    }

    public sealed record Day(
        int Number, int Level, double Coins, int Tanks, int Fish, double FromTanks, double FromFishing, double FromRewards,
        double FromLevels, double FromSales, string Bought)
    {
        public double Income => FromTanks + FromFishing + FromRewards + FromLevels + FromSales;
    }

    private sealed class CasualPlayer(EconomyModel model)
    {
        private readonly List<Tank> _tanks = [new()];

        // Both phases of the tutorial are done on the first visit; its egg is paid and its fish is in the tank.
        private double _coins = model.StartingCoins + 2 * TutorialSystem.PhaseReward - model.Eggs[0].price;
        private readonly Dictionary<InventoryShopItem, int> _boughtToday = [];
        private readonly List<string> _bought = [];
        private double _xp = model.Levels.GetCumulativeXP(1);
        private double _fromTanks;
        private double _fromFishing;
        private double _fromRewards;
        private double _fromLevels;
        private double _fromSales;
        private int _hatched;

        public int Level => model.Levels.GetLevel((int)_xp);

        public void Visit(int day, int visit)
        {
            if (visit == 0)
                StartDay(day);

            foreach (var fish in _tanks.SelectMany(tank => tank.Fish))
            {
                fish.Age += HoursBetweenVisits;
                if (fish.Age >= GrowthHours(fish.Species))
                    Earn(model.IncomePerVisit(fish.Species) * Math.Clamp(
                        (fish.Age - GrowthHours(fish.Species)) / HoursBetweenVisits, 0, 1), ref _fromTanks);

                GainXp(1 + (int)fish.Species.rarity);
            }

            Earn(CastsPerVisit * model.FreeCastCoins(), ref _fromFishing);
            GainXp(CastsPerVisit * model.FreeCastXp());
            Spend();
        }

        public Day EndOfDay(int day)
        {
            var result = new Day(day + 1, Level, _coins, _tanks.Count, _tanks.Sum(tank => tank.Fish.Count),
                _fromTanks, _fromFishing, _fromRewards, _fromLevels, _fromSales, string.Join(", ", _bought));
            (_fromTanks, _fromFishing, _fromRewards, _fromLevels, _fromSales) = (0, 0, 0, 0, 0);
            _bought.Clear();
            return result;
        }

        private void StartDay(int day)
        {
            _boughtToday.Clear();
            Earn(model.DailyRewardCoins(day), ref _fromRewards);
            var (coins, xp) = MeanQuest(model.DailyQuests);
            Earn(DailyQuestsDone * coins, ref _fromRewards);
            GainXp(DailyQuestsDone * xp);
            if (day % 7 == 6)
            {
                (coins, xp) = MeanQuest(model.WeeklyQuests);
                Earn(WeeklyQuestsDone * coins, ref _fromRewards);
                GainXp(WeeklyQuestsDone * xp);
            }
        }

        private void Spend()
        {
            for (var bought = true; bought;)
                bought = TryBuyTank() || TryFillSlot() || TryTradeUp() || TryWiden();
        }

        private bool TryBuyTank()
        {
            var cost = model.Tanks.CostOfNext(_tanks.Count);
            if (cost is null || _tanks.Count >= model.Tanks.maxAquariums || Level < cost.minLevel || !Pay(cost.moneyCost))
                return false;

            _tanks.Add(new Tank());
            _bought.Add($"tank {_tanks.Count}");
            return true;
        }

        private bool TryFillSlot()
        {
            var tank = _tanks.Find(each => each.Fish.Count < model.Capacity.GetCapacityFromLevel(each.CapacityLevel));
            if (tank is null || BestEgg() is not { } egg || !Pay(egg.price))
                return false;

            Hatch(tank, egg);
            return true;
        }

        // A full tank makes room for a better egg by selling its poorest earner.
        private bool TryTradeUp()
        {
            if (BestEgg() is not { } egg)
                return false;

            var eggIncome = model.Expected(egg, HourlyIncome);
            var tank = _tanks.MinBy(each => each.Fish.Min(fish => HourlyIncome(fish.Species)))!;
            var poorest = tank.Fish.MinBy(fish => HourlyIncome(fish.Species))!;
            if (HourlyIncome(poorest.Species) * 1.5 > eggIncome || _coins < egg.price)
                return false;

            tank.Fish.Remove(poorest);
            Earn(model.SalePrice(poorest.Species, Maths.Clamp01((float)(poorest.Age / GrowthHours(poorest.Species)))),
                ref _fromSales);
            Pay(egg.price);
            Hatch(tank, egg);
            return true;
        }

        private bool TryWiden()
        {
            var tank = _tanks.MinBy(each => each.CapacityLevel)!;
            if (tank.CapacityLevel >= model.Capacity.upgrades.Count
                || !Pay(model.Capacity.upgrades[tank.CapacityLevel].moneyCost))
                return false;

            tank.CapacityLevel++;
            _bought.Add($"room {model.Capacity.GetCapacityFromLevel(tank.CapacityLevel)}");
            return true;
        }

        // The dearest egg that the player may buy today, kept in reserve for the next tank when that is near.
        private InventoryShopItem? BestEgg() => model.Eggs
            .Where(egg => (!egg.isLockedByLevel || Level >= egg.minLevelToUnlock)
                && (egg.hasInfiniteStock || _boughtToday.GetValueOrDefault(egg) < egg.totalStockOfThisPackage)
                && egg.price <= _coins - Reserve())
            .MaxBy(egg => egg.price);

        private double Reserve() =>
            model.Tanks.CostOfNext(_tanks.Count) is { } next && Level >= next.minLevel ? next.moneyCost : 0;

        private void Hatch(Tank tank, InventoryShopItem egg)
        {
            _boughtToday[egg] = _boughtToday.GetValueOrDefault(egg) + 1;
            var rows = ((EggItemType)egg.type).fishSpawnChances;
            var species = rows[_hatched++ % rows.Count].fishType;
            tank.Fish.Add(new Owned(species));
            GainXp(LevelingManager.HatchXpPerRarity * ((int)species.rarity + 1));
        }

        private bool Pay(double price)
        {
            if (_coins < price)
                return false;

            _coins -= price;
            return true;
        }

        private void Earn(double coins, ref double account)
        {
            _coins += coins;
            account += coins;
        }

        private void GainXp(double xp)
        {
            var before = Level;
            _xp += xp;
            for (var level = before + 1; level <= Level; level++)
                Earn(LevelingManager.CoinsForReaching(level), ref _fromLevels);
        }
    }

    private sealed class Tank
    {
        public List<Owned> Fish { get; } = [];

        public int CapacityLevel { get; set; }
    }

    private sealed class Owned(FishType species)
    {
        public FishType Species { get; } = species;

        public double Age { get; set; }
    }
}
