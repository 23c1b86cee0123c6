using Brinelle.Game.Aquariums;
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Breeding;
using Brinelle.Game.Creatures;
using Brinelle.Game.Goals;
using Brinelle.Game.Items;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Shopping;
using Brinelle.Game.Shopping.Ui;

namespace Brinelle.Harness.Pacing;

// What the shop invites: the best egg for a free place, a decoration now and then, a further tank when the level allows.
public sealed partial class PacedPlayer
{
    /// <summary>A decoration is bought once this many coins are left over, beyond the next egg and tank.</summary>
    private const int DecorationSavings = 500;

    private readonly HashSet<ShopItem> _decorationsBought = [];
    private readonly HashSet<ShopItem> _eggsTried = [];
    private bool _soldForTheTutorial;

    private static ShopPanelUITK ShopPanel => UITKPanels.Get<ShopPanelUITK>()!;

    private static ShopSection Section(string name) =>
        Brinelle.Game.Shopping.Shop.Instance.shopSections.Find(section => section.sectionName == name)!;

    private static AquariumListConfig TankList => Catalog.Load<AquariumListConfig>("Config/AquariumList")!;

    // A newcomer who came to fish tries one egg at a time and leaves the other places to what it catches. By hand the tank
    // was not filled at once: the nine eggs that the tutorial's coins buy, hatched and looked at in the catalogue, pay more
    // experience than the first three levels need, which the hand reached only at minute 46.
    private int MostEggsEachVisit => IsNewcomer ? 1 : int.MaxValue;

    private int FreePlaces =>
        Game.GetCapacityFromAquariumLevel(_game.Tank.data.capacityLevel) - _game.Tank.data.fishDataList.Count;

    private void Shop()
    {
        BuyTank();
        Widen();
        SellForABetterEgg();
        for (var eggs = 0; eggs < MostEggsEachVisit && FreePlaces > 0 && BestEgg() is { } egg && Buy(egg, "default"); eggs++)
        {
            _eggsTried.Add(egg);
            UseFromBag(((InventoryShopItem)egg).type);
        }

        if (TryDecoration() is { } decoration && Buy(decoration, "decorations"))
            _decorationsBought.Add(decoration);
    }

    // A kind of egg never tried is bought at once, even by trading up; otherwise the dearest, and trading up waits for the
    // savings for the next tank.
    private ShopItem? BestEgg(bool saving = false)
    {
        var open = Section("Daily").itemPool.Where(egg => !ShopPurchase.IsLevelLocked(egg)).ToList();
        return open.Where(egg => !_eggsTried.Contains(egg) && egg.GetPrice() <= _game.Coins).MaxBy(egg => egg.GetPrice())
            ?? open.Where(egg => egg.GetPrice() <= _game.Coins - (saving ? TankReserve() : 0)).MaxBy(egg => egg.GetPrice());
    }

    // Saving for the next tank starts once its level is reached.
    private int TankReserve() =>
        TankList.CostOfNext(Game.aquariumsData.Count) is { } next && Level >= next.minLevel ? next.moneyCost : 0;

    private ShopItem? TryDecoration()
    {
        var cheapestEgg = Section("Daily").itemPool.Min(egg => egg.GetPrice());
        return Section("Decorations").itemPool.Except(_decorationsBought)
            .Where(offer => offer.currency == Currency.MONEY && !ShopPurchase.IsLevelLocked(offer)
                && offer.GetPrice() + DecorationSavings + cheapestEgg + TankReserve() <= _game.Coins)
            .MaxBy(offer => offer.GetPrice());
    }

    private bool Buy(ShopItem offer, string tab)
    {
        var coins = _game.Coins;
        Press("shop-button");
        _game.Run(0.5f);
        LookThrough();
        _game.Click("shop-tab-" + tab);
        for (var page = 0; page < 6 && ShopPanel.GetItemScreenRect(offer).Width <= 0; page++)
        {
            var next = _game.FindAll<Button>("shop-section-" + tab + "-next")
                .Concat(_game.FindAll<Button>("shop-section-daily-next"))
                .FirstOrDefault(button => button.Enabled);
            if (next is null)
                break;
            _game.Click(next);
        }

        if (ShopPanel.GetItemScreenRect(offer).Width > 0)
        {
            _game.Click(ShopPanel.GetItemScreenRect(offer).Center);
            _game.Click("shop-item-info-buy");
            _game.FinishRequests();
            _game.Run(0.5f);
            DismissPopups();
        }

        if (ShopPanel.IsOpen)
            _game.Click("shop-close");
        _game.Run(0.3f);
        return _game.Coins < coins;
    }

    private void UseFromBag(InventoryItemType item)
    {
        DismissPopups();
        var slot = UITKPanels.Get<InventoryPanelUITK>()!.GetSlotScreenRect(item);
        if (slot.Width <= 0)
            return;

        _game.Click(slot.Center);
        _game.Click("iteminfo-use");
        _game.Run(3.5f);
        DismissPopups();

        // The card stays open for what is left of the stack, and the player puts it away.
        if (_game.FindAll<Element>("iteminfo-card") is [{ } card] && card.HasClass("is-shown"))
            _game.Click("iteminfo-close");
    }

    private void BuyTank()
    {
        if (TankList.CostOfNext(Game.aquariumsData.Count) is not { } next || Level < next.minLevel
            || _game.Coins < next.moneyCost)
            return;

        Press("tanks-button");
        _game.RunUntil(() => UITKPanels.Get<AquariumListPanelUITK>()!.IsOpen);
        if (_game.FindAll<Button>("buy-button") is [{ Enabled: true } buy])
        {
            _game.Click(buy);
            _game.Run(0.5f);
            if (_game.Shows("popup-yes"))
                _game.Click("popup-yes");
            _game.FinishRequests();
            _game.Run(0.5f);
        }

        DismissPopups();
        if (UITKPanels.Get<AquariumListPanelUITK>()!.IsOpen)
            _game.Click("aquarium-list-close");
        _game.Run(0.3f);
    }

    // A full tank is widened, unless a place in the next tank, once its level is reached, costs less.
    private void Widen()
    {
        var config = Game.aquariumCapacityConfig;
        var level = _game.Tank.data.capacityLevel;
        if (FreePlaces > 0 || level >= config.upgrades.Count || config.upgrades[level].moneyCost > _game.Coins)
            return;

        var row = config.upgrades[level];
        var rowPerPlace = row.moneyCost / (double)(row.newCapacity - Game.GetCapacityFromAquariumLevel(level));
        if (TankReserve() is > 0 and var tank && tank / (double)config.baseCapacity < rowPerPlace)
            return;

        Press("tanks-button");
        _game.RunUntil(() => UITKPanels.Get<AquariumListPanelUITK>()!.IsOpen);
        if (CardOf(_game.Tank.data)?.TryFind("tank-upgrade") is { IsDisplayed: true } upgrade)
        {
            _game.Click(upgrade);
            _game.Click("tank-upgrade-confirm");
            _game.Run(0.5f);
            DismissPopups();
        }

        if (UITKPanels.Get<AquariumListPanelUITK>()!.IsOpen)
            _game.Click("aquarium-list-close");
        _game.Run(0.3f);
    }

    // The strip puts each card before the one listed ahead of it, so the cards stand in the list's reverse order.
    private Element? CardOf(AquariumData tank)
    {
        var listed = TankActions.Listed().Records;
        var place = listed.Count - 1 - listed.FindIndex(each => each.id == tank.id);
        return _game.FindAll<Element>("tank-art").ElementAtOrDefault(place)?.Parent?.Parent;
    }

    // A full tank makes room for a dearer egg by selling its poorest earner; and the side mission asks for one sale.
    private void SellForABetterEgg()
    {
        var fish = Swimming.Where(fish => fish.IsAlive && !BreedingManager.Instance.IsFishBreeding(fish)).ToList();
        if (fish.Count < 3)
            return;

        var poorest = fish.MinBy(each => each.HourlyIncomeAmount)!;
        var tutorialAsks = !_soldForTheTutorial && TutorialSystem.Instance.currentState == TutorialState.DoingOptional;
        var tradesUp = FreePlaces == 0 && poorest.fishType.rarity == FishType.Rarity.Common
            && BestEgg(saving: true) is { } better && better.GetPrice() > Section("Daily").itemPool[0].GetPrice();
        if (!tutorialAsks && !tradesUp)
            return;

        SelectionManager.Instance.SelectSceneObject(poorest, forced: true);
        _game.Step(2);
        if (Card.IsOpen && _game.FindAll<Button>("fish-info-sell") is [{ Enabled: true } sell])
        {
            _game.Click(sell);
            _game.Run(0.3f);
            if (_game.Shows("popup-yes"))
                _game.Click("popup-yes");
            _soldForTheTutorial = true;
        }

        _game.Run(0.5f);
        if (Card.IsOpen)
            _game.Click("fish-info-close");
    }
}
