/*
 * Trades fish between signed-in players over HTTP, and reads the server's stores directly where
 * the routes do not show enough. A seller saves a tank and publishes a fish from it; a purchase
 * takes the buyer's shells and moves the fish at once, while the seller's shells wait to be
 * claimed through the inbox or the market's own route. A listing's id is also the id of the mail
 * about its sale. The tests cover races, stale saves, unfit fish, the limit on listings and how
 * long a sale is kept.
 */
using Brinelle.Server.Market;

namespace Brinelle.Server.Tests.Market;

public sealed class MarketTests : ServerTest
{
    private const string Root = "/api/fishMarket/";

    [Fact]
    public void Of_twenty_buyers_at_once_one_wins_and_the_shells_add_up()
    {
        var seller = SignIn("Ada");
        var tank = seller.SaveTank();
        var listing = (string)seller.Publish(tank.Fish[0], 30).Json["id"]!;
        var buyers = Enumerable.Range(0, 20).Select(number => SignIn($"Buyer {number}", shells: 50)).ToArray();
        var replies = new Reply[buyers.Length];
        // The barrier holds the buyers' threads until all twenty are ready, so that their
        // purchases meet at the server.
        using var start = new Barrier(buyers.Length);

        var threads = buyers.Select((buyer, number) => new Thread(() =>
        {
            start.SignalAndWait();
            // Each thread writes only its own slot, and the replies are read after all threads are
            // joined, so the array needs no lock.
            replies[number] = buyer.Post(Root + "buy", listing);
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        var winner = Assert.Single(buyers.Zip(replies), pair => !pair.Second.IsRefusal).First;
        Assert.Equal(winner.Id, Server.Read(server => server.Aquariums.OwnerOfFish(tank.Fish[0])));
        seller.Claim((string)Assert.Single(seller.Inbox())!["id"]!).Ok();
        // The buyers start with 20 × 50 = 1000 shells. The winner pays 30 and keeps 20, the other
        // nineteen still hold 950, and with the seller's 30 that makes 1000 again.
        Assert.Equal((30, 20, 20 * 50), (seller.Shells, winner.Shells, seller.Shells + buyers.Sum(buyer => buyer.Shells)));
    }

    [Fact]
    public void A_sold_fish_stays_the_buyers_whatever_the_sellers_game_still_believes()
    {
        // Bo has 19 shells for a price of 20, so the first try fails, and the single shell
        // credited later is just enough.
        var (seller, buyer) = (SignIn("Ada", shells: 100), SignIn("Bo", shells: 19));
        var (tank, home) = (seller.SaveTank(fish: 2), buyer.SaveTank(fish: 0));
        var fish = tank.Fish[0];
        var listing = (string)seller.Publish(fish, 20).Json["id"]!;
        seller.Post(Root + "buy", listing).Refused("own_listing");
        buyer.Post(Root + "buy", listing).Refused("not_enough");
        Server.Arrange(server => server.Shells.Credit(buyer.Id, 1));
        buyer.Post(Root + "buy", listing).Ok();

        // Both games now save what they believed before the sale: the buyer's tank lacks the fish
        // and the seller's still holds it. Both saves are accepted, but neither may undo the sale,
        // so the sold fish is left out of the seller's tank.
        buyer.Save(home).Ok();
        seller.Save(tank).Ok();
        seller.Publish(fish).Refused("not_your_fish");
        seller.Post(Root + "unpublish", listing).Refused();
        buyer.Save(home with { Fish = [fish] }).Ok();

        Assert.Equal(tank.Fish[1], Assert.Single(Server.Read(server => server.Aquariums.Get(tank.Id)).FishDataList).Id);
        Assert.Equal(fish, Assert.Single(Server.Read(server => server.Aquariums.Get(home.Id)).FishDataList).Id);
        Assert.Equal(buyer.Id, (string?)Assert.Single(seller.Get(Root + "unclaimedPublications").Json.AsArray())!["buyerId"]);

        // When the seller buys the fish back, the earlier sale no longer shows among her unclaimed
        // publications.
        seller.Post(Root + "buy", (string)buyer.Publish(fish, 10).Json["id"]!).Ok();
        Assert.Empty(seller.Get(Root + "unclaimedPublications").Json.AsArray());
    }

    [Fact]
    public void A_sale_pays_once_by_whichever_route_it_is_claimed()
    {
        var seller = SignIn("Ada");
        var listing = (string)seller.Publish(seller.SaveTank().Fish[0], 20).Json["id"]!;
        seller.Post(Root + "claimPublications", new[] { listing }).Refused();
        SignIn("Bo", shells: 20).Post(Root + "buy", listing).Ok();

        // The same listing named twice in one request still pays once, which the balance of 20
        // below confirms.
        seller.Post(Root + "claimPublications", new[] { listing, listing }).Ok();
        seller.Post(Root + "claimPublications", new[] { listing }).Refused();
        seller.Post("/api/notifications/claim", listing).Refused();
        // The market's route claims and delivers in one step, so the inbox reports the mail as
        // delivered already.
        Assert.True((bool)seller.Claim(listing).Json["delivered"]!);

        Assert.Equal(20, seller.Shells);
        Assert.Single(seller.Get(Root + "claimedPublications").Json.AsArray());
    }

    /// <summary>
    /// For the fish that SaveTank makes, both bounds are included: 8 and 80 pass, while 7 and 81 do
    /// not.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    [InlineData(80, true)]
    [InlineData(81, false)]
    public void The_price_must_suit_the_fish(int price, bool accepted)
    {
        var ada = SignIn("Ada");

        Assert.Equal(accepted, !ada.Publish(ada.SaveTank().Fish[0], price).IsRefusal);
    }

    /// <summary>
    /// The first text must stand in Tank.FishJson exactly as written here. If it did not, Replace
    /// would change nothing, the fish would stay fit and the test would fail.
    /// </summary>
    [Theory]
    [InlineData("\"health\":100", "\"health\":0")]
    [InlineData("\"health\":100", "\"health\":-1")]
    [InlineData("\"health\":100", "\"health\":101")]
    [InlineData("\"food\":62.25", "\"food\":-1")]
    [InlineData("\"food\":62.25", "\"food\":1000")]
    [InlineData("\"ageInMinutes\":45.5", "\"ageInMinutes\":-45.5")]
    [InlineData("\"lastCollectedPaymentFishAge\":\"30.5\"", "\"lastCollectedPaymentFishAge\":-1")]
    public void A_fish_that_is_dead_or_holds_numbers_no_fish_can_have_is_not_listed_nor_sold(string was, string crafted)
    {
        var (ada, bo) = (SignIn("Ada"), SignIn("Bo", shells: 40));
        // The second fish stays fit, to show that only the odd one is hidden from buyers.
        var tank = ada.SaveTank(fish: 2);
        var (odd, fine) = (tank.Fish[0], tank.Fish[1]);
        var listed = (string)ada.Publish(odd).Json["id"]!;
        ada.Publish(fine).Ok();

        // As the fish's record came after it was listed: it died, or a crafted save changed it.
        ada.Post($"/api/aquariums/{tank.Id}/fish", Tank.FishJson(odd).Replace(was, crafted)).Ok();

        ada.Publish(odd).Refused(MarketStore.UnfitKey);
        var shown = bo.Get(Root + "unsoldPublicationsBySeller/" + ada.Id).Json.AsArray();
        Assert.Equal(fine.ToString(), (string?)Assert.Single(shown)!["fishForSale"]!["id"]);
        bo.Post(Root + "buy", listed).Refused(MarketStore.UnfitKey);
        // The seller still sees both listings as her own, though buyers are shown one.
        Assert.Equal(2, ada.Get(Root + "unclaimedPublications").Json.AsArray().Count);
        Assert.Equal(40, bo.Shells);
    }

    [Fact]
    public void A_player_lists_each_fish_once_and_at_most_fifty()
    {
        var ada = SignIn("Ada");
        var fish = ada.SaveTank(fish: 51).Fish;
        var listings = fish[..50].Select(id => (string)ada.Publish(id).Json["id"]!).ToList();

        // The limit of fifty is reached as well, so this also shows that the check for a fish
        // already listed comes first.
        ada.Publish(fish[0]).Refused("alreadyonline");
        ada.Publish(fish[50]).Refused("maxfish");
        ada.Post(Root + "unpublish", listings[0]).Ok();
        ada.Publish(fish[50]).Ok();
    }

    [Fact]
    public void A_fish_that_left_its_tank_cannot_be_bought()
    {
        var (ada, bo) = (SignIn("Ada"), SignIn("Bo", shells: 20));
        var tank = ada.SaveTank();
        var listing = (string)ada.Publish(tank.Fish[0]).Json["id"]!;

        ada.Post($"/api/aquariums/{tank.Id}/fish/{tank.Fish[0]}/remove").Ok();

        Assert.Empty(bo.Get(Root + "unsoldPublicationsBySeller/" + ada.Id).Json.AsArray());
        // The offer is hidden from the lists, but a buyer may still hold its id, so the purchase
        // has to check for the fish itself.
        bo.Post(Root + "buy", listing).Refused("gone");
    }

    [Fact]
    public void A_sale_still_to_settle_counts_among_the_fifty_and_an_offer_whose_fish_left_makes_room()
    {
        var (ada, bo) = (SignIn("Ada"), SignIn("Bo", shells: 20));
        // The two fish beyond the limit are spares, to try for a place each time one may have come
        // free.
        var tank = ada.SaveTank(fish: MarketStore.ListingLimit + 2);
        var listings = tank.Fish[..MarketStore.ListingLimit].Select(id => (string)ada.Publish(id).Json["id"]!).ToList();
        bo.Post(Root + "buy", listings[0]).Ok();

        ada.Publish(tank.Fish[^2]).Refused("maxfish");
        // A claim alone does not free the sale's place; only the confirmed delivery does.
        ada.Claim(listings[0]).Ok();
        ada.Publish(tank.Fish[^2]).Refused("maxfish");
        ada.Post("/api/notifications/inbox/delivered", new { id = listings[0], deliveryToken = "token" }).Ok();
        ada.Publish(tank.Fish[^2]).Ok();

        ada.Post($"/api/aquariums/{tank.Id}/fish/{tank.Fish[1]}/remove").Ok();
        ada.Publish(tank.Fish[^1]).Ok();
        // The fish comes back but its old offer does not. Of the first fifty listings 48 remain,
        // one having been settled and one having lost its fish, and the two spares bring the count
        // to fifty.
        ada.Post($"/api/aquariums/{tank.Id}/fish", Tank.FishJson(tank.Fish[1])).Ok();
        Assert.Equal(MarketStore.ListingLimit, ada.Get(Root + "unclaimedPublications").Json.AsArray().Count);
    }

    [Fact]
    public void A_fish_sold_on_keeps_its_latest_sale_and_those_still_to_settle()
    {
        var (ada, bo, cy) = (SignIn("Ada"), SignIn("Bo", shells: 20), SignIn("Cy", shells: 20));
        var fish = ada.SaveTank().Fish[0];
        var first = (string)ada.Publish(fish).Json["id"]!;
        bo.Post(Root + "buy", first).Ok();
        bo.Save(new Tank(Guid.NewGuid(), [fish])).Ok();
        var second = (string)bo.Publish(fish).Json["id"]!;
        cy.Post(Root + "buy", second).Ok();

        // Ada has not claimed her sale yet, so it is kept even though the fish has been sold on
        // since.
        Assert.Equal(first, (string?)Assert.Single(ada.Get(Root + "unclaimedPublications").Json.AsArray())!["id"]);
        ada.Post(Root + "claimPublications", new[] { first }).Ok();
        bo.Post(Root + "claimPublications", new[] { second }).Ok();
        cy.Save(new Tank(Guid.NewGuid(), [fish])).Ok();
        var third = (string)cy.Publish(fish).Json["id"]!;
        bo.Post(Root + "buy", third).Ok();

        // The first two sales are settled and the fish has a later one, so only the third is still
        // stored.
        Assert.Equal([third], Server.Read(server => server.Context.Database.All<string>("SELECT id FROM listings")));
        // Bo bought this fish twice, but it is named once.
        Assert.Equal([fish.ToString()], bo.Get(Root + "boughtFish").Json.AsArray().Select(id => (string?)id));
        Assert.Equal(20, ada.Shells);
    }

    [Fact]
    public void The_fish_of_a_sale_stays_however_many_fish_its_buyer_lets_go_until_both_sides_have_settled_it()
    {
        // With only one loose fish kept, two newer ones are enough to push out an older one that
        // nothing protects.
        Server.Settings = Server.Settings with { Limits = Server.Settings.Limits with { LooseFishKept = 1 } };
        var (ada, bo) = (SignIn("Ada"), SignIn("Bo", shells: 20));
        var fish = ada.SaveTank().Fish[0];
        var sale = (string)ada.Publish(fish).Json["id"]!;
        // Saves a new tank with two fish and then saves it empty, which leaves both of them loose.
        void LetGoOfTwo() => bo.Save(bo.SaveTank(fish: 2) with { Fish = [] }).Ok();
        List<string> ToReceive() =>
            [.. bo.Get(Root + "purchasesToReceive").Json.AsArray().Select(listing => (string)listing!["id"]!)];
        LetGoOfTwo();
        bo.Post(Root + "buy", sale).Ok();

        LetGoOfTwo();
        Assert.Equal(bo.Id, (string?)Assert.Single(ada.Get(Root + "unclaimedPublications").Json.AsArray())!["buyerId"]);
        ada.Post(Root + "claimPublications", new[] { sale }).Ok();

        // The buyer's game has yet to say that its save holds the fish.
        LetGoOfTwo();
        // The seller has been paid, but the buyer has not confirmed receipt, so the sale still
        // protects the fish.
        Assert.Equal(bo.Id, Server.Read(server => server.Aquariums.OwnerOfFish(fish)));
        Assert.Equal([sale], ToReceive());
        // Receipt is for the buyer to confirm, so the seller is refused.
        ada.Post(Root + "received", sale).Refused();
        bo.Post(Root + "received", sale).Ok();
        Assert.Empty(ToReceive());

        // Both sides have settled now, so the same step that spared the fish before removes it,
        // and its listing goes too.
        LetGoOfTwo();
        Assert.Null(Server.Read(server => server.Aquariums.OwnerOfFish(fish)));
        Assert.Empty(Server.Read(server => server.Context.Database.All<string>("SELECT id FROM listings")));
        Assert.Equal(20, ada.Shells);
    }
}
