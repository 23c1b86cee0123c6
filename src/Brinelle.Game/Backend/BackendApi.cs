using System.Net;

namespace Brinelle.Game.Backend;

/// <summary>What the repositories share: requests by path through the session, and the reporting of their failures.</summary>
public static class BackendApi
{
    public const string InvalidId = "Invalid id.";

    /// <summary>The words for a server that is away, where a feature has none of its own.</summary>
    public const string UnreachableKey = "ui_server_unreachable";

    /// <summary>What a button or a card says while the request that it sent is waited for.</summary>
    public const string AwaitingKey = "ui_awaiting_server";

    /// <summary>The same, for a button too small to say more.</summary>
    public const string AwaitingShortKey = "ui_awaiting_server_short";

    /// <summary>
    /// How long a request that the player sits and watches is waited for. A server that has not answered by then is told
    /// as away: any longer, and the game itself looks stuck.
    /// </summary>
    public const float WatchedSeconds = 8f;

    public static bool HasAddress => Infrastructure.Instance.Exists() && Infrastructure.Instance.BaseUrl != "";

    /// <summary>
    /// Asked inside a failure callback: whether the server gave no answer of its own, because it is down, out of reach or
    /// too slow, or a gateway in front of it said so. Such a failure is the server's absence, not a refusal.
    /// </summary>
    public static bool IsServerAway => ServerAuthManager.FailingReply is { Outcome: HttpOutcome.ConnectionError }
        or { Status: (int)HttpStatusCode.BadGateway }
        or { Status: (int)HttpStatusCode.ServiceUnavailable }
        or { Status: (int)HttpStatusCode.GatewayTimeout };

    public static string Url(string path) => (HasAddress ? Infrastructure.Instance.BaseUrl : "") + path;

    public static void Get(string path, Action<string>? onSuccess, Action<string>? onFailure) =>
        ServerAuthManager.Instance.GetRequest(Url(path), onSuccess, onFailure);

    public static void Post(string path, string body, Action<string>? onSuccess, Action<string>? onFailure) =>
        ServerAuthManager.Instance.PostRequest(Url(path), body, onSuccess, onFailure);

    /// <summary>A GET that the player watches, given up on after <see cref="WatchedSeconds"/>.</summary>
    public static void GetWatched(string path, Action<string>? onSuccess, Action<string>? onFailure) =>
        ServerAuthManager.Instance.GetRequest(Url(path), onSuccess, onFailure, WatchedSeconds);

    /// <summary>A POST that the player watches, given up on after <see cref="WatchedSeconds"/>.</summary>
    public static void PostWatched(string path, string body, Action<string>? onSuccess, Action<string>? onFailure) =>
        ServerAuthManager.Instance.PostRequestWithin(WatchedSeconds, Url(path), body, onSuccess, onFailure);

    /// <summary>A POST whose reply says nothing more than that it worked. The log lines may be left out.</summary>
    public static void Write(string path, string body, string? successLine, string? failurePrefix, Action<bool>? onFinish = null)
    {
        Post(path, body, Succeed, Fail);

        void Succeed(string reply)
        {
            if (successLine != null)
                Log.Info(successLine);
            onFinish?.Invoke(true);
        }

        void Fail(string error)
        {
            if (failurePrefix != null)
                LogFailure(failurePrefix + error);
            onFinish?.Invoke(false);
        }
    }

    /// <summary>Logs a failed request as an error, unless the player chose to play without a server.</summary>
    public static void LogFailure(string line)
    {
        if (HasAddress)
            Log.Error(line);
        else
            Log.Info(line);
    }

    /// <summary>Escapes an id as one step of a path. Dots cannot be escaped, and would lead to another route.</summary>
    public static bool TryEscape(string? id, out string step)
    {
        step = Uri.EscapeDataString(id ?? "");
        return step is not ("" or "." or "..");
    }
}
