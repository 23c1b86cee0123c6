/*
 * Plays visitors and tank owners against the server's visit, reaction and featured tank routes.
 * Most tests sign in a few players, save tanks with a chosen privacy, act through HTTP and compare
 * replies and shell balances; bans are put straight into the server. Reactions are left with React
 * and fetched by the owner through the consume route, either once and for all or, with held=1,
 * again and again until the owner confirms their ids. The helpers at the end serve the tests of
 * both routes.
 */
namespace Brinelle.Server.Tests.Visits;

public sealed class VisitTests : ServerTest
{
    private const string RandomVisit = "/api/aquariums/visitRandomFromAnyPlatform";

    [Fact]
    public void Visitors_see_only_the_public_tanks_of_players_in_good_standing()
    {
        var ada = SignIn("Ada");
        var bo = SignIn("Bo");
        // Bo's own public tank is there to show that a random visit does not fall back on the
        // visitor's own.
        bo.SaveTank();
        ada.SaveTank(privacy: 1);
        // Being the main tank does not open a tank whose privacy is 2.
        ada.Post("/api/aquariums/setMainAquarium", new { aquariumId = ada.SaveTank(privacy: 2).Id }).Ok();
        Assert.Equal("[]", bo.Get($"/api/aquariums/visit/{ada.Id}").Ok().Text);
        bo.Get(RandomVisit).Refused();

        var open = ada.SaveTank();
        var visit = bo.Get(RandomVisit).Json;
        Assert.Equal(open.Id, (Guid)Assert.Single(visit["aquariums"]!.AsArray())!["id"]!);
        // The main tank set above is hidden, so the visit names the open one in its place.
        Assert.Equal(("Ada", open.Id), ((string)visit["username"]!, (Guid)visit["mainAquariumId"]!));

        // Ada was the only possible host for Bo, so her ban leaves nobody to visit.
        Server.Arrange(server => server.Moderation.Ban(ada.Id, ""));
        bo.Get(RandomVisit).Refused();
    }

    [Fact]
    public void Another_random_visit_goes_to_another_player_while_there_is_one()
    {
        // Ada has no tank, which leaves two hosts, Bo and Cy; never repeating the last one means
        // that they must alternate.
        var ada = SignIn("Ada");
        SignIn("Bo").SaveTank();
        var cy = SignIn("Cy");
        cy.SaveTank();
        string? Next() => (string?)ada.Get(RandomVisit).Json["userId"];
        var hosts = Enumerable.Range(0, 12).Select(_ => Next()).ToList();
        Assert.All(hosts.Zip(hosts.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));

        Server.Arrange(server => server.Moderation.Ban(cy.Id, ""));
        // With one host left, repeats are allowed, and the banned one must stay away.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.NotEqual(cy.Id, Next()));
    }

    [Fact]
    public void Reactions_handed_to_a_game_that_keeps_them_come_again_until_it_has_saved_them_and_pay_once()
    {
        var ada = SignIn("Ada");
        var bo = SignIn("Bo");
        var tank = ada.SaveTank();
        // Asks as a game that keeps reactions, so the same ones are handed over until they are
        // confirmed.
        JsonArray Hand() => ada.Get($"/api/reactions/consume/{tank.Id}?held=1").Json.AsArray();
        Assert.All(["HEART", "NO_SHELLS"], type => React(bo, tank, type).Ok());

        var handed = Hand();
        Assert.Equal(handed.ToJsonString(), Hand().ToJsonString());
        // Two handovers have paid one shell: HEART pays its owner once and NO_SHELLS pays nothing.
        Assert.Equal(1, ada.Shells);
        // Another player's confirmation is answered normally but removes nothing, since the
        // reactions are Ada's.
        SignIn("Cy").Post("/api/reactions/received", handed.Select(reaction => (long)reaction!["id"]!)).Ok();
        Assert.Equal(2, Hand().Count);
        ada.Post("/api/reactions/received", handed.Select(reaction => (long)reaction!["id"]!)).Ok();

        Assert.Empty(Hand());
        Assert.Equal(1, ada.Shells);
    }

    /// <summary>
    /// Each word is one call, in order, so both rows switch between the routes in both directions.
    /// </summary>
    [Theory]
    [InlineData("held plain held plain")]
    [InlineData("plain held plain")]
    public void A_reaction_pays_its_owner_once_whichever_route_hands_it_over(string routes)
    {
        var ada = SignIn("Ada");
        var tank = ada.SaveTank();
        LeaveThree(SignIn("Bo"), tank);

        // An older game takes its reactions once; a newer one beside it is handed them until its save holds them.
        foreach (var route in routes.Split(' '))
        {
            Consume(ada, tank, held: route == "held");
            // Checked after each call: the first pays all three shells, and no later one adds to
            // them.
            Assert.Equal(3, ada.Shells);
        }
    }

    [Fact]
    public async Task Reactions_handed_over_by_both_routes_at_once_pay_once()
    {
        var ada = SignIn("Ada");
        var tank = ada.SaveTank();
        LeaveThree(SignIn("Bo"), tank);

        // Even calls use the held route and odd ones the plain route, eight of each, on pool
        // threads so that they can overlap.
        await Task.WhenAll(Enumerable.Range(0, 16).Select(call => Task.Run(() => Consume(ada, tank, held: call % 2 == 0))));
        Assert.Equal(3, ada.Shells);
    }

    [Fact]
    public void Reactions_are_limited_each_day_paid_on_both_sides_and_delivered_once()
    {
        var ada = SignIn("Ada");
        var bo = SignIn("Bo");
        var tank = ada.SaveTank();
        JsonArray Consume() => ada.Get($"/api/reactions/consume/{tank.Id}").Json.AsArray();

        React(ada, tank).Refused("own_aquarium");
        React(bo, tank, "SHELLS").Refused();
        // Five reactions use up the day for Bo, and a repeated type counts like any other; the two
        // refusals before did not count.
        Assert.All(["HEART", "COOL", "CUTE", "HEART", "NO_SHELLS"], type => React(bo, tank, type).Ok());
        React(bo, tank).Refused("server_error_reaction_limit");
        // Saving the tank between the reactions and their collection must not lose them.
        ada.Save(tank).Ok();

        // The position was sent as a quoted number and comes back as a plain one.
        Assert.Equal(5, Consume().Count(reaction => (int)reaction!["yScreenPos"]! == 7500));
        Assert.Empty(Consume());
        // Ada gets one shell for each of the five but NO_SHELLS, hence 4.
        Assert.Equal((4, 20), (ada.Shells, bo.Shells));

        Clock.Advance(TimeSpan.FromDays(1));
        React(bo, tank).Ok();
    }

    [Fact]
    public void The_featured_tank_changes_on_the_hour_to_the_one_with_most_reactions()
    {
        var ada = SignIn("Ada");
        var bo = SignIn("Bo");
        Guid? Featured() => (Guid?)bo.Get("/api/reactions/featured-aquarium").Json["featuredAquarium"];
        Assert.Null(Featured());

        Tank[] tanks = [ada.SaveTank(), ada.SaveTank()];
        var before = Featured();
        // The reaction goes to the tank that is not featured, so a later change can come only from
        // the reaction and not from the first choice.
        var liked = tanks.Single(tank => tank.Id != before);
        React(bo, liked).Ok();
        Assert.Equal(before, Featured());

        // The second hour shows that the winner stays while nothing else overtakes it.
        for (var hour = 0; hour < 2; hour++)
        {
            Clock.Advance(TimeSpan.FromHours(1));
            Assert.Equal(liked.Id, Featured());
        }

        // Hiding the featured tank replaces it at once, without waiting for the hour.
        ada.Save(liked with { Privacy = 2 }).Ok();
        Assert.Equal(before, Featured());

        // The game counts down to the next change, so new tanks wait for the next hour.
        for (var tank = 0; tank < 10; tank++)
        {
            bo.SaveTank();
            Assert.Equal(before, Featured());
        }
    }

    [Fact]
    public void A_visit_and_the_featured_tank_show_the_open_tanks_as_they_are_stored_whole()
    {
        var ada = SignIn("Ada");
        var bo = SignIn("Bo");
        var stocked = ada.SaveTank(fish: 3);
        ada.Post($"/api/aquariums/{stocked.Id}/decoration", Tank.DecorationJson(Guid.NewGuid())).Ok();
        // This hidden tank lies between the two open ones and must be missing from the reply.
        ada.SaveTank(fish: 2, privacy: 2);
        var main = ada.SaveTank(fish: 1);
        ada.Post("/api/aquariums/setMainAquarium", new { aquariumId = main.Id }).Ok();

        // Built from the stored tanks in the order they were saved. The comparison is of whole
        // texts, so field order and number format count too.
        var visit = Server.Read(server => Wire.Write(new
        {
            userId = ada.Id,
            username = "Ada",
            aquariums = new[] { server.Aquariums.Get(stocked.Id), server.Aquariums.Get(main.Id) },
            mainAquariumId = main.Id,
        }));
        Assert.Equal(visit, bo.Get($"/api/aquariums/visit/{ada.Id}").Ok().Text);

        var featured = bo.Get("/api/reactions/featured-aquarium").Ok().Text;
        // Either open tank may be featured, so its id is taken from the reply; the visit data must
        // match whichever it is.
        var featuredId = (Guid)JsonNode.Parse(featured)!["featuredAquarium"]!;
        Assert.Equal(Wire.Write(new { featuredAquarium = featuredId, visitData = JsonNode.Parse(visit) }), featured);
    }

    /// <summary>
    /// One coordinate is a number and the other a quoted number, so both forms are exercised.
    /// </summary>
    private static Reply React(Caller visitor, Tank tank, string type = "HEART") =>
        visitor.Post("/api/reactions/add", new { aquariumId = tank.Id, type, xScreenPos = 2500, yScreenPos = "7500" });

    private static JsonArray Consume(Caller owner, Tank tank, bool held) =>
        owner.Get($"/api/reactions/consume/{tank.Id}" + (held ? "?held=1" : "")).Json.AsArray();

    /// <summary>
    /// Three types that each pay the owner one shell, few enough to stay within a day's limit.
    /// </summary>
    private static void LeaveThree(Caller visitor, Tank tank) =>
        Assert.All(["HEART", "COOL", "CUTE"], type => React(visitor, tank, type).Ok());
}
