/*
 * Holds rules that cut across the whole API: who may call a route, what one player may do to
 * another's things, and how bad bodies and used sign-in codes are met. Two of the tests walk the
 * running server's own route table, so a newly added route is tested without being named here,
 * with PathOf turning each pattern into a path that can be called. The tests on access and
 * malformed bodies take a Snapshot once their players and tanks are set up and compare it at the
 * end, so a call that is refused but still changes something fails too.
 */
using System.Text.RegularExpressions;

namespace Brinelle.Server.Tests.Routing;

public sealed class EveryRouteTests : ServerTest
{
    private IEnumerable<RouteInfo> Routes => Server.Running.Routes;

    [Fact]
    public void Without_proof_of_who_is_calling_only_the_public_routes_answer()
    {
        var ada = SignIn("Ada");
        var bo = SignIn("Bo");
        var (adaParts, boParts) = (ada.Authorization!.Split('.'), bo.Authorization!.Split('.'));
        // Five false proofs: none, a bare id, Ada's first two parts with Bo's last, the same with
        // the last part empty, and a wrong secret.
        Caller[] impostors =
        [
            ada with { Authorization = null },
            ada with { Authorization = "Bearer " + ada.Id },
            ada with { Authorization = $"{adaParts[0]}.{adaParts[1]}.{boParts[2]}" },
            ada with { Authorization = $"{adaParts[0]}.{adaParts[1]}." },
            ada.WithSecret(new string('x', 40)),
        ];
        var before = Snapshot();

        // The full list in sorted order, so a route that becomes public fails here until it is
        // added.
        Assert.Equal(
            ["/api/auth/google", "/api/config/client", "/api/gameVersion", "/banners/{art}.png"],
            Routes.Where(route => route.Access == Access.Anyone).Select(route => route.Pattern).Order());
        Assert.All(Routes.Where(route => route.Access != Access.Anyone), route =>
        {
            // Ada's proof is genuine but of the wrong kind: account routes get her player's, and
            // the others get her account's.
            var otherKindOfProof = route.Access == Access.Account ? ada : ada.Account;
            foreach (var impostor in impostors.Append(otherKindOfProof))
                Assert.Equal(HttpStatusCode.Unauthorized, impostor.Send(route.Method, PathOf(route), "{}").Status);
        });
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void What_is_another_players_cannot_be_read_changed_or_taken()
    {
        var ada = SignIn("Ada");
        var bo = SignIn("Bo");
        // Each of the three fish has a part: the first stays in the tank, the second is on offer,
        // and the third is sold to Cy, a sale in which Bo is neither seller nor buyer.
        var adas = ada.SaveTank(fish: 3);
        var bos = bo.SaveTank();
        var hidden = ada.SaveTank(privacy: 2);
        var listing = (string)ada.Publish(adas.Fish[1]).Json["id"]!;
        var hiddenListing = (string)ada.Publish(hidden.Fish[0]).Json["id"]!;
        var sale = (string)ada.Publish(adas.Fish[2]).Json["id"]!;
        SignIn("Cy", shells: 20).Post("/api/fishMarket/buy", sale).Ok();
        // The tank and fish are Ada's. Some posts below mix them with Bo's own, both ways: Ada's
        // fish into his tank, and his fish into hers.
        var (tank, fish, contest) = (adas.Id, adas.Fish[0], Server.Read(server => server.Competitions.Current!.Id));
        var delivery = new { id = sale, deliveryToken = "token" };
        bo.Post("/api/player/save", new { username = "Bo", money = 0, xp = 9999 }).Ok();
        // Cy could buy with 20 shells, so with 100 Bo is not turned away from the hidden listing
        // for want of them.
        Server.Arrange(server => server.Shells.Credit(bo.Id, 100));
        // Taken after the sale, Bo's save and the credit, which would otherwise show up as
        // changes.
        var before = Snapshot();

        (string Path, object? Body)[] posts =
        [
            ("/api/aquariums/save", adas.ToJson()),
            ($"/api/aquariums/delete/{tank}", null),
            ("/api/aquariums/updateAquariums", new[] { tank }),
            ("/api/aquariums/setMainAquarium", new { aquariumId = tank }),
            ($"/api/aquariums/{tank}/fish", Tank.FishJson(Guid.NewGuid())),
            ($"/api/aquariums/{bos.Id}/fish", Tank.FishJson(fish)),
            ($"/api/aquariums/{tank}/fish/{fish}/remove", null),
            ($"/api/aquariums/{tank}/decoration", Tank.DecorationJson(Guid.NewGuid())),
            ($"/api/aquariums/{tank}/decoration/{Guid.NewGuid()}/remove", null),
            ("/api/aquariums/moveFish", new { fishId = fish, fromAquariumId = bos.Id, toAquariumId = bos.Id }),
            ("/api/aquariums/moveFish", new { fishId = bos.Fish[0], fromAquariumId = bos.Id, toAquariumId = tank }),
            ($"/api/aquariums/friend/{ada.Id}/aquarium/save", bos.ToJson()),
            ("/api/reactions/add", new { aquariumId = hidden.Id, type = "HEART", xScreenPos = 1, yScreenPos = 1 }),
            ("/api/fishMarket/publish", new { fishForSaleId = fish, salePrice = 20 }),
            ("/api/fishMarket/unpublish", listing),
            ("/api/fishMarket/buy", hiddenListing),
            ("/api/fishMarket/claimPublications", new[] { sale }),
            ("/api/fishMarket/received", sale),
            ("/api/notifications/claim", sale),
            ("/api/notifications/inbox/read", sale),
            ("/api/notifications/inbox/claim", delivery),
            ("/api/notifications/inbox/delivered", delivery),
            ($"/api/competitions/{contest}/enter", new { aquariumId = tank }),
            ($"/api/competitions/{contest}/swap", new { aquariumId = tank }),
            ("/api/report/delete", "any"),
            ("/api/player/ban", new { playerId = ada.Id, reason = "" }),
        ];
        // Either status will do, as a route may say that the thing is not Bo's or that he has no
        // such thing. Success fails the test, and so does a complaint about the body.
        Assert.All(posts, post =>
            Assert.True(bo.Post(post.Path, post.Body).Status is HttpStatusCode.Forbidden or HttpStatusCode.NotFound));
        bo.Get($"/api/reactions/consume/{tank}").Refused("forbidden");
        bo.Get($"/api/reactions/consume/{tank}?held=1").Refused("forbidden");
        bo.Get("/api/report").Refused("forbidden");
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// Empty, cut short, valid JSON of the wrong shape, nulls inside, and a number too large for 32
    /// bits. Every route below gets each of them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("-1")]
    [InlineData("99999999999")]
    [InlineData("'; DROP TABLE players; --")]
    [InlineData("""{"id":null,"events":[null],"username":null,"displayName":null,"authCode":null,"data":"!"}""")]
    public void A_malformed_body_is_refused_and_changes_nothing(string body)
    {
        var ada = SignIn("Ada", shells: 5);
        // As a moderator, Ada is not refused merely for lacking that role on the routes that need
        // it.
        Server.Settings = Server.Settings with { Moderators = [ada.Id] };
        // Leaves out routes that act on their path alone and would succeed whatever the body. The
        // patterns are narrow: "/api/report/delete" matches none of them and is still tested.
        var takingABody = Routes.Where(route =>
            route.Method == "POST" && !Regex.IsMatch(route.Pattern, "/remove$|aquariums/delete|player/delete|_save/delete"));
        var before = Snapshot();

        Assert.All(
            takingABody, route => (route.Access == Access.Account ? ada.Account : ada).Post(PathOf(route, ada), body).Refused());
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void An_oversized_body_is_refused()
    {
        // A space is one byte, so this is past the limit by the smallest step.
        var reply = SignIn("Ada").Post("/api/aquariums/save", new string(' ', GameServer.MaxBodyBytes + 1));

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, reply.Status);
    }

    [Fact]
    public void A_sign_in_code_works_once_and_not_for_long()
    {
        var ada = SignIn("Ada");
        object NewCode() => new { authCode = ada.Account.Post("/platform/auth-code", new { displayName = "Ada" }).Ok().Text };
        // Both codes are issued before the clock moves. The first is tried twice at once, so its
        // refusal is for reuse; the other is first tried six minutes later, so its refusal is for
        // age.
        var (used, old) = (NewCode(), NewCode());

        ada.Post("/api/auth/google", used).Ok();
        ada.Post("/api/auth/google", used).Refused();
        Clock.Advance(TimeSpan.FromMinutes(6));
        ada.Post("/api/auth/google", old).Refused();
    }

    /// <summary>
    /// Fills each step in braces: the current contest's id, the caller's id (or "1" without a
    /// caller), and for any other name a new GUID, which matches nothing stored.
    /// </summary>
    private string PathOf(RouteInfo route, Caller? caller = null) =>
        Regex.Replace(route.Pattern, @"\{\w+\}", step => step.Value switch
    {
        "{competition}" => Server.Read(server => server.Competitions.Current!.Id),
        "{player}" => caller?.Id ?? "1",
        _ => Guid.NewGuid().ToString(),
    });
}
