using Brinelle.Game.Cloud;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Backend;

// Exchanging a one-time code for a token, and renewing a token that the backend no longer accepts.
public sealed partial class ServerAuthManager
{
    public static void StoreToken(string jwt)
    {
        if (SaveSystem.IsAvailable)
            SaveSystem.Instance.Save(SaveKeys.UserToken, jwt);
    }

    public void ReAuthenticateWithCallback(Action? onSuccess, Action? onFailure)
    {
        var answered = false;
        OnReauthenticationComplete = Finish;
        if (PlatformAccount.SignedIn is not { } account)
        {
            Finish(false);
            return;
        }

        account.RequestServerSideAccess(code =>
        {
            if (code == "" || Infrastructure.Instance.IsGone())
                Finish(false);
            else
                ExchangeCode(code, HandleReply);
        });

        void HandleReply(HttpReply reply)
        {
            if (!reply.Succeeded)
                Log.Error($"[ServerAuthManager] Google reauth failed: {reply.Error}");
            Finish(TryAdoptToken(reply));
        }

        // A start-up sign-in that ends meanwhile also reports here.
        void Finish(bool renewed)
        {
            if (answered)
                return;

            answered = true;
            ServerReachable |= renewed;
            (renewed ? onSuccess : onFailure)?.Invoke();
        }
    }

    private void ExchangeCode(string code, Action<HttpReply> onReply) =>
        Send(BackendApi.Url("/api/auth/google"), BackendJson.Write(new GoogleAuthBody { authCode = code }), false, onReply);

    private static bool TryAdoptToken(HttpReply reply)
    {
        // What could not travel in a header is no token, whatever the status said: a proxy's welcome page, say.
        var token = reply.Text.Trim();
        if (!reply.Succeeded || token == "" || token.AsSpan().ContainsAnyExceptInRange('!', '~'))
            return false;

        StoreToken(token);
        if (PlatformAccount.SignedIn is { } account)
            PassIdentity(account.PlayerId, token);
        return true;
    }

    private static void PassIdentity(string userId, string? token)
    {
        if (IdentityManager.Instance.Exists())
            IdentityManager.Instance.SetIdentity(new Identity { UserId = userId, Provider = AuthProvider.Google, Jwt = token });
    }

    private sealed class GoogleAuthBody
    {
        public string authCode = "";
    }
}
