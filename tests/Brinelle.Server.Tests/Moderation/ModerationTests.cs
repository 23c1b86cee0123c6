/*
 * Files reports and bans a player over HTTP, with one player made moderator by an id in the
 * settings. The first test follows a report from its sender to the moderator and on to a ban, then
 * checks which routes the ban shuts. The second fills a player's allowance of waiting reports and
 * frees one place.
 */
using Brinelle.Server.Moderation;

namespace Brinelle.Server.Tests.Moderation;

public sealed class ModerationTests : ServerTest
{
    [Fact]
    public void A_report_reaches_the_moderator_whose_ban_closes_the_social_routes_but_not_saving()
    {
        var (ada, bo, moderator) = (SignIn("Ada"), SignIn("Bo"), SignIn("Mo"));
        // The id exists only after signing in, so the settings are changed on the running server.
        Server.Settings = Server.Settings with { Moderators = [moderator.Id] };
        ada.Post("/api/report/create", new { reportedUserId = "nobody", message = "" }).Refused();
        ada.Post("/api/report/create", new { reportedUserId = bo.Id, message = "said \"boo\"" }).Ok();

        var report = Assert.Single(moderator.Get("/api/report").Json.AsArray())!;
        Assert.Equal(
            [ada.Id, bo.Id, "said \"boo\""],
            new[] { "reportCreator", "reportedUser", "message" }.Select(name => (string)report[name]!));
        moderator.Post("/api/player/ban", new { playerId = bo.Id, reason = "Rude" }).Ok();
        moderator.Post("/api/report/delete", (string)report["id"]!).Ok();
        Assert.Empty(moderator.Get("/api/report").Json.AsArray());

        // Deleting the player's data must not lift the ban, which is read back below. Both this
        // and saving stay open to a banned player.
        bo.Post("/api/player/delete").Ok();
        bo.SaveTank();
        Assert.Equal("Rude", (string?)bo.Get("/api/player/moderation").Json["banReason"]);
        // The routes are taken from the running server, so a new social or trading route is
        // covered without a change here. Patterns are sent with their placeholders unfilled and
        // bodies are empty objects, so the ban has to be answered before either is examined.
        Assert.All(
            Server.Running.Routes.Where(route => route.Access is Access.Social or Access.Trader),
            route => bo.Send(route.Method, route.Pattern, route.Method == "POST" ? "{}" : null).Refused("\"error\":\"banned\""));
    }

    [Fact]
    public void A_player_has_only_so_many_reports_waiting_and_may_report_again_once_they_are_dealt_with()
    {
        var (ada, bo, moderator) = (SignIn("Ada"), SignIn("Bo"), SignIn("Mo"));
        Server.Settings = Server.Settings with { Moderators = [moderator.Id] };
        Reply Report() => ada.Post("/api/report/create", new { reportedUserId = bo.Id, message = "again" });

        for (var report = 0; report < ModerationStore.MaxOpenReportsOfAPlayer; report++)
            Report().Ok();
        Report().Refused("server_error_too_many_reports");

        // Deleting one report takes it off its sender's count, which makes room for exactly the
        // one sent next.
        moderator.Post("/api/report/delete", (string)moderator.Get("/api/report").Json[0]!["id"]!).Ok();
        Report().Ok();
    }
}
