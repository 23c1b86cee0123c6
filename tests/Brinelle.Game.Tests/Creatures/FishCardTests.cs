/*
 * Drives the fish card as a player would, by clicks, keys and pointer moves, and checks both its
 * texts and what happens to the fish and the coins. Tests usually give the tank a fish, pick it
 * through Select and then click the card's buttons and the popups that follow. Changes made
 * straight to a fish's data stand in for time passing. Prices and balances are read before the
 * action, because the sale or release itself changes them.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Items;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Settings;
using Brinelle.Game.Social;

namespace Brinelle.Game.Tests.Creatures;

public sealed class FishCardTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    /// <summary>
    /// Looked up at each use and not kept in a field, so a test that restarts the game asks for the
    /// panel again.
    /// </summary>
    private static FishInfoPanelUITK Card => UITKPanels.Get<FishInfoPanelUITK>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_card_follows_the_selection_keeps_its_tab_and_closes_on_Back()
    {
        var baby = Select(_game.GiveFish(adult: false));
        // Ten and a half minutes are left, which the card shows as 10; the spare half keeps the
        // text steady while a few frames pass.
        baby.FishData.AgeInMinutes = baby.fishType.timeToGrowInMinutes - 10.5f;
        // The age was written straight into the data, so the card is told to redraw before its
        // text is read.
        Card.UpdateFishUI(baby);
        Assert.Equal("Grown up in 10 min.", _game.TextOf("fish-info-age"));
        Assert.Equal($"{baby.HourlyIncomeAmount:0.0} coins an hour when grown", _game.TextOf("fish-info-income"));
        Assert.False(_game.Find("fish-info-breed").Enabled);
        baby.FishData.AgeInMinutes = baby.fishType.timeToGrowInMinutes;
        Card.UpdateFishUI(baby);
        Assert.Equal($"{baby.HourlyIncomeAmount:0.0} coins an hour", _game.TextOf("fish-info-income"));

        // The gene value read below is on this tab, so it also shows that the tab stays chosen
        // when another fish is selected.
        _game.Click("tab-genetics");
        var other = Select(_game.GiveFish());
        Assert.Equal($"{other.FishData.genetics.SizeInt}", _game.TextOf("gene-size-value"));

        _game.Back();
        _game.Step(2);
        Assert.False(Card.IsOpen);
    }

    [Fact]
    public void The_lock_holds_back_a_sale_and_a_special_fish_is_always_asked_about()
    {
        // A second fish keeps the tank from being down to its last, so the question below can come
        // only from the species.
        _game.GiveFish();
        var fish = Select(_game.GiveFish(_game.Species(species => species.isSpecial)));
        var expected = _game.Coins + (int)fish.CurrentShopSalePrice;
        // Even with confirmations switched off, the special fish must bring up its question.
        UserPrefs.SkipConfirmations = true;

        _game.Click("fish-info-lock");
        Assert.False(_game.Find("fish-info-sell").Enabled);
        // The same button unlocks again; until then the sell button stays disabled.
        _game.Click("fish-info-lock");
        _game.Click("fish-info-sell");
        Assert.Equal("Sell a special fish?", _game.TextOf("popup-title"));
        _game.Click("popup-yes");
        _game.Step(2);

        Assert.Equal(expected, _game.Coins);
        Assert.False(Card.IsOpen);
    }

    [Fact]
    public void The_last_fish_is_asked_about_twice_and_a_no_keeps_it_with_an_explanation()
    {
        // The list is copied first because each sale takes a fish out of it, and changing a list
        // while it is enumerated throws. PerformSale also goes past the card's questions.
        _game.Tank.instantiatedFish.ToList().ForEach(fish => _game.Game.PerformSale(fish));
        var last = Select(_game.GiveFish());

        _game.Click("fish-info-sell");
        // Two different questions follow each other: the first yes leads only to the second, and a
        // no there ends in an explanation with the fish still in the tank.
        Assert.Equal(Localization.Text("ui_sellingfish_title"), _game.TextOf("popup-title"));
        _game.Click("popup-yes");
        Assert.Equal(Localization.Text("ui_sellfish_title"), _game.TextOf("popup-title"));
        _game.Click("popup-no");

        Assert.Equal(Localization.Text("ui_sell_failed_retry"), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");
        Assert.False(_game.Shows("popup-title"));
        Assert.Contains(last, _game.Tank.instantiatedFish);
        Assert.True(_game.Find("fish-info-sell").Enabled);
    }

    [Fact]
    public void A_sale_offers_and_pays_what_the_card_showed_though_the_fish_grew_meanwhile()
    {
        _game.GiveFish();
        var fish = Select(_game.GiveFish(adult: false));
        // The price is taken as a whole number, as the card shows it, before the fish grows.
        var shown = (int)fish.CurrentShopSalePrice;
        Assert.EndsWith($"{shown}", _game.TextOf("fish-info-sale-price"));

        // Half grown before the click: the question must still quote the price on the card and not
        // work out a new one.
        fish.FishData.AgeInMinutes = fish.fishType.timeToGrowInMinutes / 2f;
        _game.Click("fish-info-sell");
        Assert.EndsWith($"you get {shown}.", _game.TextOf("popup-content"));

        fish.FishData.AgeInMinutes = fish.fishType.timeToGrowInMinutes;
        // Makes sure that growing has really changed the price; otherwise the payment below would
        // prove nothing.
        Assert.NotEqual(shown, (int)fish.CurrentShopSalePrice);
        var expected = _game.Coins + shown;
        _game.Click("popup-yes");
        _game.Step(2);
        Assert.Equal(expected, _game.Coins);
    }

    [Fact]
    public void A_dead_fish_is_revived_for_coins()
    {
        var fish = _game.GiveFish();
        fish.FishData.Health = 0;
        _game.GiveCoins(100);
        // Reviving this fish costs 54, which the gift of 100 covers. The balance is read after the
        // gift, so only the cost is taken off.
        var expected = _game.Coins - 54;
        Select(fish);

        _game.Click("fish-info-revive");
        _game.Click("popup-yes");

        Assert.Equal((true, expected), (fish.IsAlive, _game.Coins));
        Assert.False(_game.Shows("fish-info-revive"));
    }

    [Fact]
    public void Two_cards_make_a_pair_with_a_warning_when_the_species_differ()
    {
        var first = Select(_game.GiveFish());
        _game.Click("fish-info-breed");
        // A rare species is asked for so that the two fish differ, which is what brings up the
        // warning.
        Select(_game.GiveFish(_game.Species(FishType.Rarity.Rare)));

        _game.Click("fish-info-breeding-warning");
        Assert.Equal("Different species", _game.TextOf("popup-title"));
        _game.Click("popup-dismiss");
        // The warning does not forbid the pair: once it is dismissed, the second click on the
        // breed button completes it.
        _game.Click("fish-info-breed");

        Assert.True(BreedingManager.Instance.IsFishBreeding(first));
    }

    [Fact]
    public void On_the_desktop_the_warning_explains_itself_while_the_pointer_rests_on_it()
    {
        // The override is shared by the whole process, so the finally block puts Mobile back even
        // when an assertion fails; tests run afterwards would otherwise see the desktop layout.
        PlatformProfile.Override(UIPlatform.Desktop);
        try
        {
            Select(_game.GiveFish());
            _game.Click("fish-info-breed");
            Select(_game.GiveFish(_game.Species(FishType.Rarity.Rare)));
            Assert.False(_game.Shows("fish-info-breeding-bubble"));

            _game.MoveTo(_game.PointOn(_game.Find("fish-info-breeding-warning")));
            Assert.Equal("Different species", _game.TextOf("fish-info-breeding-bubble-title"));
            // On the desktop the bubble does the explaining, so a click must not open the popup
            // that the mobile layout shows.
            _game.Click("fish-info-breeding-warning");
            Assert.False(_game.Shows("popup-title"));
            _game.MoveTo(_game.PointOn(_game.Find("fish-info-name")));
            Assert.False(_game.Shows("fish-info-breeding-bubble"));
        }
        finally
        {
            PlatformProfile.Override(UIPlatform.Mobile);
        }
    }

    [Fact]
    public void A_name_given_on_the_card_is_shown_in_the_list_and_kept_but_a_blank_one_is_not()
    {
        var fish = Select(_game.GiveFish());
        Rename("Bubbles");
        Assert.Equal("Bubbles", _game.TextOf("fish-info-name"));
        Rename("   ");
        Assert.Equal("Bubbles", _game.TextOf("fish-info-name"));

        _game.Click("fishlist-button");
        // The row's text may carry markup, so it is reduced to plain text before the comparison.
        Assert.Contains(_game.FindAll<Label>("row-name"), label => RichText.Plain(label.Text) == "Bubbles");
        _game.Restart();
        // After a restart the fish are new objects, so this one is found by its id and not by
        // reference.
        Assert.Contains(_game.Tank.instantiatedFish, one => one.FishData.Id == fish.FishData.Id
            && one.FishData.givenName == "Bubbles");
    }

    /// <summary>
    /// In turn: a right-to-left override that makes the letters read backwards, a filler character
    /// that shows as a blank, and a zero-width space hidden inside a word.
    /// </summary>
    [Theory]
    [InlineData("\u202Eselbbub")]
    [InlineData("\u3164")]
    [InlineData("Bub\u200Bbles")]
    public void A_name_that_would_read_otherwise_to_visitors_is_refused_and_the_player_told_why(string name)
    {
        var fish = Select(_game.GiveFish());
        // A good name is given first, so the test can tell that a refused one leaves the earlier
        // name in place.
        Rename("Bubbles");
        Rename(name);

        Assert.Equal("Bubbles", fish.FishData.givenName);
        Assert.Equal(Localization.Text(ShownText.RefusedKey), _game.TextOf("popup-content"));
    }

    [Fact]
    public void Only_the_marine_event_offers_a_release_which_pays_its_currency()
    {
        Select(_game.GiveFish());
        Assert.False(_game.Shows("fish-info-release"));
        // The time away is the wanted moment less the clock's present one, so the restart lands
        // inside the event wherever the clock stood.
        _game.Restart(away: new DateTimeOffset(2027, 6, 10, 10, 0, 0, TimeSpan.Zero) - _game.Clock.GetUtcNow()).PassTitle();
        var fish = Select(_game.GiveFish());
        // Read after the restart and cut to a whole number, as the release pays in whole units.
        var expected = Player.Instance.EventCurrency.CurrentValue + (int)fish.CurrentReleasePrice;
        _game.Click("fish-info-lock");
        Assert.False(_game.Find("fish-info-release").Enabled);
        _game.Click("fish-info-lock");

        _game.Click("fish-info-release");
        _game.Click("popup-yes");

        Assert.Equal(expected, Player.Instance.EventCurrency.CurrentValue);
        Assert.DoesNotContain(fish, _game.Tank.instantiatedFish);
    }

    [Fact]
    public void Releasing_no_fish_or_one_that_has_gone_is_explained()
    {
        var actions = Card.Get<FishInfoPanel>()!;
        // Called with nothing selected, which must give an explanation and not an exception.
        actions.ReleaseFish();
        Assert.Equal("That fish is no longer here.", _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");

        var fish = Select(_game.GiveFish());
        actions.ReleaseFish();
        // The fish is sold while the question is still open, so the yes below must check again
        // that it is there.
        _game.Game.PerformSale(fish);
        _game.Click("popup-yes");
        Assert.Equal("That fish is no longer here.", _game.TextOf("popup-content"));
    }

    [Fact]
    public void The_card_fades_only_while_food_is_near_it()
    {
        var fish = _game.GiveFish();
        SelectionManager.Instance.SelectInventoryObject(
            Inventory.Instance.FindSlot(item => item.InventoryItemType is FoodItemType));
        // Shown directly, because selecting the fish would go through the same SelectionManager
        // that is holding the food.
        Card.Show(fish);
        var dock = _game.Find("fish-info-dock");

        _game.MoveTo(_game.PointOn(_game.Find("fish-info-name")));
        _game.Step();
        Assert.True(dock.HasClass("is-tool-faded"));
        // This point lies away from the card, so the fade must end although the food is still
        // selected.
        _game.MoveTo(new Vector2(200, 300));
        _game.Step();
        Assert.False(dock.HasClass("is-tool-faded"));
    }

    private void Rename(string name)
    {
        _game.Click("fish-info-rename");
        _game.Click("popup-input");
        // Control and A select the old name, so the typed text replaces it. Control is released
        // before typing, or the letters would arrive as shortcuts.
        Keyboard.FeedKey(Key.LeftControl, true);
        _game.Tap(Key.A);
        Keyboard.FeedKey(Key.LeftControl, false);
        _game.Type(name);
        _game.Click("popup-confirm");
        _game.Step(2);
    }

    [Fact]
    public void The_card_and_the_open_bag_never_cover_each_other_and_the_one_opened_last_is_shown()
    {
        var fish = _game.GiveFish();
        _game.Click("inventory-button");
        _game.Run(0.8f);
        Select(fish);
        _game.Run(0.5f);
        // Selecting a fish closes the open bag, so the card has the place to itself.
        Assert.Equal((true, false), (Card.IsOpen, InventoryPanelUITK.Instance!.IsOpen));
        // Measured while the card is in view, for the overlap check once the bag is open again.
        var card = UitkScreenUtils.ElementScreenRect(_game.Find("fish-info-window"));

        _game.Click("inventory-button");
        _game.Run(0.8f);
        Assert.True(card.Overlaps(InventoryPanelUITK.Instance.GetBagScreenRect()),
            "the test needs a card that would cover the bag");
        // The card is hidden by its opacity alone and still counts as open, so it can return when
        // the bag closes.
        Assert.Equal((true, true, 0f),
            (Card.IsOpen, InventoryPanelUITK.Instance.IsOpen, _game.Find("fish-info-dock").Resolved.Opacity));
        _game.Click(_game.Find("inventory-grid"));

        // Closing the bag brings the card back at full opacity without a new selection.
        _game.Click("inventory-button");
        _game.Run(0.5f);
        Assert.Equal((true, false, 1f),
            (Card.IsOpen, InventoryPanelUITK.Instance.IsOpen, _game.Find("fish-info-dock").Resolved.Opacity));
    }

    private Fish Select(Fish fish)
    {
        // The two steps after the selection give the card time to follow. The fish is returned so
        // that giving and selecting fit in one expression.
        SelectionManager.Instance.SelectSceneObject(fish, forced: true);
        _game.Step(2);
        return fish;
    }
}
