using System.Net;

namespace Brinelle.Game.Backend;

public sealed partial class ServerAuthManager
{
    public const string VersionHeader = "X-Game-Version";

    private const float RequestTimeoutSeconds = 25f;

    /// <summary>
    /// The reply of the request whose failure is being reported at this moment; null outside its failure callback.
    /// </summary>
    public static HttpReply? FailingReply { get; private set; }

    /// <summary>
    /// A GET with the player's token. When the token is refused, the player is signed in anew and it is sent once more.
    /// </summary>
    public void GetRequest(
        string url, Action<string>? onSuccess, Action<string>? onFailure, float timeoutSeconds = RequestTimeoutSeconds) =>
        Send(
            url,
            null,
            true,
            reply =>
            {
                if (reply.Status != (int)HttpStatusCode.Unauthorized)
                {
                    Complete(url, reply, true, onSuccess, onFailure);
                    return;
                }

                ReAuthenticateWithCallback(
                    () => Send(url, null, true, again => Complete(url, again, true, onSuccess, onFailure), timeoutSeconds),
                    () => onFailure?.Invoke("Reauthentication failed."));
            },
            timeoutSeconds);

    /// <summary>A POST with the player's token. It is never sent twice.</summary>
    public void PostRequest(string url, string? jsonBody, Action<string>? onSuccess, Action<string>? onFailure) =>
        Request(url, jsonBody ?? "", true, onSuccess, onFailure);

    /// <summary>A POST for which the player waits, given up on after <paramref name="seconds"/> without an answer.</summary>
    public void PostRequestWithin(
        float seconds, string url, string? jsonBody, Action<string>? onSuccess, Action<string>? onFailure) =>
        Send(url, jsonBody ?? "", true, reply => Complete(url, reply, true, onSuccess, onFailure), seconds);

    public void GetUnauthenticated(string url, Action<string>? onSuccess, Action<string>? onFailure) =>
        Request(url, null, false, onSuccess, onFailure);

    [NamedSurface]
    public void PostUnauthenticated(string url, string? jsonBody, Action<string>? onSuccess, Action<string>? onFailure) =>
        Request(url, jsonBody ?? "", false, onSuccess, onFailure);

    private void Request(string url, string? body, bool requiresAuth, Action<string>? onSuccess, Action<string>? onFailure) =>
        Send(url, body, requiresAuth, reply => Complete(url, reply, requiresAuth, onSuccess, onFailure));

    private void Send(
        string url, string? body, bool requiresAuth, Action<HttpReply> onReply, float timeoutSeconds = RequestTimeoutSeconds)
    {
        var call = new HttpCall(url) { JsonBody = body, Timeout = timeoutSeconds, KeepsOrder = body != null };
        call.Headers[VersionHeader] = App.Version;
        if (requiresAuth && HasServerCredential)
            call.Headers["Authorization"] = "Bearer " + Token;

        Http.Send(call, reply =>
        {
            if (!IsDestroyed)
                onReply(reply);
        });
    }

    private void Complete(string url, HttpReply reply, bool requiresAuth, Action<string>? onSuccess, Action<string>? onFailure)
    {
        if (reply.Succeeded)
        {
            updateRequired &= !requiresAuth;
            onSuccess?.Invoke(reply.Text);
            return;
        }

        if (reply.Status == (int)HttpStatusCode.UpgradeRequired)
        {
            updateRequired = true;
            Log.Warning("[server] this build is below the minimum version the server accepts: " + url);
        }
        else if (reply.Status == (int)HttpStatusCode.ServiceUnavailable)
        {
            // A busy server answers 503 as well, and for a moment only.
            Log.Info(ServerWords.SayMaintenance(reply)
                ? "[server] the game is in maintenance mode: " + url
                : $"[server] the server could not take this for now ({ServerWords.Of(reply)}): " + url);
        }

        PlayerModeration.NoteRefusal(reply.Status, reply.Text);
        ReportFailure(reply, onFailure);
    }

    /// <summary>
    /// Lets the failure callback ask why, through <see cref="FailingReply"/>, without each caller's signature changing.
    /// </summary>
    private static void ReportFailure(HttpReply reply, Action<string>? onFailure)
    {
        var outer = FailingReply;
        FailingReply = reply;
        try
        {
            onFailure?.Invoke(reply.FailureText);
        }
        finally
        {
            FailingReply = outer;
        }
    }
}
