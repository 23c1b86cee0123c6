using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Brinelle.Server.Routing;

/// <summary>Decides whether a request may reach its route, and who is calling.</summary>
public sealed class Gate(Features features)
{
    private ServerSettings Settings => features.Context.Settings;

    /// <summary>
    /// Refuses a caller without proof before anything of the request's body is read, so that a stranger holds nothing on the
    /// server. <see cref="Admit"/> still decides, inside the call, with the caller's standing.
    /// </summary>
    /// <returns>The proven caller's id, or null on a route open to anyone.</returns>
    public async Task<string?> CheckProofAsync(HttpRequest request, Access access)
    {
        // The first use of an id binds it, so proving an account writes to the database.
        if (access == Access.Account)
            return await features.Context.Database.TransactAsync(() => AdmitAccount(request));

        if (access == Access.Anyone)
            return null;
        if (Settings.Maintenance)
            throw new Refusal(HttpStatusCode.ServiceUnavailable, "server_error_maintenance");
        return features.Tokens.Verify(Credentials(request, "Bearer ")) ?? throw Refusal.Unauthorized();
    }

    /// <returns>The caller's id, or an empty text on a route open to anyone.</returns>
    public string Admit(HttpRequest request, Access access)
    {
        if (access == Access.Account)
            return AdmitAccount(request);
        if (Settings.Maintenance)
            throw new Refusal(HttpStatusCode.ServiceUnavailable, "server_error_maintenance");
        if (access == Access.Anyone)
            return "";

        var playerId = features.Tokens.Verify(Credentials(request, "Bearer ")) ?? throw Refusal.Unauthorized();
        RequireRecentGame(request);
        RequireStanding(playerId, access);
        return playerId;
    }

    private string AdmitAccount(HttpRequest request)
    {
        Span<byte> decoded = stackalloc byte[256];
        if (!Convert.TryFromBase64String(Credentials(request, "Basic "), decoded, out var length))
            throw Refusal.Unauthorized();

        return Encoding.UTF8.GetString(decoded[..length]).Split(':') is [var id, var secret]
            && features.Accounts.Prove(id, secret, SourceAddress.Of(request.HttpContext, Settings.Limits))
            ? id
            : throw Refusal.Unauthorized();
    }

    private void RequireRecentGame(HttpRequest request)
    {
        if (!Version.TryParse(request.Headers["X-Game-Version"], out var version) || version < Settings.MinimumVersion)
            throw new Refusal(HttpStatusCode.UpgradeRequired, "ui_onlineupdateyourgame");
    }

    private void RequireStanding(string playerId, Access access)
    {
        if (access == Access.Player)
            return;
        if (features.Moderation.BanReason(playerId) is { } ban)
            throw Refusal.Forbidden(Wire.Write(new { error = "banned", reason = ban }));
        if (access == Access.Trader && Settings.MarketLocks.TryGetValue(playerId, out var reason))
            throw Refusal.BadRequest(Wire.Write(new { error = "feature_locked", restriction = "market", reason }));
        if (access == Access.Moderator && !Settings.Moderators.Contains(playerId))
            throw Refusal.Forbidden();
    }

    private static string Credentials(HttpRequest request, string scheme)
    {
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith(scheme, StringComparison.Ordinal) ? header[scheme.Length..] : throw Refusal.Unauthorized();
    }
}
