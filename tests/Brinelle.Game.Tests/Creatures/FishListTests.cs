/*
 * Drives the fish list as a player would, by clicking and typing in a running game, then reads the
 * rows, popups, coins, tank and storage to see what came of it. The constructor empties the tank,
 * so each test gives itself the fish it needs and then opens the panel. In finds the row of a fish
 * by its data, and Press clicks a button inside that row. Dismiss checks which message is showing
 * before closing it. Expected coins are worked out before the sale, while the fish can still be
 * priced.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Discovery;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Tests.Creatures;

public sealed class FishListTests : IDisposable
{
    private readonly GameHarness _game = new GameHarness().Start();

    /// <summary>
    /// Walks a copy of the tank's list, because a sale takes the fish out of the list and would
    /// break the loop over it.
    /// </summary>
    public FishListTests() => _game.Tank.instantiatedFish.ToList().ForEach(fish => _game.Game.PerformSale(fish));

    private static FishListPanelUITK Panel => UITKPanels.Get<FishListPanelUITK>()!;
    private static StorageSystem Storage => StorageSystem.Instance;
    /// <summary>
    /// The names keep the order in which the rows are found, so comparing them checks sorting as
    /// well as filtering.
    /// </summary>
    private string[] Names => [.. _game.FindAll<Label>("row-name").Select(label => RichText.Plain(label.Text))];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Sorting_filters_and_the_search_shape_the_list_and_outlast_closing_it()
    {
        Give("Bea", size: 0.2f);
        _game.GiveFish(_game.Species(FishType.Rarity.Rare), setUp: fish => (fish.givenName, fish.genetics) =
            ("Rex", new(0.1f, 0, 0, 0)));
        // The tag is part of the name and must show up as typed, not turn into bold text.
        Give("<b>Al", size: 0.9f, adult: false);
        Open();
        Assert.Equal(["Bea", "<b>Al", "Rex"], Names);

        // Only Rex changes place. Bea stays ahead of <b>Al, so equal fish keep their order; merely
        // reversing the list would swap them.
        _game.Click("button-sort-direction");
        Assert.Equal(["Rex", "Bea", "<b>Al"], Names);
        _game.Click("dropdown-sort");
        // The options are searched from the root of the whole UI, not from the list's own root.
        // Index 4 is the fifth option, and the next check confirms it is the total size.
        _game.Click(Panel.Root.Panel!.Root.FindAll<Element>("dropdown__item")[4]);
        Assert.Equal(Localization.Text("ui_filter_dropdown_option_total_size"), _game.Find<Dropdown>("dropdown-sort").Value);
        // The flipped direction still holds, so the largest comes first: 0.9, 0.2, then 0.1.
        Assert.Equal(["<b>Al", "Bea", "Rex"], Names);
        _game.Click("toggle-hide-babies");
        Assert.Equal(["Bea", "Rex"], Names);
        _game.Click("field-search");
        // Capitals find "Bea", so the search ignores case.
        _game.Type("EA");
        Assert.Equal(["Bea"], Names);

        _game.Click("fishlist-close");
        // The breeding button belongs to the list, so its absence shows that the panel has closed.
        Assert.False(_game.Shows("breeding-primary"));
        Open();
        Assert.Equal(["Bea"], Names);
        // The kept search leaves only Bea, and she is grown, so hiding adults empties the list.
        _game.Click("toggle-hide-adults");
        Assert.Empty(Names);
        Assert.True(_game.Shows("fishlist-empty"));
    }

    [Fact]
    public void A_sale_asks_first_and_is_refused_for_a_locked_fish_or_a_last_fish_that_is_kept()
    {
        var (first, last) = (Give("First"), Give("Last"));
        // Counts the first fish alone, since the sale of the last one is going to be refused. The
        // cast drops any fraction of a coin.
        var expected = _game.Coins + (int)first.CurrentShopSalePrice;
        Open();

        Press(first, "button-lock");
        Press(first, "button-sell");
        Assert.False(_game.Shows("popup-yes"));
        // The same button unlocks the fish again, and only then does selling bring up the
        // question.
        Press(first, "button-lock");
        Press(first, "button-sell");
        _game.Click("popup-yes");
        Assert.Equal(["Last"], Names);
        Assert.Equal("Fish: 1/10", _game.TextOf("text-total-count"));

        Press(last, "button-sell");
        // For the last fish a yes leads to a second question. Answering no there ends in the
        // failure message and leaves the sell button usable.
        _game.Click("popup-yes");
        _game.Click("popup-no");
        Dismiss("ui_sell_failed_retry");
        Assert.True(_game.Find("button-sell").Enabled);
        Assert.Equal(expected, _game.Coins);
    }

    [Fact]
    public void A_row_offers_and_pays_what_its_button_showed_though_the_fish_grew_meanwhile()
    {
        Give("Other");
        var young = _game.GiveFish(adult: false);
        var shown = (int)young.CurrentShopSalePrice;
        Open();
        Assert.EndsWith($"{shown}", RichText.Plain(((Label)In(young, "row-sell-price")).Text));

        // Growing raises the price, so from here on the fish is worth more than its row says. The
        // question must still name the older price.
        young.FishData.AgeInMinutes = young.fishType.timeToGrowInMinutes / 2f;
        Press(young, "button-sell");
        Assert.EndsWith($"you get {shown}.", _game.TextOf("popup-content"));

        // The fish grows once more while the question is open, and the payment must still be the
        // price first shown.
        young.FishData.AgeInMinutes = young.fishType.timeToGrowInMinutes;
        var expected = _game.Coins + shown;
        _game.Click("popup-yes");
        Assert.Equal(expected, _game.Coins);
    }

    [Fact]
    public void The_badge_view_shows_each_fish_its_badges_or_says_it_has_none()
    {
        var (plain, decorated) = (Give("Plain"), Give("Decorated"));
        Assert.Equal(Fish.AddBadgeResult.Success, decorated.TryAddBadge(Catalog.Load<Badge>("Badges/Giant")!, out _));
        Open();
        Assert.False(_game.Shows("row-badge"));

        _game.Click("toggle-badges");
        // Counts badges over all rows: one for the decorated fish and none for the plain one.
        Assert.Single(_game.FindAll<Element>("row-badge"));
        Assert.True(In(decorated, "row-badge-list").IsDisplayed);
        Assert.False(In(plain, "row-badge-list").IsDisplayed);
        Assert.Equal([true, false], [In(plain, "row-no-badges").IsDisplayed, In(decorated, "row-no-badges").IsDisplayed]);
    }

    [Fact]
    public void Holding_Shift_sells_from_the_list_without_a_question_even_a_special_fish_or_the_last_one()
    {
        // A special fish and a last fish are both sold here, the latter being a case that
        // otherwise asks twice.
        var special = _game.GiveFish(_game.Species(species => species.isSpecial));
        var last = Give("Last");
        var expected = _game.Coins + (int)special.CurrentShopSalePrice + (int)last.CurrentShopSalePrice;
        Open();

        // Shift has to be down during both presses and is released before the results are checked.
        Keyboard.FeedKey(Key.LeftShift, true);
        Press(special, "button-sell");
        Assert.False(_game.Shows("popup-yes"));
        Press(last, "button-sell");
        Keyboard.FeedKey(Key.LeftShift, false);

        Assert.False(_game.Shows("popup-yes"));
        Assert.Empty(_game.Tank.instantiatedFish);
        Assert.Equal(expected, _game.Coins);
        Assert.True(_game.Shows("fishlist-empty"));
    }

    [Fact]
    public void A_fish_moves_to_storage_and_back_while_there_is_room()
    {
        var (mover, stayer) = (Give("Mover"), Give("Stayer"));
        // Counting from 1 leaves a single free place: with a capacity of 10, nine fish are added.
        // The mover takes that place and the stayer is refused.
        for (var i = 1; i < Storage.StorageCapacity; i++)
            Storage.AddFishToStorage(_game.NewFish());
        Open();

        Press(mover, "button-store");
        Press(stayer, "button-store");
        Dismiss("ui_storagefull");
        Assert.Equal(["Stayer"], Names);

        // Fills the tank so that the way back is blocked too, until the sale of the stayer frees
        // one place.
        while (!_game.Game.CurrentAquariumAtCap())
            _game.GiveFish();
        _game.Click("tab-storage");
        Press(mover, "button-store");
        Dismiss("ui_aquariummaxcapacity");
        _game.Game.PerformSale(stayer);
        Press(mover, "button-store");

        // Starting again shows that the move was saved. The fish is then looked up by name,
        // because the objects from before the restart no longer stand for it.
        _game.Restart();
        Assert.Single(_game.Tank.instantiatedFish, fish => fish.FishData.givenName == "Mover");
        Assert.DoesNotContain(Storage.storage, fish => fish.givenName == "Mover");
    }

    [Fact]
    public void A_move_neither_loses_a_fish_of_unknown_species_nor_brings_back_one_that_was_sold()
    {
        var (sold, stored) = (Give("Sold"), _game.NewFish(_game.Species(FishType.Rarity.Epic)));
        Storage.AddFishToStorage(stored);
        Open();

        // Sells the fish behind the open list's back. Its row is still there to be pressed, but
        // must not put the sold fish into storage.
        _game.Game.PerformSale(sold);
        Press(sold, "button-store");
        _game.Click("tab-storage");
        // Without its entry here the stored fish has a species the game cannot look up, so taking
        // it out must leave it in storage.
        _game.Game.fishTypes.Remove(stored.FishTypeId);
        _game.Click("button-store");

        // One comparison covers both halves: the stored fish is still there, and the sold one has
        // not joined it.
        Assert.Equal([stored], Storage.storage);
    }

    [Fact]
    public void Reviving_needs_the_coins_and_selecting_leads_to_the_card()
    {
        var fish = Give("Lazarus");
        fish.FishData.Health = 0;
        fish.Die();
        // Spends everything, so the first attempt to revive fails for lack of coins.
        _game.Game.TrySpendMoney(_game.Coins);
        Open();
        Assert.False(_game.Shows("button-store"));

        _game.Click("button-revive");
        Assert.False(fish.IsAlive);
        _game.GiveCoins(60);
        _game.Click("button-revive");
        // Of the 60 coins 6 are left, so reviving cost 54, and the failed attempt before it cost
        // nothing.
        Assert.Equal((true, 6), (fish.IsAlive, _game.Coins));
        Assert.Empty(_game.Tank.deadFish);

        _game.Click("button-select");
        _game.Step(3);
        Assert.False(Panel.IsOpen);
        Assert.Equal("Lazarus", _game.TextOf("fish-info-name"));
    }

    [Fact]
    public void A_row_left_behind_by_a_fish_sold_elsewhere_charges_nothing_to_revive_it()
    {
        var fish = Give("Gone");
        fish.FishData.Health = 0;
        fish.Die();
        // Plenty of coins, so a refusal cannot be put down to an empty purse.
        _game.GiveCoins(500);
        var coins = _game.Coins;
        Open();

        // A fish without health sells for nothing, so the balance noted earlier still holds after
        // this sale.
        _game.Game.PerformSale(fish);
        _game.Click("button-revive");

        Assert.Equal(coins, _game.Coins);
    }

    [Fact]
    public void Only_ready_fish_can_be_parents_and_a_full_tank_keeps_the_choice()
    {
        var (mother, father, baby) = (Give("Mother"), Give("Father"), Give("Baby", adult: false));
        var cooldown = father.FishData.FullBreedingCooldown(FishType.Rarity.Common);
        // Leaves five seconds of rest. With a cooldown of 60 minutes, the last breeding would be
        // 59 minutes and 55 seconds ago.
        father.FishData.lastBred = GameClock.Now.AddMinutes(-cooldown).AddSeconds(5);
        while (!_game.Game.CurrentAquariumAtCap())
            _game.GiveFish();
        Open();

        _game.Click("breeding-primary");
        Press(mother, "button-breed-choose");
        // Each is barred for its own reason: the mother is already chosen, the father still rests
        // and the baby is not grown.
        Assert.All([mother, father, baby], fish => Assert.False(In(fish, "button-breed-choose").Enabled));
        Assert.True(In(father, "row-breed-cooldown").HasClass("is-shown"));
        // Six seconds outlast the five that were left, so the father becomes available without
        // reopening the list.
        _game.Run(6);
        Press(father, "button-breed-choose");
        _game.Click("breeding-primary");
        Dismiss("ui_aquariummaxcapacity");

        _game.Game.PerformSale(baby);
        // The parents are not chosen again: the refusal for lack of room kept them, and one sale
        // is enough to let breeding start.
        _game.Click("breeding-primary");
        Assert.False(Panel.IsOpen);
        Assert.True(BreedingManager.Instance.IsFishBreeding(mother));
        // The sale left one place free, so a tank that is full again means the offspring has
        // arrived.
        _game.RunUntil(_game.Game.CurrentAquariumAtCap, 60);
    }

    [Fact]
    public void Chosen_parents_show_their_genes_and_a_reset_starts_the_choice_over()
    {
        var (mother, father) = (Give("Mother", size: 0.8f), Give("Father", size: 0.3f));
        Open();
        _game.Click("breeding-primary");
        Press(mother, "button-breed-choose");
        Press(father, "button-breed-choose");
        // With two parents chosen the start button turns into a confirmation; the reset below must
        // turn it back.
        Assert.Equal(Localization.Text("ui_panels_rename_confirm"), _game.TextOf("breeding-primary"));
        Assert.Equal(($"{mother.FishData.genetics.SizeInt}", $"{father.FishData.genetics.SizeInt}"),
            (_game.TextOf("fish1-gene-size-value"), _game.TextOf("fish2-gene-size-value")));

        _game.Click("breeding-reset");
        Assert.Equal(Localization.Text("ui_startbreeding"), _game.TextOf("breeding-primary"));
        Assert.False(_game.Shows("fish1-genetics"));
        _game.Click("breeding-primary");
        // The mother can be picked again, so the reset has also released the earlier choice.
        Assert.True(In(mother, "button-breed-choose").Enabled);
    }

    [Fact]
    public void Two_chosen_parents_stay_in_their_slots_and_the_rows_leave_breeding_mode_with_their_sales_back()
    {
        var (mother, father, other) = (Give("Mother"), Give("Father"), Give("Other"));
        Open();
        _game.Click("breeding-primary");
        Press(mother, "button-breed-choose");
        Press(father, "button-breed-choose");
        // Lets the game run on, so the checks see a settled state and not just the moment of the
        // second choice.
        _game.Run(1.5f);

        Assert.Equal(Localization.Text("ui_panels_rename_confirm"), _game.TextOf("breeding-primary"));
        Assert.All([mother, father, other], fish =>
            Assert.Equal((true, false), (In(fish, "button-sell").IsDisplayed, In(fish, "button-breed-choose").IsDisplayed)));
        // The slot bodies are fetched once and used again after the reset, so the same elements
        // must first show the icons and then lose them.
        var slots = new[] { "slot-1-host", "slot-2-host" }.Select(host => _game.Find(host).Find("slot-body")).ToList();
        Assert.Equal(
            [FishIconVariants.Resolve(mother.fishType, mother.FishData),
                FishIconVariants.Resolve(father.fishType, father.FishData)],
            slots.Select(slot => slot.Find("slot-icon").Style.BackgroundImage));
        Assert.All(slots, slot => Assert.False(slot.HasClass("is-highlight")));

        _game.Click("breeding-reset");
        Assert.True(In(other, "button-sell").IsDisplayed);
        Assert.All(slots, slot => Assert.Null(slot.Find("slot-icon").Style.BackgroundImage));
    }

    [Fact]
    public void A_young_fish_shows_what_it_will_earn_grown_and_the_total_counts_what_the_grown_earn_now()
    {
        var (grown, young) = (Give("Grown"), Give("Young", adult: false));
        Open();

        // A grown fish shows its bare rate, while a young one has the same kind of figure wrapped
        // in the "when grown" text.
        Assert.Equal(Rate(grown), Hourly(grown));
        Assert.Equal(Localization.Text(FishTexts.KeyWhenGrown, Rate(young)), Hourly(young));
        // The total ends in the grown fish's rate alone, so the young one's future income is left
        // out.
        Assert.EndsWith(Rate(grown), RichText.Plain(_game.TextOf("text-total-income")));

        static string Rate(Fish fish) => $"{fish.HourlyIncomeAmount:0.0}{Localization.Text(FishTexts.KeyPerHour)}";
        static string Hourly(Fish fish) => RichText.Plain(((Label)In(fish, "row-hourly")).Text).Trim();
    }

    /// <summary>
    /// A started second counts in full: 0.001 minutes are 0.06 seconds and show as 1, and 90.01
    /// minutes are 5400.6 seconds and show as 5401. Hours do not roll over into days, so 9000
    /// minutes read 150:00:00.
    /// </summary>
    [Theory]
    [InlineData(0.001f, "00:00:01")]
    [InlineData(90.01f, "01:30:01")]
    [InlineData(9000f, "150:00:00")]
    public void A_countdown_rounds_up(float minutes, string text) => Assert.Equal(text, FishTexts.FormatCooldown(minutes));

    /// <summary>
    /// Matches on the fish's data, which stays the same when the fish moves to storage. Single
    /// fails the test when no row, or more than one, holds that data.
    /// </summary>
    private static Element In(Fish fish, string name) =>
        Panel.Rows.Single(row => row.selectedFish!.data == fish.FishData).Root.Find(name);

    /// <summary>
    /// Only size varies between fish; the other genes stay at 0.5, so differences in the list come
    /// from what a test sets.
    /// </summary>
    private Fish Give(string name, float size = 0.5f, bool adult = true) =>
        _game.GiveFish(adult: adult, setUp: fish => (fish.givenName, fish.genetics) = (name, new(size, 0.5f, 0.5f, 0.5f)));

    private void Open() => _game.Click("fishlist-button");

    private void Press(Fish fish, string button) => _game.Click(In(fish, button));

    /// <summary>
    /// Checks the text before closing, so a different popup fails here and is not clicked away
    /// unnoticed.
    /// </summary>
    private void Dismiss(string key)
    {
        Assert.Equal(Localization.Text(key), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");
    }
}
