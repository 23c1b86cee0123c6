namespace Brinelle.Server.Market;

/// <summary>Listing, browsing and buying fish.</summary>
public static class MarketRoutes
{
    private const string Root = "/api/fishMarket";

    public static void Map(Api api, MarketStore market)
    {
        // The game polls its own listings every minute, and would tell a locked-out player so each time.
        // Each list grows with what was sold and bought, so its reply holds what its rows come to before they are read,
        // beside the line of writes.
        api.Get(Root + "/unclaimedPublications", Access.Player, call => market.Unclaimed(call.PlayerId),
            measure: call => market.UnclaimedBytes(call.PlayerId), onlyReads: true);
        api.Get(Root + "/claimedPublications", Access.Player, call => market.Claimed(call.PlayerId),
            measure: call => market.ClaimedBytes(call.PlayerId), onlyReads: true);
        api.Get(Root + "/boughtFish", Access.Player, call => market.BoughtAndKept(call.PlayerId),
            measure: call => market.BoughtAndKeptBytes(call.PlayerId), onlyReads: true);
        api.Get(Root + "/purchasesToReceive", Access.Player, call => market.ToReceive(call.PlayerId),
            measure: call => market.ToReceiveBytes(call.PlayerId), onlyReads: true);
        api.Get(Root + "/unsoldPublicationsBySeller/{player}", Access.Social, call => market.OnShow(call.Path("player")),
            measure: call => market.OnShowBytes(call.Path("player")), onlyReads: true);

        api.Post(Root + "/unpublish", Access.Trader, call => market.Unpublish(call.PlayerId, call.Text));
        api.Post(Root + "/buy", Access.Trader, call => market.Buy(call.PlayerId, call.Text));

        // Also for a player locked out of trading since: what was bought must still arrive.
        api.Post(Root + "/received", Access.Player, call => market.Received(call.PlayerId, call.Text));
        api.Post(Root + "/claimPublications", Access.Trader, call =>
            market.Claim(call.PlayerId, call.Json<HashSet<string>>()), Body.Batch);
        api.Post(Root + "/publish", Access.Trader, call =>
        {
            var offer = call.Json<NewListing>();
            return market.Publish(call.PlayerId, offer.FishForSaleId, offer.SalePrice);
        });
    }

    private sealed record NewListing(Guid FishForSaleId, int SalePrice);
}
