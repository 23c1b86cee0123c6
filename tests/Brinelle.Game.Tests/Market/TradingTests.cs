/*
 * Plays whole trades through the game's own windows against a test server that can be stopped,
 * stalled, read and changed directly. One harness stands for several players: PlayAs switches the
 * running game to another profile, while Server.Arrange acts for a player whose game is not
 * running. The tests therefore compare two sides, what the client shows and saves and what the
 * server holds, and fish are counted to prove that none is lost or doubled. FinishRequests has to
 * come before a check that depends on an answer, and running for a little over PollSeconds lets
 * the market poll once.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Market;
using Brinelle.Game.Market.Ui;
using Brinelle.Game.Saving;
using Brinelle.Game.Social;

using static Brinelle.Game.Tests.Market.MarketScenes;

namespace Brinelle.Game.Tests.Market;

/// <summary>Fish changing hands through the market's window.</summary>
public sealed class TradingTests : IDisposable
{
    /// <summary>
    /// PlayAs takes a name, while visits and direct server calls take the id derived from it.
    /// </summary>
    private static readonly string Ada = GameHarness.IdOf("Ada");
    private static readonly string Bo = GameHarness.IdOf("Bo");
    private static readonly string Cy = GameHarness.IdOf("Cy");

    /// <summary>
    /// A property, so the text is looked up when a test asks for it, with the game running, and not
    /// when the class is initialised.
    /// </summary>
    private static string Awaiting => Localization.Text(BackendApi.AwaitingShortKey);

    /// <summary>
    /// The harness goes online but starts no game here; each test starts one by choosing a player.
    /// xUnit builds a new instance of the class for each case, so no trade carries over to the
    /// next.
    /// </summary>
    private readonly GameHarness _game = new GameHarness().GoOnline();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Follows 10 shells from buyer to seller. Bo goes from 25 to 15 as soon as he buys, while Ada
    /// stays at 0 until she presses the notice. Each balance is read from the client and from the
    /// server, so a change made on one side only would fail.
    /// </summary>
    [Fact]
    public void One_player_lists_a_fish_another_buys_it_and_the_first_claims_the_shells()
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.GivePlainFish("Pip");
        _game.SetShells(0);
        _game.Use("market-button");
        Assert.Equal("<sprite=3>8–80", _game.RowOf("Goldie").Find<Label>("row-price").Text);
        _game.Use(_game.RowOf("Goldie").Find("button-action"));
        // The dialog opens at the lowest price, 8, and each press adds 1, so the fish is listed at
        // 10.
        _game.Click("price-increase");
        _game.Click("price-increase");
        _game.Use("price-confirm");
        Assert.True(_game.Tank.instantiatedFish.Single(fish => fish.FishData == goldie).isForSale);

        _game.PlayAs("Bo").SetShells(25);
        _game.Visit(Ada);
        _game.Use("market-button");
        Assert.Equal("Goldie", _game.TextOf("row-name"));
        _game.Use("button-action");
        _game.Use("popup-yes");
        _game.Use("popup-dismiss");
        Assert.False(_game.Shows("row-root"));
        // Fish are matched by Id from here on, because Bo's game holds its own objects for them.
        Assert.DoesNotContain(SocialManager.Instance.selectedAquarium!.instantiatedFish, fish => fish.FishData.Id == goldie.Id);
        _game.GoHome();
        var bought = _game.Tank.instantiatedFish.Single(fish => fish.FishData.Id == goldie.Id);
        // The trade keeps the name but marks the fish as traded and unable to breed, and the coins
        // it had gathered for Ada do not come along.
        Assert.True(bought.FishData is { acquiredByTrading: true, givenName: "Goldie", canBreed: false });
        Assert.Equal(0f, bought.AvailableRevenue, 0.1f);
        Assert.Equal((15, 15), (Shells, _game.ShellsOnServer("Bo")));

        _game.PlayAs("Ada").Use("market-button");
        // The fish has left Ada's save before she claims anything; the claim brings only the
        // shells.
        Assert.Equal(0, _game.Copies(goldie));
        _game.Use("toast-card");
        Assert.Equal((10, 10), (Shells, _game.ShellsOnServer("Ada")));
        Assert.Equal(1, _game.PlayAs("Bo").Copies(goldie));
    }

    /// <summary>
    /// The server is down when Goldie arrives, so it cannot have heard of the fish. Listing works
    /// only if the client makes the fish known to the server before or along with the offer.
    /// </summary>
    [Fact]
    public void A_fish_that_came_while_the_server_was_away_can_be_listed()
    {
        _game.AllowErrors("Connection refused");
        _game.PlayAs("Ada").Server.Stop();
        var goldie = _game.GivePlainFish("Goldie");
        _game.Server.Start();

        _game.Use("market-button");
        _game.Use(_game.RowOf("Goldie").Find("button-action"));
        _game.Use("price-confirm");

        Assert.Equal(goldie.Id, Assert.Single(_game.Server.Read(server => server.Market.OnShow(Ada))).FishForSale.Id);
    }

    /// <summary>
    /// Covers both sides of the market with one server that goes away twice. Goldie is published
    /// while it still answers, so that Bo later has something to buy. Each time the server stops
    /// only after the window is open, so the failure falls on the request itself and not on loading
    /// the list.
    /// </summary>
    [Fact]
    public void With_the_server_away_listing_and_buying_say_so_and_change_nothing()
    {
        _game.ExpectErrors("Publish failed");
        _game.AllowErrors("Connection refused");
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        var pip = _game.GivePlainFish("Pip");
        _game.Publish(goldie, 10);
        _game.Use("market-button");
        _game.Server.Stop();
        _game.Use(_game.RowOf("Pip").Find("button-action"));
        _game.Use("price-confirm");
        Assert.Equal(Localization.Text(MarketPublishing.UnreachableKey), _game.TextOf("popup-content"));
        Assert.False(FishMarketRepository.IsFishPublished(pip));

        _game.Server.Start();
        _game.PlayAs("Bo").SetShells(25);
        _game.Visit(Ada);
        _game.Use("market-button");
        _game.Server.Stop();
        _game.Use("button-action");
        _game.Use("popup-yes");

        Assert.Equal(Localization.Text(MarketPurchase.UnreachableKey), _game.TextOf("popup-content"));
        // The client must not take the price or remove the fish from the visited tank before the
        // server has agreed.
        Assert.Equal(25, Shells);
        Assert.Contains(SocialManager.Instance.selectedAquarium!.instantiatedFish, fish => fish.FishData.Id == goldie.Id);
    }

    /// <summary>
    /// Ada sells Goldie, buys her back from Bo and still has the first sale unclaimed. The danger
    /// is that the old notice, which removes a sold fish, takes away the one she has just bought.
    /// The two cases differ in whether her game handled the notice before the purchase or meets it
    /// only afterwards.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fish_that_is_bought_back_survives_the_unclaimed_notice_of_its_sale(bool noticeCameFirst)
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.SetShells(50);
        _game.Publish(goldie, 10);
        _game.PlayAs("Bo").SetShells(0);
        // Ada is away on a visit when the sale happens, so her own tank still holds Goldie until
        // she goes home. Bo has nothing listed yet, hence no market button.
        _game.PlayAs("Ada").Visit(Bo);
        Assert.False(_game.Shows("market-button"));

        BuyAsBo();
        if (noticeCameFirst)
            _game.GoHome();

        // Going home delivers the notice and removes the fish, giving 0 copies. Without that step
        // Ada's save still has its old copy, giving 1.
        Assert.Equal(noticeCameFirst ? 0 : 1, _game.Copies(goldie));
        RelistAsBo(goldie);
        _game.Visit(Bo);
        _game.Use("market-button");
        _game.Use("button-action");
        _game.Use("popup-yes");
        _game.GoHome();

        Assert.Equal(1, _game.Copies(goldie));
        // Starting Ada's game again processes the unclaimed notice once more, and the fish must
        // survive that too. The notice itself must remain, since her shells are still to be
        // claimed.
        Assert.Equal(1, _game.PlayAs("Ada").Copies(goldie));
        _game.Use("market-button");
        Assert.True(_game.Shows("toast-card"));
    }

    [Fact]
    public void The_market_below_its_level_shows_the_level_and_answers_no_press_and_opens_once_it_is_reached()
    {
        _game.UseProfile("Ada").Start();
        // At least 2, so that the level below it is a real level, 1 or more, whatever the game's
        // setting is. The result is written back so that game and test agree.
        var level = Math.Max(2, _game.Game.minLevelForOnlineMarket);
        _game.Game.minLevelForOnlineMarket = level;
        _game.SetLevel(level - 1);
        _game.FinishRequests();

        Assert.Equal(($"{level}", false), (_game.TextOf("market-locked-level"), _game.Find("market-button").Enabled));
        _game.Use("market-button");
        Assert.False(MarketPanelUITK.Instance.IsOpen || _game.Shows("popup-content"));

        _game.SetLevel(level);
        _game.Use("market-button");
        Assert.True(MarketPanelUITK.Instance.IsOpen);
    }

    /// <summary>
    /// Bo plays once first, because BuyAsBo later acts for him on the server without starting his
    /// game. Ada's claim is made straight through the repository, before a poll has told the market
    /// of the sale, so the claim itself has to remove the fish.
    /// </summary>
    [Fact]
    public void A_sale_claimed_from_the_inbox_before_the_next_poll_still_takes_the_fish()
    {
        var goldie = _game.PlayAs("Bo").PlayAs("Ada").GivePlainFish("Goldie");
        _game.Publish(goldie, 10);
        BuyAsBo();

        Infrastructure.Instance.NotificationRepository.GetFishSaleNotifications(
            notices => new Notification(notices.Single()).Claim(null, Assert.Fail), Assert.Fail);
        _game.FinishRequests();

        Assert.Equal(0, _game.Copies(goldie));
    }

    /// <summary>
    /// Takes the reasons for a failed purchase in turn: one shell short, the player's own no, no
    /// room, and a listing that has gone. The first three are settled in the client, the last only
    /// by the server's answer. The balance and the fish count are checked at the end, after all
    /// four.
    /// </summary>
    [Fact]
    public void A_purchase_that_is_refused_or_cancelled_changes_nothing()
    {
        var goldie = OpenAdasMarketAsBo(price: 20, shells: 19);

        _game.Use("button-action");
        Assert.Equal("Not enough shells", _game.TextOf("popup-title"));
        AssertRefused("ui_marketlistnotenoughshells");

        _game.SetShells(20);
        _game.Use("button-action");
        _game.Use("popup-no");

        // Bo has a single tank, so filling it leaves no room anywhere. The fish are added to the
        // saved list alone, and the copy taken beforehand puts the tank back for the next step.
        var tank = _game.Game.aquariumsData.Single();
        var before = tank.fishDataList.ToList();
        while (!_game.Game.IsAtCapacity(tank))
            tank.fishDataList.Add(_game.NewFish());
        _game.Use("button-action");
        AssertRefused("ui_marketlistaquariumsfull_content");

        tank.fishDataList = before;
        // The listing is withdrawn behind Bo's back. His client still shows the row and finds
        // shells and room enough, so it asks the server, which refuses; the row then has to go.
        _game.Server.Arrange(server => server.Market.Unpublish(Ada, server.Market.OnShow(Ada).Single().Id));
        _game.Use("button-action");
        _game.Use("popup-yes");
        Assert.Equal(Localization.Text("ui_marketlist_somethingwrong"), _game.TextOf("popup-content"));
        _game.Use("popup-dismiss");
        Assert.Equal((20, 0), (Shells, _game.Copies(goldie)));
        Assert.False(_game.Shows("row-root"));
    }

    /// <summary>
    /// The list a visitor sees is fixed when the visit loads. Ada offers Pip and Cy buys Wren
    /// meanwhile, yet neither a poll nor reopening the window changes the names; going home and
    /// visiting again turns Goldie and Wren into Goldie and Pip.
    /// </summary>
    [Fact]
    public void A_visitors_list_keeps_what_the_visit_loaded_and_the_question_writes_the_price_with_two_decimals()
    {
        _game.PlayAs("Cy");
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        var pip = _game.GivePlainFish("Pip");
        var wren = _game.GivePlainFish("Wren");
        _game.Publish(goldie, 20);
        _game.Publish(wren, 12);
        _game.PlayAs("Bo").SetShells(50);
        _game.Visit(Ada);
        _game.Use("market-button");
        Assert.Equal(["Goldie", "Wren"], ShownNames().Order());

        // The polls bring the notices of Bo's own sales only, so Ada's new listing and Cy's purchase wait for the next visit.
        _game.Server.Arrange(server =>
        {
            server.Market.Publish(Ada, pip.Id, 15);
            server.Shells.Credit(Cy, 20);
            server.Market.Buy(Cy, server.Market.OnShow(Ada).Single(listing => listing.FishForSale.Id == wren.Id).Id);
        });
        // Longer frames get through the poll interval in fewer steps. The extra second makes sure
        // that the poll falls inside the run.
        _game.FrameSeconds = 0.25f;
        _game.Run(MarketRules.PollSeconds + 1f);
        _game.FinishRequests();
        Assert.Equal(["Goldie", "Wren"], ShownNames().Order());
        _game.Use("market-close");
        _game.Use("market-button");
        Assert.Equal(["Goldie", "Wren"], ShownNames().Order());

        _game.Use(_game.RowOf("Goldie").Find("button-action"));
        // The number is formatted in the current culture because the decimal sign depends on it:
        // 20.00 in one, 20,00 in another. RichText.Plain makes the expected text comparable with
        // the plain text read from the popup.
        var twenty = 20f.ToString("F2", CultureInfo.CurrentCulture);
        Assert.Equal(RichText.Plain(Localization.Text("ui_marketlistpurchase_content", twenty)), _game.TextOf("popup-content"));
        _game.Use("popup-no");

        _game.GoHome();
        _game.Visit(Ada);
        _game.Use("market-button");
        Assert.Equal(["Goldie", "Pip"], ShownNames().Order());
        Assert.Equal(50, Shells);
    }

    /// <summary>
    /// Wren is listed on the server after Bo's visit has loaded, so she appears only at the second
    /// visit. Buying her for 15 then takes Bo from 50 to 35 on both sides, and only her row leaves
    /// the list.
    /// </summary>
    [Fact]
    public void A_fish_that_the_host_lists_after_the_visit_began_is_offered_at_the_next_visit_and_can_be_bought()
    {
        OpenAdasMarketAsBo(price: 10, shells: 50);
        Assert.Equal(["Goldie"], ShownNames());

        var wren = _game.ListNewFishOnServer(Ada, "Wren", 15);
        _game.FrameSeconds = 0.25f;
        _game.Run(MarketRules.PollSeconds + 1f);
        _game.FinishRequests();
        Assert.Equal(["Goldie"], ShownNames());

        _game.GoHome();
        _game.Visit(Ada);
        _game.Use("market-button");
        Assert.Equal(["Goldie", "Wren"], ShownNames().Order());
        Assert.Equal("<sprite=3>15", _game.RowOf("Wren").Find<Label>("row-price").Text);

        _game.Use(_game.RowOf("Wren").Find("button-action"));
        _game.Use("popup-yes");
        Assert.Equal(Localization.Text("ui_marketlistsuccesspurchase_content", "Wren", "1"), _game.TextOf("popup-content"));
        _game.Use("popup-dismiss");
        Assert.Equal(["Goldie"], ShownNames());
        Assert.Equal((35, 35), (Shells, _game.ShellsOnServer("Bo")));
        Assert.Equal("Wren", _game.Game.FindFishInAnyAquarium($"{wren}")?.givenName);
    }

    /// <summary>
    /// For a visitor the market button depends on the host having a listing when the visit loads.
    /// Ada has none at first, so the button stays hidden through a poll and appears with the next
    /// visit.
    /// </summary>
    [Fact]
    public void A_host_who_lists_a_first_fish_during_the_visit_opens_the_market_to_the_visitor_at_the_next_visit()
    {
        _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.PlayAs("Bo").Visit(Ada);
        Assert.False(_game.Shows("market-button"));

        _game.ListNewFishOnServer(Ada, "Wren", 15);
        _game.FrameSeconds = 0.25f;
        _game.Run(MarketRules.PollSeconds + 1f);
        _game.FinishRequests();
        Assert.False(_game.Shows("market-button"));

        _game.GoHome();
        _game.Visit(Ada);
        _game.Use("market-button");
        Assert.Equal(["Wren"], ShownNames());
    }

    /// <summary>
    /// The client gives up before the server has acted, so the popup says that the server cannot be
    /// reached although the purchase may still go through. It does once the stall ends, and the
    /// client must then accept the fish and the new balance from a poll, without a second purchase
    /// and without charging twice: 25 − 10 = 15.
    /// </summary>
    [Fact]
    public void A_purchase_that_the_server_does_not_answer_says_that_it_waits_holds_the_other_rows_and_gives_up_within_seconds()
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        var pip = _game.GivePlainFish("Pip");
        _game.Publish(goldie, 10);
        _game.Publish(pip, 10);
        _game.PlayAs("Bo").SetShells(25);
        _game.Visit(Ada);
        _game.Use("market-button");
        // Both buttons are fetched before the purchase, so the same two controls can be followed
        // while waiting and after giving up.
        var buyGoldie = _game.RowOf("Goldie").Find<Button>("button-action");
        var buyPip = _game.RowOf("Pip").Find<Button>("button-action");
        _game.Use(buyGoldie);

        using (new Stall(_game))
        {
            _game.Click("popup-yes");
            _game.Step();
            // The pressed row says that it waits, and the other row is disabled too, so a second
            // purchase cannot start while the first is undecided.
            Assert.Equal((Awaiting, false, false), (buyGoldie.Text, buyGoldie.Enabled, buyPip.Enabled));

            var began = Time.RealNow;
            // The limit of 20 is wider than the 10 seconds allowed below, so giving up a little
            // late fails on the measured time and not on the wait. Real time is measured, not the
            // game's frames.
            _game.RunUntil(() => _game.Shows("popup-dismiss"), within: 20f);
            Assert.InRange(Time.RealNow - began, 5f, 10f);
            Assert.Equal(Localization.Text(MarketPurchase.UnreachableKey), _game.TextOf("popup-content"));
            var buy = Localization.Text("ui_actionbutton_buy");
            Assert.Equal((buy, true, true), (buyGoldie.Text, buyGoldie.Enabled, buyPip.Enabled));
            // Dismissed here so that the popup read after the poll can only be the new one.
            _game.Use("popup-dismiss");
        }

        // The server carried the purchase out once it was free again, and the next poll brings the fish that it sold.
        _game.FinishRequests();
        _game.FrameSeconds = 0.25f;
        _game.Run(MarketRules.PollSeconds + 1f);
        _game.FinishRequests();
        Assert.Equal(RichText.Plain(Localization.Text("ui_marketlistsuccesspurchase_content", "Goldie", "1")),
            _game.TextOf("popup-content"));
        Assert.Equal((1, 15, 15), (_game.Copies(goldie), Shells, _game.ShellsOnServer("Bo")));
    }

    /// <summary>
    /// The purchase happens on the server while no game is there to hear of it, so the next start
    /// has to fetch the fish. With room it goes to a tank; with full tanks it goes to storage and
    /// the message says so. The second restart shows that the delivery is not repeated.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_killed_once_the_server_carried_it_out_brings_the_fish_at_the_next_start_once(bool tanksFilled)
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.GivePlainFish("Pip");
        _game.Publish(goldie, 10);
        _game.PlayAs("Bo").SetShells(25);
        _game.Visit(Ada);
        _game.Use("market-button");
        _game.Use(_game.RowOf("Goldie").Find("button-action"));

        // The server carries the purchase out after the game has gone, so the answer finds no one.
        _game.KillOnceSent(() => _game.Click("popup-yes"));

        // The game is already gone, so the test has to wait for the server itself before it goes
        // on; a start made too early would find nothing to receive.
        _game.Server.WaitUntil(server => server.Aquariums.OwnerOfFish(goldie.Id) == Bo, "carried it out");
        if (tanksFilled)
            FillTanksAway();

        _game.Start();
        _game.Run(1f);
        _game.FinishRequests();
        var arrived = Localization.Text(
            tanksFilled ? MarketPurchase.StoredKey : "ui_marketlistsuccesspurchase_content", "Goldie", "1");
        Assert.Equal(RichText.Plain(arrived), _game.TextOf("popup-content"));
        _game.Restart();
        _game.Run(1f);
        _game.FinishRequests();

        var stored = StorageSystem.Instance.storage.Count(fish => fish.Id == goldie.Id);
        // Tanks and storage are added together, so one fish in all is required wherever it ended.
        // An empty ToReceive shows that the server also regards it as delivered.
        Assert.Equal((1, 15, 15), (_game.Copies(goldie) + stored, Shells, _game.ShellsOnServer("Bo")));
        Assert.Equal(tanksFilled ? 1 : 0, stored);
        Assert.Empty(_game.Server.Read(server => server.Market.ToReceive(Bo)));
    }

    /// <summary>
    /// The opposite gap to a killed purchase: the save still says that Goldie is listed, while the
    /// server has already taken the listing down. The next start must believe the server, keep the
    /// one fish and let it be listed again.
    /// </summary>
    [Fact]
    public void A_take_back_killed_once_the_server_carried_it_out_leaves_the_fish_at_home_to_be_listed_again()
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.Publish(goldie, 10);
        // Writes the listing into the save before the kill. Without it the next start might have
        // no old listing to correct, and the test would prove nothing.
        SaveSystem.Instance.FlushImmediately();
        _game.Use("market-button");
        _game.KillOnceSent(() => _game.Click(_game.RowOf("Goldie").Find("button-action")));

        _game.Server.WaitUntil(server => server.Market.OnShow(Ada).Count == 0, "took the listing down");
        _game.PlayAs("Ada");

        Assert.Equal((1, false), (_game.Copies(goldie), FishMarketRepository.IsFishPublished(goldie)));
        _game.Publish(goldie, 12);
        Assert.Equal(12, Assert.Single(_game.Server.Read(server => server.Market.OnShow(Ada))).SalePrice);
    }

    /// <summary>
    /// The server holds a listing whose confirmation the client never received. If the next start
    /// missed it, Ada could sell, release or store a fish that others can buy. Each of those ways
    /// out is tried and must be refused, and after another restart the fish must still be at home
    /// and on the market.
    /// </summary>
    [Fact]
    public void A_listing_killed_once_the_server_held_it_shows_at_the_next_start_and_its_fish_stays_at_home()
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.GivePlainFish("Pip");
        // A killed game saves nothing more, so the two fish have to be on disk before it goes.
        SaveSystem.Instance.FlushImmediately();
        _game.Use("market-button");
        _game.Use(_game.RowOf("Goldie").Find("button-action"));

        // The server lists the fish once the game has gone, so the answer finds no one.
        _game.KillOnceSent(() => _game.Click("price-confirm"));

        _game.Server.WaitUntil(server => server.Market.OnShow(Ada).Count == 1, "held the listing");
        _game.PlayAs("Ada");

        // What the start-up learnt of the listing, before the market is opened, keeps the fish on it and at home.
        string? refused = null;
        var again = new JsonToDataConverter.NewPublicationDTO { fishForSaleId = $"{goldie.Id}", salePrice = 20 };
        // The refusal is checked right after the call, with no wait for requests, so it has to
        // come from what the client already knows.
        MarketRules.Repository.PublishFish(again, _ => Assert.Fail("Listed twice."), error => refused = error);
        Assert.Equal(Localization.Text("ui_sellfish_isalreadyonline"), refused);
        var live = _game.Tank.instantiatedFish.Single(fish => fish.FishData.Id == goldie.Id);
        var outcomes = new List<bool>();
        // SellFish and ReleaseFish both report through the same list. Each must add one false and
        // open a popup, which is dismissed before the next attempt.
        _game.Game.SellFish(live, outcomes.Add);
        _game.Use("popup-dismiss");
        _game.Game.ReleaseFish(live, outcomes.Add);
        _game.Use("popup-dismiss");
        _game.Click("fishlist-button");
        _game.Use(UITKPanels.Get<FishListPanelUITK>()!.Rows.Single(row => row.selectedFish!.data.Id == goldie.Id)
            .Root.Find("button-store"));
        Assert.Equal(Localization.Text("ui_storage_isalreadyonline"), _game.TextOf("popup-content"));
        _game.Use("popup-dismiss");
        _game.Back();
        _game.Use("market-button");
        var unpublish = Localization.Text("ui_actionbutton_unpublish");
        Assert.Equal(unpublish, _game.RowOf("Goldie").Find<Button>("button-action").Text);
        _game.Restart();
        _game.FinishRequests();

        Assert.Equal([false, false], outcomes);
        Assert.Equal((1, 0), (_game.Copies(goldie), StorageSystem.Instance.storage.Count(fish => fish.Id == goldie.Id)));
        Assert.Equal(goldie.Id, Assert.Single(_game.Server.Read(server => server.Market.OnShow(Ada))).FishForSale.Id);
    }

    /// <summary>
    /// Here the game starts with no server to ask, so its own save must remember the listing. In
    /// one case the game is killed after sending the price, before any answer; in the other it gets
    /// the answer and quits normally. Both must refuse to sell or release the fish, and leave it to
    /// the market sale that follows.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_listed_fish_stays_at_home_through_a_start_without_the_server_and_is_sold_only_on_the_market(bool killed)
    {
        var goldie = _game.PlayAs("Bo").PlayAs("Ada").GivePlainFish("Goldie");
        _game.GivePlainFish("Pip");
        SaveSystem.Instance.FlushImmediately();
        _game.Use("market-button");
        _game.Use(_game.RowOf("Goldie").Find("button-action"));
        if (killed)
        {
            _game.KillOnceSent(() => _game.Click("price-confirm"));
        }
        else
        {
            // The price is confirmed untouched, so it is the lowest, 8. That is why Ada ends with
            // 8 shells.
            _game.Use("price-confirm");
            _game.Quit();
        }

        // The server still offers the fish to others while this game cannot ask it what is on the market.
        _game.Server.WaitUntil(server => server.Market.OnShow(Ada).Count == 1, "held the listing");
        _game.AllowErrors("Connection refused");
        _game.Server.Stop();
        _game.Start();
        var live = _game.Tank.instantiatedFish.Single(fish => fish.FishData.Id == goldie.Id);
        var outcomes = new List<bool>();
        _game.Game.SellFish(live, outcomes.Add);
        Assert.Equal([false], outcomes);
        _game.Use("popup-dismiss");
        _game.Game.ReleaseFish(live, outcomes.Add);
        _game.Use("popup-dismiss");
        Assert.Equal([false, false], outcomes);
        Assert.Equal(1, _game.Copies(goldie));
        _game.Quit();

        _game.Server.Start();
        BuyAsBo();
        _game.PlayAs("Ada").SetShells(0);
        // Noted before the claim: the sale must bring shells alone, with no coins, as a sale to
        // the game would.
        var coins = _game.Coins;
        _game.Use("market-button");
        _game.Use("toast-card");
        Assert.Equal((0, coins, 8, 8), (_game.Copies(goldie), _game.Coins, Shells, _game.ShellsOnServer("Ada")));
        Assert.Equal(1, _game.PlayAs("Bo").Copies(goldie));
    }

    /// <summary>Fills every tank of the save while the server is away, so that nothing of it is told to the market.</summary>
    private void FillTanksAway()
    {
        // The server is stopped before the load, so the waiting purchase cannot arrive while there
        // is still room.
        _game.AllowErrors("Connection refused");
        _game.Server.Stop();
        _game.Load();
        foreach (var tank in _game.Game.aquariumsData)
        {
            while (!_game.Game.IsAtCapacity(tank))
                _game.Game.UpsertFish(_game.NewFish(), tank);
        }

        // Quitting with the server still down leaves the full tanks in the save. The next start is
        // then the first to meet both the full tanks and the bought fish.
        _game.Quit();
        _game.Server.Start();
    }

    /// <summary>
    /// The window is opened before Bo buys, so Ada's row still offers to take Goldie back. The
    /// server's answer is the first she hears of the sale; it must be told apart from an ordinary
    /// failure and remove the fish as well as the row.
    /// </summary>
    [Fact]
    public void Taking_back_a_listing_that_has_just_sold_says_so_and_the_fish_leaves_the_list()
    {
        _game.PlayAs("Bo");
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.GivePlainFish("Pip");
        _game.Publish(goldie, 10);
        _game.Use("market-button");
        BuyAsBo();

        _game.Use(_game.RowOf("Goldie").Find("button-action"));
        Assert.Equal(Localization.Text(MarketPublishing.SoldMeanwhileKey), _game.TextOf("popup-content"));
        _game.Use("popup-dismiss");
        _game.FinishRequests();

        Assert.Equal(["Pip"], ShownNames());
        Assert.Equal(0, _game.Copies(goldie));
    }

    /// <summary>
    /// Like the unanswered purchase, but for the seller's claim. The card shows that it waits,
    /// gives up after 5 to 10 real seconds and gets its old text back so that it can be pressed
    /// again. The second press must leave exactly 10 shells, whether or not the server handled the
    /// first one late.
    /// </summary>
    [Fact]
    public void Claiming_a_sale_from_a_server_that_does_not_answer_says_that_it_waits_and_gives_up_within_seconds()
    {
        _game.PlayAs("Bo");
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.Publish(goldie, 10);
        BuyAsBo();
        _game.Use("market-button");
        var claim = _game.Find<LocalizedLabel>("toast-claim");
        _game.ExpectErrors(Http.TimedOut);

        using (new Stall(_game))
        {
            _game.Click("toast-card");
            _game.Step();
            Assert.Equal(Awaiting, claim.Text);

            var began = Time.RealNow;
            _game.RunUntil(() => _game.Shows("toast-error"), within: 20f);
            Assert.InRange(Time.RealNow - began, 5f, 10f);
            Assert.Equal(Localization.Text("ui_inbox_claim"), claim.Text);
        }

        _game.FinishRequests();
        _game.Use("toast-card");
        Assert.Equal(10, Shells);
    }

    /// <summary>
    /// The window is measured first without a notice, then with one for a fish with a very long
    /// name. The card has to fit between the window's sides instead of widening it.
    /// </summary>
    [Fact]
    public void A_sale_notice_stands_above_the_list_and_the_window_keeps_its_width()
    {
        _game.PlayAs("Bo");
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie Marigold Buttercup Sunbeam");
        _game.GivePlainFish("Pip");
        _game.Use("market-button");
        var width = _game.Find("market-window").WorldRect.Width;
        _game.Click("market-close");
        _game.Publish(goldie, 10);
        BuyAsBo();

        _game.Use("market-button");
        var window = _game.Find("market-window").WorldRect;
        var card = _game.Find("toast-card").WorldRect;
        var list = _game.Find("list-fish").WorldRect;

        Assert.Equal(width, window.Width, 1f);
        // Y grows downwards, so the card stands above the list when its YMax is no greater than
        // the list's Y.
        Assert.True(card.X >= window.X && card.XMax <= window.XMax && card.YMax <= list.Y, $"{card} beside {list}");
    }

    /// <summary>
    /// Bo's client believes in 25 shells while the server holds 5, because 20 were spent elsewhere.
    /// The client therefore lets a purchase for 10 go ahead and only the server refuses it.
    /// Afterwards the client must show 5, not its own 25.
    /// </summary>
    [Fact]
    public void A_purchase_refused_for_shells_spent_on_another_device_shows_the_balance_that_the_server_holds()
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.Publish(goldie, 10);
        _game.PlayAs("Bo").SetShells(25);
        _game.Server.Arrange(server => server.Shells.Spend(Bo, 20));
        _game.Visit(Ada);
        _game.Use("market-button");
        _game.Use("button-action");
        _game.Use("popup-yes");
        _game.FinishRequests();

        AssertRefused("ui_marketlist_somethingwrong");
        Assert.Equal((5, 5, 0), (Shells, _game.ShellsOnServer("Bo"), _game.Copies(goldie)));
    }

    /// <summary>
    /// Two kinds of bad fish are treated differently. Pip is already listed, so his row must stay
    /// and still offer to take him back, even though the stored copy is spoilt. Wren is not listed
    /// and is dead, so she is turned away before a listing is made.
    /// </summary>
    [Fact]
    public void A_listing_whose_fish_cannot_be_read_stays_on_the_sellers_list_and_a_dead_fish_is_not_listed()
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        var pip = _game.GivePlainFish("Pip");
        var wren = _game.GivePlainFish("Wren");
        _game.Publish(goldie, 20);
        _game.Publish(pip, 12);

        // What a store written before the server checked fish may hold, until Ada's game saves the tank again.
        _game.Server.Arrange(server =>
        {
            // 3e38 is still a finite float, just under the type's limit of about 3.4e38, so it can
            // be written as JSON. The row is changed by SQL to put it past the usual way of
            // saving.
            var fish = server.Aquariums.AllOf(Ada)[0].FishDataList.Single(fish => fish.Id == pip.Id) with { Food = 3e38f };
            server.Context.Database.Execute(
                "UPDATE fish SET json = @json WHERE id = @id", new { json = Server.Routing.Wire.Write(fish), id = $"{pip.Id}" });
        });
        wren.Health = 0f;
        _game.Use("market-button");
        var unpublish = Localization.Text("ui_actionbutton_unpublish");
        Assert.Equal(
            [unpublish, unpublish],
            new[] { "Goldie", "Pip" }.Select(name => _game.RowOf(name).Find<Button>("button-action").Text));
        Assert.True(FishMarketRepository.IsFishPublished(pip));
        _game.Use(_game.RowOf("Wren").Find("button-action"));
        Assert.Equal(Localization.Text(MarketPublishing.UnfitKey), _game.TextOf("popup-content"));
        _game.Use("popup-dismiss");
        // Neither fish has sold, so Unclaimed also counts listings that are still on show. Two
        // means Goldie and Pip, without Wren.
        Assert.Equal(2, _game.Server.Read(server => server.Market.Unclaimed(Ada)).Count);
    }

    /// <summary>
    /// The search ignores case and looks inside the name, so GOLD finds Marigold as well as Goldie
    /// but not Pip. The order of the rows matters here, so the names are compared unsorted. Taking
    /// a listing back needs one press and no question.
    /// </summary>
    [Fact]
    public void The_list_is_searched_and_sorted_and_a_listing_can_be_taken_back()
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.GiveFish(_game.Species(FishType.Rarity.Epic), setUp: fish => fish.givenName = "Marigold");
        _game.GiveFish(_game.Species(FishType.Rarity.Rare), setUp: fish => fish.givenName = "Pip");
        _game.Publish(goldie, 20);
        _game.Use("market-button");

        _game.Click("field-search");
        _game.Type("GOLD");
        Assert.Equal(["Goldie", "Marigold"], ShownNames());
        _game.Use("button-sort-direction");
        Assert.Equal(["Marigold", "Goldie"], ShownNames());

        _game.Use(_game.RowOf("Goldie").Find("button-action"));
        Assert.False(FishMarketRepository.IsFishPublished(goldie));
        Assert.Empty(_game.Server.Read(server => server.Market.OnShow(Ada)));
        _game.Back();
        Assert.False(MarketPanelUITK.Instance.IsOpen);
    }

    /// <summary>
    /// Buys through the fish's own card instead of the market window, with exactly the price in
    /// hand. The newest tank is filled first, so the fish has to fall back to tanks[0].
    /// </summary>
    [Fact]
    public void A_fish_bought_from_its_card_goes_to_the_last_tank_with_room_and_leaves_the_list()
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.Publish(goldie, 20);
        _game.PlayAs("Bo").SetShells(20);
        _game.GiveAquarium();
        var tanks = _game.Game.aquariumsData;
        while (!_game.Game.IsAtCapacity(tanks[^1]))
            tanks[^1].fishDataList.Add(_game.NewFish());

        _game.Visit(Ada);
        var offered = SocialManager.Instance.selectedAquarium!.instantiatedFish.Single(fish => fish.isForSale);
        // The fish is clicked where it stands on the screen, and the half second lets its card
        // open.
        _game.Click(_game.PointOn(offered.Owner));
        _game.Run(0.5f);
        _game.Use("fish-info-online-buy");
        _game.Use("popup-yes");

        // The message says 2 although the fish lies in tanks[0], so the number shown is not the
        // list index plus one. A null price afterwards means that the fish is no longer on offer.
        Assert.Equal(Localization.Text("ui_marketlistsuccesspurchase_content", "Goldie", "2"), _game.TextOf("popup-content"));
        Assert.Contains(tanks[0].fishDataList, fish => fish.Id == goldie.Id);
        Assert.Null(MarketPanelUITK.Instance.GetFishPrice(offered.FishData));
    }

    /// <summary>
    /// The window stays shut, so only the poll can bring the news. Ada does not claim the sale, so
    /// its notice is still there at the second poll; the event must have fired once after both
    /// rounds.
    /// </summary>
    [Fact]
    public void The_closed_market_hears_of_a_sale_within_a_minute_and_reports_it_once()
    {
        var goldie = _game.PlayAs("Bo").PlayAs("Ada").GivePlainFish("Goldie");
        _game.Publish(goldie, 10);
        var sales = 0;
        _game.Game.onFishSoldOnline += () => sales++;
        BuyAsBo();

        _game.FrameSeconds = 0.25f;
        for (var poll = 0; poll < 2; poll++)
        {
            _game.Run(MarketRules.PollSeconds + 1f);
            _game.FinishRequests();
            Assert.Equal((1, 0), (sales, _game.Copies(goldie)));
        }
    }

    /// <summary>
    /// The lock is set after Ada's game has started, so the client learns of it only on opening the
    /// market. The second attempt shows that a known lock also keeps the window shut and gives the
    /// reason again.
    /// </summary>
    [Fact]
    public void The_window_closes_on_learning_of_a_market_lock_and_stays_closed()
    {
        _game.PlayAs("Ada");
        var locks = new Dictionary<string, string> { [Ada] = "Odd prices" };
        _game.Server.Settings = _game.Server.Settings with { MarketLocks = locks };

        for (var attempt = 0; attempt < 2; attempt++)
        {
            _game.Use("market-button");
            Assert.False(MarketPanelUITK.Instance.IsOpen);
            Assert.Contains("Odd prices", _game.TextOf("popup-content"));
            _game.Use("popup-dismiss");
        }
    }

    /// <summary>
    /// The window is opened and closed once beforehand, so an earlier list with Goldie exists that
    /// could be shown by mistake. With the server stalled, the right rows must come from the
    /// client's own tank, within three frames. The last check makes sure that the late answer does
    /// not bring Goldie back.
    /// </summary>
    [Fact]
    public void A_fish_that_left_the_tank_leaves_the_list_at_once_while_the_server_is_slow()
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.GivePlainFish("Pip");
        _game.Use("market-button");
        _game.Click("market-close");
        _game.Game.SellFish(_game.Tank.instantiatedFish.Single(fish => fish.FishData == goldie));
        _game.FinishRequests();

        using (new Stall(_game))
        {
            _game.Click("market-button");
            _game.Step(3);
            Assert.Equal(["Pip"], ShownNames());
        }

        _game.FinishRequests();
        Assert.Equal(["Pip"], ShownNames());
    }

    /// <summary>
    /// The price dialog stays open while the fish leaves the tank, so the check made when it opened
    /// no longer holds. Confirming has to look again and send nothing, or a stored fish would be on
    /// the market.
    /// </summary>
    [Fact]
    public void A_fish_stored_while_its_price_is_chosen_is_not_offered_to_the_server()
    {
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.GivePlainFish("Pip");
        _game.Use("market-button");
        _game.Use(_game.RowOf("Goldie").Find("button-action"));

        var live = _game.Tank.instantiatedFish.Single(fish => fish.FishData == goldie);
        // Moves the fish by hand in three steps: out of the tank's data, into storage, and its
        // live object out of the scene. Leaving one out would leave the fish in two places.
        _game.Tank.DeleteFishData(live);
        StorageSystem.Instance.AddFishToStorage(goldie);
        live.Owner.Destroy();
        _game.Use("price-confirm");
        _game.FinishRequests();

        Assert.Empty(_game.Server.Read(server => server.Market.OnShow(Ada)));
        Assert.False(FishMarketRepository.IsFishPublished(goldie));
        Assert.Contains(StorageSystem.Instance.storage, fish => fish.Id == goldie.Id);
    }

    /// <summary>Ada lists Goldie, and Bo opens the market on a visit to her.</summary>
    private FishData OpenAdasMarketAsBo(int price, int shells)
    {
        // Returns with Bo's game running and the window open, so callers can press the row
        // straight away. The FishData returned is the object from Ada's session, useful for its
        // Id.
        var goldie = _game.PlayAs("Ada").GivePlainFish("Goldie");
        _game.Publish(goldie, price);
        _game.PlayAs("Bo").SetShells(shells);
        _game.Visit(Ada);
        _game.Use("market-button");
        return goldie;
    }

    private void BuyAsBo() => _game.Server.Arrange(server =>
    {
        // The credit comes first because Buy needs the shells; 10 covers the prices of 8 and 10
        // that the callers use. Single requires Ada to have exactly one listing on show. Neither
        // player's client is told, so Ada's game has to find out by itself.
        server.Shells.Credit(Bo, 10);
        server.Market.Buy(Bo, server.Market.OnShow(Ada).Single().Id);
    });

    private void RelistAsBo(FishData fish) => _game.Server.Arrange(server =>
    {
        // Call it only after BuyAsBo, with one unclaimed listing of Ada's and one tank of Bo's.
        // Bo's game is not running to save the bought fish, so it is put into his tank here, which
        // has to happen before he can list it.
        var sold = server.Market.Unclaimed(Ada).Single().FishForSale;
        server.Aquariums.PutFish(Bo, server.Aquariums.AllOf(Bo).Single().Id, sold);
        server.Market.Publish(Bo, fish.Id, 12);
    });

    /// <summary>
    /// Keeps the order of the rows on the screen; callers that care only about which names are
    /// there sort them first.
    /// </summary>
    private List<string> ShownNames() => _game.FindAll<Label>("row-name").ConvertAll(label => label.Text);

    private void AssertRefused(string key)
    {
        // For a refusal that leaves the listing in place: it checks the reason, closes the popup
        // and makes sure that the row can be pressed again.
        Assert.Equal(Localization.Text(key), _game.TextOf("popup-content"));
        _game.Use("popup-dismiss");
        Assert.True(_game.Find("button-action").Enabled);
    }
}
