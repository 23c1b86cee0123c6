/*
 * Plays the end of a catch through the real cards and checks that each reward is settled once.
 * Rewards are handed straight to the fishing minigame of an open trip, which skips the fight; the
 * tests then click, leave, restart or kill the game and compare coins, shells and tanks. Most of
 * them use the newer reward card, one the older canvas cards. The online tests also compare the
 * player's shells with the server's count.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.OlderUi;

using Kind = Brinelle.Game.Fishing.FishingReward.RewardType;

namespace Brinelle.Game.Tests.Fishing;

public sealed class CatchTests : IDisposable
{
    private readonly GameHarness _game = new();

    /// <summary>
    /// Keeps just the digits of the label, so sprites or separators around the price don't matter
    /// as long as they hold no digits.
    /// </summary>
    private int Price => int.Parse(_game.TextOf("fish-reward-sell-price").Where(char.IsAsciiDigit).ToArray());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_left_over_from_the_fight_does_not_sell_and_leaving_the_trip_does()
    {
        _game.Start().GoFishing();
        LandFish();
        _game.Run(0.4f);
        var (price, coins) = (Price, _game.Coins);

        // Taps the bare screen point 0.4 seconds after the catch, as a player still tapping from
        // the fight would. The card must ignore it and stay open.
        _game.Click(_game.PointOn(_game.Find("fish-reward-sell")));
        Assert.True(FishingRewardUITK.IsShowing);

        SceneController.Instance.StopFishing();
        _game.Run(4);
        // Leaving with the question unanswered sells the fish, so its price has to arrive exactly
        // once.
        Assert.Equal(coins + price, _game.Coins);
        // A fish that was sold still counts as discovered.
        Assert.False(_game.Game.fishDex.IsDiscoveredTypeNew(_game.Species(), variant: 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_before_a_fish_is_settled_does_not_lose_it(bool inPicker)
    {
        _game.Start().GoFishing();
        LandFish();
        _game.Run(1);
        // Worked out before the restart, while the price can still be read. With the tank picker
        // open the fish is kept and the coins stay as they were; otherwise it is sold and no fish
        // is added.
        var expected = inPicker ? (_game.Coins, 1) : (_game.Coins + Price, 0);
        if (inPicker)
            _game.Click("fish-reward-keep");

        _game.Restart();

        Assert.Equal(expected, (_game.Coins, _game.Tank.data.fishDataList.Count(fish => fish.acquiredByFishing)));
    }

    [Fact]
    public void Closing_the_picker_after_picking_a_full_tank_still_keeps_the_fish()
    {
        _game.Start();
        FillTank();
        // Added after the first tank is full, so this is the only tank with room.
        var spare = _game.GiveAquarium();
        _game.GoFishing();
        LandFish();
        _game.Click("fish-reward-keep");
        _game.Run(0.5f);

        // The first card is the full tank, so the pick is refused with a popup and the picker
        // stays open.
        _game.Click(_game.FindAll<Element>("tank-card")[0]);
        Assert.Equal(Localization.Text("ui_aquariummaxcapacity"), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");
        Assert.Empty(spare.fishDataList);
        // Closing the picker gives no new answer. The choice to keep still stands, so the fish
        // goes to the tank that has room.
        _game.Back();

        Assert.Single(spare.fishDataList);
        Assert.True(SceneController.Instance.isFishing);
    }

    [Fact]
    public void With_every_tank_full_the_player_is_warned_and_can_only_sell()
    {
        _game.Start();
        FillTank();
        // Starting a trip with every tank full brings up a warning, which has to be dismissed
        // before going on.
        _game.GoFishing().Click("popup-dismiss");
        LandFish();
        _game.Run(1);
        var (price, coins) = (Price, _game.Coins);

        Assert.False(_game.Find("fish-reward-keep").Enabled);
        Assert.Equal("Aquariums full", _game.TextOf("fish-reward-keep"));
        _game.Click("fish-reward-sell");
        Assert.Equal(coins + price, _game.Coins);
    }

    [Fact]
    public void The_headlines_stand_as_they_are_written_in_every_language_and_a_decoration_is_told_in_the_players()
    {
        _game.Start().GoFishing();
        // From here the player's language is German, yet the headlines for fish and items are
        // expected in English.
        Localization.Instance.SwitchLanguage(Localization.Language.German);
        _game.Step();
        var fight = FishingMinigame.Instance;

        LandFish();
        _game.Run(1);
        Assert.Equal(("FISH CAUGHT!", "NEW DISCOVERY!"), (Headline(), _game.Find<BrAnimatedText>("fish-reward-new").text));
        _game.Click("fish-reward-sell");

        fight.GrantReward(new FishingReward { rewardType = Kind.Item, itemType = _game.ItemType("RareEgg") });
        Assert.Equal("ITEM CAUGHT!", Headline());
        _game.Click("fish-reward-discard");

        fight.GrantReward(new FishingReward { rewardType = Kind.Coin, amount = 5 });
        // Coins share the item headline; there is none of their own.
        Assert.Equal("ITEM CAUGHT!", Headline());
        _game.Click("fish-reward-keep");

        // Leaves out decorations that are granted permanently and picks one that can be a catch.
        var decoration = _game.Game.decorationTypes.Values.First(type => !type.permanentlyGranted);
        fight.GrantReward(new FishingReward { rewardType = Kind.Decoration, decorationType = decoration });
        Assert.Equal(Localization.Text("ui_fishing_decorationcaught"), Headline());
        // Without this, the check above would also pass if the German text were missing and
        // English came back.
        Assert.NotEqual("DECORATION CAUGHT!", Headline());

        string? Headline() => _game.Find<BrAnimatedText>("fish-reward-caught").text;
    }

    [Fact]
    public void Online_junk_pays_either_shells_or_coins()
    {
        _game.GoOnline().Start().GoFishing();
        var paidInShells = new HashSet<bool>();
        // Which way junk pays is left to chance, so the loop goes on until both ways were seen. At
        // even odds, 20 catches miss one of them about once in 500,000 runs.
        for (var catches = 0; catches < 20 && paidInShells.Count < 2; catches++)
        {
            var (shells, coins) = (Player.Instance.Shells.CurrentValue, _game.Coins);
            FishingMinigame.Instance.GrantReward(new FishingReward { rewardType = Kind.Coin, amount = 15 });
            _game.Click("fish-reward-keep");
            // Shells come from the server, so the answer must be in before the balances are
            // compared.
            _game.FinishRequests();

            var paid = (Shells: Player.Instance.Shells.CurrentValue - shells, Coins: _game.Coins - coins);
            // A catch pays 5 or 10 shells and no coins, or the full 15 coins and no shells; a mix
            // of the two fails.
            Assert.Contains(paid, ((int, int)[])[(5, 0), (10, 0), (0, 15)]);
            paidInShells.Add(paid.Shells > 0);
        }

        Assert.Equal(2, paidInShells.Count);
    }

    [Fact]
    public void Junk_shells_killed_once_the_server_granted_them_are_counted_once_at_the_next_start()
    {
        _game.GoOnline().Start().GoFishing();
        var before = _game.ShellsOnServer();

        // Half the kept junk pays its coins at once; the rest asks the server, which grants after the game has gone.
        using (new Stall(_game))
        {
            var asked = false;
            for (var catches = 0; catches < 20 && !asked; catches++)
            {
                var coins = _game.Coins;
                FishingMinigame.Instance.GrantReward(new FishingReward { rewardType = Kind.Coin, amount = 15 });
                _game.Click("fish-reward-keep");
                // Coins that didn't move mean this junk went to the server for shells instead.
                asked = _game.Coins == coins;
            }

            Assert.True(asked, "No junk asked for shells.");
            // The request must have left before the game is killed, or there would be nothing for
            // the server to grant.
            _game.RunUntil(() => Http.HasRequestsInFlight);
            _game.Kill();
        }

        // The stall is over, so the server can now grant the shells while no game is running to
        // receive the answer.
        _game.Server.WaitUntil(server => server.Players.Get(_game.PlayerId).Shells != before, "granted the shells");
        var granted = _game.ShellsOnServer();
        _game.Start().FinishRequests();
        Assert.Contains(granted - before, (int[])[5, 10]);
        // The first start after the kill must take on the granted shells once, with player and
        // server agreeing.
        Assert.Equal((granted, granted), (Player.Instance.Shells.CurrentValue, _game.ShellsOnServer()));

        // A second start shows that the grant isn't added again.
        _game.Restart();
        _game.FinishRequests();
        Assert.Equal((granted, granted), (Player.Instance.Shells.CurrentValue, _game.ShellsOnServer()));
    }

    [Fact]
    public void The_canvas_cards_answer_once_too()
    {
        // A copy of the options, kept at hand so that the interface can be switched after the game
        // has started without touching the harness's own set.
        var options = new Dictionary<string, string>(_game.Host.Options);
        _game.Host = _game.Host with { Options = options };
        _game.Start();

        // Only the trip is built in the older interface.
        options[World.VariantOption] = "OlderUi";
        _game.GoFishing();
        var fight = FishingMinigame.Instance;

        fight.GrantReward(new FishingReward { rewardType = Kind.Item, itemType = _game.ItemType("RareEgg") });
        _game.Click(fight.onReelItemHandler.Get<OnReelItemHandler>()!.keepButton!.Get<CanvasButton>()!);
        Assert.Equal(1, _game.CountOf("RareEgg"));

        LandFish();
        var card = fight.onReelFishHandler.Get<OnReelFishHandler>()!;
        // Cuts off the coin sprite tag and reads the rest as the price: "<sprite=2>120" would give
        // 120.
        var expected = _game.Coins + int.Parse(card.sellButtonText!.Text["<sprite=2>".Length..]);
        _game.Click(card.sellButton!.Get<CanvasButton>()!);
        Assert.Equal(expected, _game.Coins);
    }


    /// <summary>
    /// Needs an open trip, as it hands a fish to the current minigame without a fight.
    /// </summary>
    private void LandFish()
    {
        // A fish is unique only if its draw times this value is at most 1, so the largest float
        // all but rules that out and the catch is an ordinary one, variant 0.
        _game.Game.uniqueChance = float.MaxValue;
        FishingMinigame.Instance.GrantReward(new FishingReward { rewardType = Kind.Fish, fishType = _game.Species() });
    }

    /// <summary>
    /// Goes by the game's own capacity check, so it keeps working if the size of the tank changes.
    /// </summary>
    private void FillTank()
    {
        while (!_game.Game.IsAtCapacity(_game.Tank.data))
            _game.GiveFish();
    }
}
