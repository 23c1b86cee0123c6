namespace Brinelle.Server.Accounts;

/// <summary>Signing in: the account asks for a one-time code, and the game exchanges it for a token.</summary>
public static class AccountRoutes
{
    public static void Map(Api api, Features features)
    {
        api.Post("/platform/auth-code", Access.Account, call =>
        {
            features.Players.Introduce(call.PlayerId, call.Json<CodeRequest>().DisplayName);
            return features.Accounts.IssueCode(call.PlayerId);
        });

        api.Post("/api/auth/google", Access.Anyone, call =>
        {
            var playerId = features.Accounts.RedeemCode(call.Json<SignIn>().AuthCode) ?? throw Refusal.Unauthorized();
            return features.Tokens.Issue(playerId);
        });
    }

    private sealed record CodeRequest(string DisplayName);

    private sealed record SignIn(string AuthCode);
}
