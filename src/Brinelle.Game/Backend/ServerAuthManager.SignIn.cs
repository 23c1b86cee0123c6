/*
 * Finds out at start-up whether the backend can be used and reports it through OnAuthenticate,
 * whose handler sets ServerReachable and completes initialization. SignIn takes the stored token
 * when its key exists; otherwise the platform path waits briefly, asks for a one-time code and has
 * ExchangeCode trade it for a token. Once the platform account service is found, failures on that
 * path go to SetGoogleIdentityForOffline. The identity is passed on before the outcome is
 * reported. A new exit must report an outcome too, or OnInitialized is not raised.
 */
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Backend;

// Signing in at start-up: with the stored token when there is one, else with a one-time code from the platform account.
public sealed partial class ServerAuthManager
{
    /// <summary>
    /// The user id given with a stored token when neither the platform account nor the current
    /// identity supplies one.
    /// </summary>
    private const string CachedUserId = "google_cached";
    private const float AuthCodeDelaySeconds = 0.5f;
    private const float LocatorWaitSeconds = 50f;

    private void SignIn()
    {
        if (!SaveSystem.IsAvailable)
        {
            OnAuthenticate?.Invoke(false);
            return;
        }

        SaveSystem.Instance.KeyExists(SaveKeys.UserToken, exists =>
        {
            if (exists)
                SignInWithStoredToken(SaveSystem.Instance.Get<string?>(SaveKeys.UserToken, "")?.Trim());
            else
                SignInWithPlatform();
        });
    }

    /// <summary>
    /// Tests only whether the backend answers: the check asks for the game version without sending
    /// the token. A token that is no longer accepted shows up later, when GetRequest meets a 401
    /// and signs in anew.
    /// </summary>
    private void SignInWithStoredToken(string? token)
    {
        if (!string.IsNullOrEmpty(token))
            PassIdentity(PlatformAccount.SignedIn?.PlayerId ?? IdentityManager.CurrentOrNull?.UserId ?? CachedUserId, token);

        // The result can be true without a token, but loggedIn stays false until there is one as
        // well.
        VerifyServerConnection(reachable =>
        {
            Log.Info($"[ServerAuthManager] VerifyServerConnection result={reachable}");
            OnAuthenticate?.Invoke(reachable);
        });
    }

    private void SignInWithPlatform()
    {
        Log.Info("[ServerAuthManager] Starting the platform sign-in");
        if (PlatformAccount.Instance is not { } account)
        {
            Log.Error("[ServerAuthManager] The platform account service is missing");
            OnAuthenticate?.Invoke(false);
            return;
        }

        Log.Info($"[ServerAuthManager] IsAuthenticated={account.IsAuthenticated}");
        if (!account.IsAuthenticated)
        {
            SetGoogleIdentityForOffline();
            return;
        }

        Log.Info("[ServerAuthManager] Requesting a server auth code");
        StartRoutine(DelayedRequestGoogleAuthCode());
    }

    /// <summary>
    /// Ending this routine does not end the sign-in: when a code is on its way, HandleAuthCode
    /// carries on and reports the outcome.
    /// </summary>
    private IEnumerator DelayedRequestGoogleAuthCode()
    {
        LogStep("[1] DelayedRequestGoogleAuthCode started, waiting 0.5s...");
        yield return Wait.Seconds(AuthCodeDelaySeconds);
        LogStep("[2] Delay complete, calling RequestGoogleAuthCode.");
        if (!RequestGoogleAuthCode())
            SetGoogleIdentityForOffline();
    }

    /// <returns>Whether a code is on its way.</returns>
    private bool RequestGoogleAuthCode()
    {
        LogStep("[3] RequestGoogleAuthCode entered.");
        // An exception from the platform call is logged and turned into false, so the routine that
        // called still reports an outcome.
        try
        {
            if (PlatformAccount.Instance is not { } account || !CanRequestAuthCode(account))
                return false;

            LogStep("[6] Calling RequestServerSideAccess...");
            account.RequestServerSideAccess(HandleAuthCode);
            return true;
        }
        catch (InvalidOperationException error)
        {
            Log.Error($"[ServerAuthManager] InvalidOperationException in RequestGoogleAuthCode: {error.Message}");
        }
        catch (Exception error)
        {
            Log.Error($"[ServerAuthManager] Exception in RequestGoogleAuthCode: {error.Message}\n{error.StackTrace}");
        }

        return false;
    }

    /// <summary>
    /// Looks at the sign-in state again because it may have changed during the delay. Without a web
    /// client id no code is requested either.
    /// </summary>
    private static bool CanRequestAuthCode(PlatformAccount account)
    {
        LogStep($"[4] IsAuthenticated={account.IsAuthenticated}, PlayerId={account.PlayerId}.");
        if (!account.IsAuthenticated)
        {
            Log.Warning("[ServerAuthManager] Not signed in; skipping the server-side access request");
            return false;
        }

        var clientId = BuildSettings.Current.webClientId;
        LogStep($"[5] WebClientIdInitialized={clientId != ""}, AppId={App.Identifier}, WebClientId={clientId}.");
        if (clientId == "")
            Log.Error("[ServerAuthManager] WebClientId not configured - cannot request server-side access");
        return clientId != "";
    }

    /// <summary>
    /// An empty code means that access was not granted. Of a real code only the length is logged.
    /// </summary>
    private void HandleAuthCode(string code)
    {
        LogStep($"[7] RequestServerSideAccess callback. authCode empty={code == ""}.");
        if (code == "")
        {
            Log.Warning("[ServerAuthManager] [8] RequestServerSideAccess returned empty auth code - FAILED");
            SetGoogleIdentityForOffline();
            return;
        }

        Log.Info($"[ServerAuthManager] [8] Got auth code (length={code.Length}), sending to server...");
        StartRoutine(SendAuthCode(code));
    }

    private IEnumerator SendAuthCode(string code)
    {
        // Polls once a frame for up to 50 seconds of Time.RealNow. The loop ends on either
        // condition, so Infrastructure is checked again below to tell which one it was.
        var deadline = Time.RealNow + LocatorWaitSeconds;
        while (Infrastructure.Instance.IsGone() && Time.RealNow < deadline)
            yield return null;

        if (Infrastructure.Instance.IsGone())
            SetGoogleIdentityForOffline();
        else
            ExchangeCode(code, HandleSignInReply);
    }

    /// <summary>
    /// A successful status is not enough: TryAdoptToken also turns down text that could not travel
    /// in a header, so a 200 carrying a web page ends offline.
    /// </summary>
    private void HandleSignInReply(HttpReply reply)
    {
        Log.Info($"[ServerAuthManager] Google auth response: {reply.Outcome}, HTTP {reply.Status}, error: {reply.Error}");
        if (!reply.Succeeded)
            LogSignInFailure(reply);

        if (!TryAdoptToken(reply))
        {
            SetGoogleIdentityForOffline();
            return;
        }

        // Answers a reauthentication that is waiting, so that its request can be sent again,
        // before start-up hears the result.
        OnReauthenticationComplete?.Invoke(true);
        OnAuthenticate?.Invoke(true);
    }

    /// <summary>
    /// Passes on the platform identity with whatever token is already held, which may be none. A
    /// waiting reauthentication succeeds only if there is one. OnAuthenticate comes last, so
    /// ServerReachable ends up false either way.
    /// </summary>
    private void SetGoogleIdentityForOffline()
    {
        LogStep("[9] SetGoogleIdentityForOffline called.");
        if (PlatformAccount.SignedIn is { } account)
        {
            PassIdentity(account.PlayerId, Token);
            OnReauthenticationComplete?.Invoke(HasServerCredential);
        }

        OnAuthenticate?.Invoke(false);
    }

    private static void LogSignInFailure(HttpReply reply)
    {
        Log.Info($"[ServerAuthManager] Response body: {reply.Text}");
        string[] handshakeWords = ["Handshake failed", "SSL", "TLS"];
        // The hints are for connection errors whose text holds one of these words in this exact
        // case. An HTTP 401, for example, gets only the body and the closing line.
        if (reply.Outcome == HttpOutcome.ConnectionError && handshakeWords.Any(reply.Error.Contains))
        {
            Log.Error("[ServerAuthManager] SSL/TLS Handshake failed! This often indicates:");
            Log.Error("[ServerAuthManager] 1. Device system time is incorrect (check device date/time)");
            Log.Error("[ServerAuthManager] 2. Staging server certificate issue");
            Log.Error("[ServerAuthManager] 3. Network security policy blocking connection");
            Log.Error("[ServerAuthManager] Full error: " + reply.Error);
        }

        Log.Error($"[ServerAuthManager] Google auth FAILED: HTTP {reply.Status} - {reply.Error} - {reply.Text}");
    }

    /// <summary>
    /// Formats with the invariant culture, so the time reads 12.5 and not 12,5 on a device set to a
    /// decimal comma.
    /// </summary>
    private static void LogStep(string step) =>
        Log.Info(FormattableString.Invariant($"[ServerAuthManager] {step} Time={Time.Now}"));
}
