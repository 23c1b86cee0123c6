/*
 * Plays competitions through the public routes with a clock that the tests move by hand. Entrant
 * prepares a player who meets the conditions and enters a tank, Like and Top act on the standings,
 * and State reads the current competition. Contest and Root are worked out from the clock at each
 * use, so moving the clock can change which competition later calls address.
 */
using Brinelle.Server.Competitions;

namespace Brinelle.Server.Tests.Competitions;

public sealed class CompetitionTests : ServerTest
{
    /// <summary>
    /// The least experience that may enter, 417 in all; a player with 416 is refused.
    /// </summary>
    private const int LevelThreeXp = 110 + 135 + 172;

    private Competition Contest => Competition.At(Clock.GetUtcNow());

    private string Root => $"/api/competitions/{Contest.Id}/";

    [Fact]
    public void A_competition_runs_from_entry_to_prize_by_the_clock_alone()
    {
        var (ada, bo, cy) = (Entrant("Ada"), Entrant("Bo"), Entrant("Cy"));
        Like(ada, bo).Ok();
        Like(cy, bo).Ok();
        Like(bo, cy).Ok();
        Like(ada, bo).Refused("already_liked");
        Like(ada, ada).Refused();
        // Ada cannot be shown her own entry and has already liked Bo's, so only Cy's is left.
        Assert.Equal(cy.Id, (string?)ada.Get(Root + "visitRandom").Json["userId"]);
        // Bo has two likes, Cy one and Ada none, since the repeated like and the one for herself
        // were refused.
        Assert.Equal(["Bo", "Cy", "Ada"], Top(ada));
        Assert.Empty(bo.Inbox());

        // The end passes while the server is down, so the settling cannot depend on its running at
        // that moment.
        Server.Stop();
        Clock.SetUtcNow(Contest.EndsAt);
        Server.Start();

        Like(ada, cy).Refused("not_active");
        var results = State(cy);
        Assert.Equal("Bo", (string?)results["competition"]!["winnerUsername"]);
        Assert.Equal((true, 2), ((bool)results["competition"]!["settled"]!, (int)results["me"]!["finalRank"]!));

        Clock.SetUtcNow(Contest.ResultsVisibleUntil);
        Assert.Equal("UPCOMING", (string?)State(bo)["competition"]!["phase"]);
        Assert.Empty(Top(bo));
        // The prize arrives once, although the results were asked for more than once and the
        // server was restarted.
        var prize = Assert.Single(bo.Inbox())!;
        Assert.Equal(1, (int)prize["competitionRank"]!);
        bo.Claim((string)prize["id"]!).Ok();
        Assert.Equal(300 + 1, bo.Shells);
    }

    [Fact]
    public void An_entry_needs_the_level_and_a_public_tank_and_a_swap_starts_from_no_likes()
    {
        var ada = SignIn("Ada");
        var (first, second) = (ada.SaveTank(), ada.SaveTank());
        Reply Send(string route, Tank tank) => ada.Post(Root + route, new { aquariumId = tank.Id });
        Reach(ada, LevelThreeXp - 1);
        Send("enter", first).Refused("below_level");
        Reach(ada, LevelThreeXp);
        Send("enter", ada.SaveTank(privacy: 1)).Refused("not_public");
        // A swap replaces an entry, so it is refused before there is one. Once entered, a second
        // tank can come in only by a swap.
        Send("swap", first).Refused();
        Send("enter", first).Ok();
        Send("enter", second).Refused("already_entered");

        var bo = SignIn("Bo");
        Like(bo, ada).Ok();
        // Bo has liked the only entry, so there is none left to show him.
        bo.Get(Root + "visitRandom").Refused("pool_exhausted");
        Send("swap", second).Ok();
        Assert.Equal(0, (int)State(ada)["me"]!["likeCount"]!);

        // The entry itself stands, but its tank is no longer public, so a visit is refused.
        ada.Save(second with { Privacy = 2 }).Ok();
        bo.Get(Root + "visit/" + ada.Id).Refused("entry_unavailable");
    }

    [Fact]
    public void The_next_entry_differs_from_the_one_just_shown_while_another_is_left()
    {
        var (ada, bo, cy) = (Entrant("Ada"), Entrant("Bo"), Entrant("Cy"));
        string? Next() => (string?)ada.Get(Root + "visitRandom").Json["userId"];
        // Ada is never shown herself, so Bo and Cy must take turns through all twelve draws.
        var shown = Enumerable.Range(0, 12).Select(_ => Next()).ToList();
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));

        Like(ada, bo).Ok();
        // With Bo liked, only Cy remains, and showing the same entry again is then right.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal(cy.Id, Next()));
    }

    [Fact]
    public void The_like_budget_comes_back_at_central_european_midnight()
    {
        Server.Settings = Server.Settings with { Competitions = new() { DailyLikeLimit = 1 } };
        // Cy only signs in, which shows that giving likes needs no entry of one's own.
        var (ada, bo, cy) = (Entrant("Ada"), Entrant("Bo"), SignIn("Cy"));
        Assert.Equal(0, (int)Like(cy, ada).Json["likesRemainingToday"]!);

        // In May, Central Europe is two hours ahead of UTC, so this is 23:59 there and the next
        // minute begins a new day.
        Clock.SetUtcNow(new DateTimeOffset(2026, 5, 13, 21, 59, 0, TimeSpan.Zero));
        Like(cy, bo).Refused("budget_spent");
        Clock.Advance(TimeSpan.FromMinutes(1));
        Like(cy, bo).Ok();
    }

    [Fact]
    public void A_clock_turned_back_over_midnight_gives_no_second_days_likes()
    {
        Server.Settings = Server.Settings with { Competitions = new() { DailyLikeLimit = 1 } };
        var (ada, bo, cy) = (Entrant("Ada"), Entrant("Bo"), SignIn("Cy"));

        // This is 00:30 on 14 May in Central Europe, and the time set below is 23:30 on the 13th.
        // No like was given on the 13th, yet the budget must stay spent.
        Clock.SetUtcNow(new DateTimeOffset(2026, 5, 13, 22, 30, 0, TimeSpan.Zero));
        Like(cy, ada).Ok();
        // AdjustTime can take the fake clock backwards, which SetUtcNow refuses to do.
        Clock.AdjustTime(new DateTimeOffset(2026, 5, 13, 21, 30, 0, TimeSpan.Zero));
        Like(cy, bo).Refused("budget_spent");
    }

    [Fact]
    public void A_visited_entry_shows_its_tank_as_it_is_stored_whole()
    {
        var (ada, bo) = (Entrant("Ada"), Entrant("Bo"));
        Like(bo, ada).Ok();

        var shown = bo.Get(Root + "visit/" + ada.Id).Ok().Text;
        // The remaining likes are copied from the answer, because only the rest of the text is
        // under test here.
        var remaining = (int)JsonNode.Parse(shown)!["likesRemainingToday"]!;
        // The texts are compared whole, so the properties must stand in the order in which the
        // server writes them.
        var stored = Server.Read(server => Wire.Write(new
        {
            userId = ada.Id,
            username = "Ada",
            aquarium = server.Aquariums.Get(server.Aquariums.OpenIdsOf(ada.Id).Single()),
            likeCount = 1,
            alreadyLiked = true,
            likesRemainingToday = remaining,
        }));
        Assert.Equal(stored, shown);
    }

    private Caller Entrant(string name)
    {
        var player = SignIn(name);
        // The level must be saved before entering, or the entry would be refused as below_level.
        player.Post("/api/player/save", new { username = name, money = 0, xp = LevelThreeXp }).Ok();
        player.Post(Root + "enter", new { aquariumId = player.SaveTank().Id }).Ok();
        return player;
    }

    private Reply Like(Caller giver, Caller entrant) => giver.Post(Root + "like", new { targetUserId = entrant.Id });

    /// <summary>
    /// Saves under the name Ada, so it is meant for her alone.
    /// </summary>
    private static void Reach(Caller player, int xp) =>
        player.Post("/api/player/save", new { username = "Ada", money = 0, xp }).Ok();

    private static JsonNode State(Caller player) => player.Get("/api/competitions/current").Json;

    private static IEnumerable<string?> Top(Caller player) =>
        State(player)["leaderboard"]!["top"]!.AsArray().Select(row => (string?)row!["username"]);
}
