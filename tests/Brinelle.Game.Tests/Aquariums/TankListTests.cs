/*
 * Plays the tank list panel with clicks, holds and drags in a GameHarness, then checks the cards,
 * the popups and the tank data behind them. StartWithTanks gives each tank as many fish as its
 * place in the list, so the count on a card tells which tank it shows. Part finds a piece of a
 * card by the card's present position, so its index shifts when cards are reordered. DragOnto
 * needs no Open before it, as dragging a fish brings up the cards itself.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;
using Brinelle.Game.Tests.Backend;

namespace Brinelle.Game.Tests.Aquariums;

/// <summary>The tank list, played with the pointer.</summary>
public sealed class TankListTests : IDisposable
{
    private readonly GameHarness _game = new();

    private static AquariumListPanelUITK List => UITKPanels.Get<AquariumListPanelUITK>()!;

    /// <summary>
    /// Entry 0 prices the second tank and entry 1 the third, because the first tank comes with the
    /// game.
    /// </summary>
    private static List<AquariumUpgradeCost> TankCosts =>
        Catalog.Load<AquariumListConfig>("Config/AquariumList")!.levelUpgradeCosts;

    private List<string> Counts => [.. _game.FindAll<Label>("tank-count").Select(label => label.Text)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tank_is_bought_once_level_and_coins_allow_and_a_tap_switches_to_it()
    {
        var home = _game.Start().Tank.data;
        var (second, third) = (TankCosts[0], TankCosts[1]);
        Open();
        Assert.Equal((false, $"{second.minLevel}"), (_game.Shows("buy-button"), _game.TextOf("buy-lock-level")));
        _game.Back();

        _game.SetLevel(second.minLevel);
        // One coin short, so the first click is refused; the coin given afterwards makes the exact
        // price, which leaves 0 after the purchase.
        SetCoins(second.moneyCost - 1);
        Open();
        _game.Click("buy-button");
        Dismiss("ui_nofundsbuyaquarium");
        _game.GiveCoins(1);
        _game.Click("buy-button");
        Dismiss("ui_content_congratulations_second_aquarium");
        Assert.Equal((0, 2, $"{third.minLevel}"), (_game.Coins, Counts.Count, _game.TextOf("buy-lock-level")));

        _game.Click(Part("tank-art", 1));
        _game.RunUntil(() => !List.IsOpen);
        Assert.NotSame(home, _game.Tank.data);
        Assert.True(_game.Shows("tanks-button"));
    }

    [Fact]
    public void Capacity_privacy_and_the_main_tank_are_set_on_the_cards_and_kept()
    {
        var second = StartWithTanks(2)[1].id;
        var widened = _game.Game.aquariumCapacityConfig.upgrades[0];
        SetCoins(widened.moneyCost - 1);
        Open();
        _game.Click(Part("tank-upgrade", 1));
        _game.Click("tank-upgrade-confirm");
        Dismiss("ui_nofundsupgradeaquarium");
        _game.GiveCoins(1);
        _game.Click("tank-upgrade-confirm");
        Assert.Equal($"1 / {widened.newCapacity}", Counts[1]);

        _game.Click(Part("tank-settings", 1));
        _game.Click("tank-privacy");
        // Dropdown items are looked up from the root of the whole panel, not from the list; the
        // last one is stored as privacy setting 2.
        _game.Click(List.Root.Panel!.Root.FindAll<Element>("dropdown__item").Last());
        _game.Back();
        Assert.True(List.IsOpen && !_game.Shows("card-settings"));
        _game.Click(Part("tank-favorite", 1));
        // The favourite has moved to the first card, and after the restart below it is the tank on
        // view.
        Assert.Equal($"1 / {widened.newCapacity}", Counts[0]);

        var shown = _game.Restart().Tank.data;
        Assert.Equal((second, 1, 2), (shown.id, shown.capacityLevel, shown.privacySetting));
    }

    /// <summary>
    /// Card 2 held for 2.1 seconds and dropped on card 1 gives 0 2 1. At 1.5 seconds the hold is
    /// too short, and card 0 can be neither displaced nor dragged.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2.1f, "0 2 1")]
    [InlineData(2, 1, 1.5f, "0 1 2")]
    [InlineData(1, 0, 2.1f, "0 1 2")]
    [InlineData(0, 1, 2.1f, "0 1 2")]
    public void Only_a_long_hold_reorders_and_never_the_main_tank(int from, int onto, float heldSeconds, string expected)
    {
        var home = StartWithTanks(3)[0];
        Open();
        var target = _game.PointOn(Part("tank-art", onto));
        _game.Press(_game.PointOn(Part("tank-art", from)));
        _game.Run(heldSeconds);
        _game.Glide(target);
        _game.Release();
        _game.Run(1);

        // The first character of a count is the tank's fish number, and so its starting place;
        // this works for fewer than ten fish.
        Assert.Equal(expected, string.Join(' ', Counts.Select(count => count[0])));
        Assert.Same(home, _game.Tank.data);
    }

    [Fact]
    public void A_dragged_fish_moves_unless_its_new_tank_is_full_or_it_is_for_sale()
    {
        _game.GoOnline();
        var tanks = StartWithTanks(3);
        Fill(tanks[1]);
        var fish = _game.GiveFish();
        DragOnto(fish, card: 0);
        DragOnto(fish, card: 1);
        Dismiss("ui_selectedaquariumfull");

        var market = Infrastructure.Instance.FishMarketRepository;
        var offer = new JsonToDataConverter.NewPublicationDTO { fishForSaleId = fish.FishData.Id.ToString(), salePrice = 25 };
        var listing = _game.Ask<JsonToDataConverter.PublicationDTO>(done => market.PublishFish(offer, done, Assert.Fail));
        DragOnto(fish, card: 2);
        Dismiss("ui_warning_unpublish_to_move");
        Assert.Contains(fish.FishData, tanks[0].fishDataList);

        _game.Ask<bool>(done => market.UnpublishFish(listing.id!, () => done(true), Assert.Fail));
        DragOnto(fish, card: 2);
        // The fish left the first tank, the full one kept its 10, and the third went from 2 to 3.
        Assert.Equal([0, 10, 3], tanks.Select(tank => tank.fishDataList.Count));
        Assert.False(List.IsOpen);
    }

    [Theory]
    [InlineData("another card")]
    [InlineData("close")]
    [InlineData("back")]
    [InlineData("reopen")]
    public void A_pick_of_a_full_tank_stays_open_until_a_tank_with_room_is_answered(string then)
    {
        var tanks = StartWithTanks(2);
        Fill(tanks[0]);
        List<AquariumData?> answers = [];
        List.DisplayPanelSelectionMode(answers.Add);
        Assert.True(_game.Shows("aquarium-list-hint") && !_game.Shows("tank-upgrade"));
        // Found by its text, so the test does not depend on the order of the cards; with two
        // cards, 1 - full is the other.
        var full = Counts.IndexOf("10 / 10");
        _game.Click(Part("tank-art", full));

        if (then == "back")
            _game.Back();
        else if (then == "reopen")
            List.DisplayPanel();
        else
            _game.Click(then == "close" ? _game.Find("aquarium-list-close") : Part("tank-art", 1 - full));

        List.ClosePanel();
        // Exactly two answers in this order: the full tank when it is tapped, then the one with
        // room, whichever way the pick ends.
        Assert.Equal<AquariumData?>(tanks, answers);
    }

    [Fact]
    public void With_every_tank_full_a_pick_is_answered_with_none()
    {
        Fill(StartWithTanks(1)[0]);
        List<AquariumData?> answers = [];
        List.DisplayPanelSelectionMode(answers.Add);
        _game.Click("aquarium-list-close");
        // The close button does not end a pick while no tank has room; ClosePanel then does, with
        // a single null.
        Assert.Empty(answers);

        List.ClosePanel();
        Assert.Null(Assert.Single(answers));
    }

    /// <summary>The first is the main one; each holds as many fish as its place in the list.</summary>
    private List<AquariumData> StartWithTanks(int count)
    {
        List<AquariumData> tanks = [_game.Start().Tank.data];
        _game.Game.SetMainAquarium(tanks[0].id);
        tanks[0].fishDataList.Clear();
        _game.Game.SelectAquarium();
        while (tanks.Count < count)
        {
            _game.Step();
            tanks.Add(_game.GiveAquarium());
            // The count already includes the new tank, so the second gets 1 fish and the third 2.
            Fill(tanks[^1], tanks.Count - 1);
        }

        return tanks;
    }

    private void Fill(AquariumData tank, int fish = 10)
    {
        while (tank.fishDataList.Count < fish)
            tank.fishDataList.Add(_game.NewFish());
    }

    private void Open()
    {
        _game.Click("tanks-button");
        _game.RunUntil(() => List.IsOpen);
    }

    private Element Part(string name, int card) => _game.FindAll<Element>(name)[card];

    private static void SetCoins(int coins) => Player.Instance.Money.CurrentValue = coins;

    private void Dismiss(string key)
    {
        Assert.Equal(Localization.Text(key), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");
    }

    private void DragOnto(Fish fish, int card)
    {
        // The fish is put in the middle and a frame is run before its point is read, so that the
        // press lands where it is now.
        fish.Owner.Position = Aquarium.Middle;
        _game.Step();
        var from = _game.PointOn(fish.Owner);
        _game.Press(from);
        // This short move turns the press into a drag; the card's point is read only after it,
        // once the cards are up.
        _game.Glide(from + new Vector2(0, 40));
        Assert.True(_game.Shows("aquarium-list-drag-ghost"));
        _game.Glide(_game.PointOn(Part("tank-art", card)));
        _game.Release();
        _game.Step();
    }
}
