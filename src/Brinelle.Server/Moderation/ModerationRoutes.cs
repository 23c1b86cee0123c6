/*
 * Connects the moderation endpoints to the ModerationStore: players read their own standing and
 * file reports, while moderators list and delete reports and ban players. A player id that arrives
 * in a request body goes through Players.Get first, and the id of the record it returns is the one
 * stored. Text lengths and the report limit are left to the store.
 */
namespace Brinelle.Server.Moderation;

/// <summary>A player's own standing, their reports, and what moderators do about them.</summary>
public static class ModerationRoutes
{
    public static void Map(Api api, Features features)
    {
        var moderation = features.Moderation;
        api.Get("/api/player/moderation", Access.Player, call => Standing(features, call.PlayerId));
        api.Post("/api/report/create", Access.Social, call =>
        {
            var report = call.Json<NewReport>();
            // The creator is the calling player's id, not a field of the body, so a report can't
            // be filed in another's name.
            moderation.AddReport(call.PlayerId, features.Players.Get(report.ReportedUserId).Id, report.Message);
        });

        api.Get("/api/report", Access.Moderator, _ => moderation.Reports());
        api.Post("/api/report/delete", Access.Moderator, call => moderation.DeleteReport(call.Text));
        api.Post("/api/player/ban", Access.Moderator, call =>
        {
            var ban = call.Json<NewBan>();
            moderation.Ban(features.Players.Get(ban.PlayerId).Id, ban.Reason);
        });
    }

    private static object Standing(Features features, string playerId)
    {
        var banReason = features.Moderation.BanReason(playerId);
        // Market locks come from the settings and bans from the database, so a player can have
        // either, both or neither.
        object[] restrictions = features.Context.Settings.MarketLocks.TryGetValue(playerId, out var reason)
            ? [new { target = "market", reason, active = true }]
            : [];
        return new { banned = banReason != null, banReason, restrictions };
    }

    private sealed record NewReport(string ReportedUserId, string Message);

    private sealed record NewBan(string PlayerId, string Reason);
}
