/*
 * Checks the sample players and shops that a server can be started with: that someone alone has
 * others to visit, like and buy from, that a restart refills the shop without undoing a sale, and
 * that a start without samples removes them. Both tests rely on the data folder outliving the
 * server that wrote it.
 */
using Brinelle.Server.Samples;

namespace Brinelle.Server.Tests.Samples;

public sealed class SampleTests() : ServerTest(withSamples: true)
{
    [Fact]
    public void Someone_alone_can_visit_like_and_buy_and_the_next_start_restocks_keeping_the_sale()
    {
        var ada = SignIn("Ada", shells: 500);
        var shop = ada.Get("/api/aquariums/visitRandomShopFromAnyPlatform").Json;
        Assert.StartsWith("Sample: ", (string?)shop["username"]);
        // Asks the server anew at each call, so the same shop can be counted before and after a
        // restart.
        JsonArray Offers() => ada.Get($"/api/fishMarket/unsoldPublicationsBySeller/{shop["userId"]}").Json.AsArray();
        var offers = Offers();
        var bought = (Guid)offers[0]!["fishForSale"]!["id"]!;
        ada.Post("/api/fishMarket/buy", (string)offers[0]!["id"]!).Ok();

        var contest = $"/api/competitions/{ada.Get("/api/config/client").Json["competition"]!["id"]}/";
        ada.Post(contest + "like", new { targetUserId = ada.Get(contest + "visitRandom").Json["userId"] }).Ok();

        Server.Restart();
        // The first count was taken before the purchase, so an equal one now means that the sold
        // offer was replaced.
        Assert.Equal(offers.Count, Offers().Count);
        Assert.Equal(ada.Id, Server.Read(server => server.Aquariums.OwnerOfFish(bought)));
        Assert.Equal(bought, Assert.Single(Server.Read(server => server.Market.ToReceive(ada.Id))).FishForSale.Id);
        ada.Post("/api/fishMarket/received", (string)offers[0]!["id"]!).Ok();
        Server.Restart();
        Assert.Equal([bought.ToString()], ada.Get("/api/fishMarket/boughtFish").Json.AsArray().Select(id => (string?)id));
        (ada with { Id = (string)shop["userId"]! }).Account.Post("/platform/auth-code", new { displayName = "Me" }).Refused();
    }

    [Fact]
    public async Task A_start_without_samples_takes_them_away()
    {
        // Stopped first, as the next server opens the same data folder.
        Server.Stop();
        var options = new ServerOptions(Server.DataFolder) { ContentFolder = Repository.Content, WithSamples = false };

        await using var server = await GameServer.StartAsync(options, GameServer.Listen(0));

        Assert.Empty(server.Transact(features => SampleKeeper.PlayerIds(features.Context.Database)));
        Assert.Null(server.Transact(features => features.Reactions.Featured()));
    }
}
