using System.Text;
using System.Text.Json;
using Brinelle.Game.Backend;
using Brinelle.Game.Core;

namespace Brinelle.Game.Cloud;

/// <summary>
/// Stands in for a phone's games account. Signing in needs no network, so the player keeps their id and their save when
/// offline; the server checks the account's secret on every call that is made in its name.
/// </summary>
public sealed class PlatformAccount : IGamesAccount
{
    private AccountFile? _account;

    /// <summary>Null until <see cref="Activate"/>.</summary>
    public static PlatformAccount? Instance { get; private set; }

    /// <summary>The account, when there is one and it is signed in.</summary>
    public static PlatformAccount? SignedIn => Instance is { IsAuthenticated: true } account ? account : null;

    public bool IsAuthenticated => _account != null;
    public string PlayerId => _account?.id ?? "";
    public string DisplayName => _account?.displayName ?? "";
    public string ProfileImageUrl => _account?.imageUrl ?? "";

    /// <summary>Null while signed out.</summary>
    public SavedGameSlot? SavedGame(string name) => IsAuthenticated ? new SavedGameSlot(this, name) : null;

    public static void Activate() => Instance ??= new PlatformAccount();

    public void SignIn(Action<bool>? onDone)
    {
        try
        {
            _account = AccountFile.LoadOrCreate(App.DataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[Account] Could not use {AccountFile.FileName}: {error.Message}");
        }

        onDone?.Invoke(IsAuthenticated);
    }

    /// <summary>Asks for a code that the backend exchanges, once, for a token. Answers with an empty text on failure.</summary>
    public void RequestServerSideAccess(Action<string> onCode) =>
        Send(
            "auth-code",
            BackendJson.Write(new { displayName = DisplayName }),
            reply =>
            {
                if (ShownText.IsRefusal(reply.Text))
                {
                    Log.Warning(
                        $"[Account] The server refuses the display name in {AccountFile.FileName}: {ShownText.Reason}");
                    ShownText.ExplainAccountNameAfterTitle();
                }

                onCode(reply.Succeeded ? reply.Text.Trim() : "");
            });

    /// <summary>Calls one of the platform's routes as this account: a GET, or a POST when there is a body.</summary>
    public void Send(string route, string? body, Action<HttpReply> onReply)
    {
        var account = _account ?? throw new InvalidOperationException("The account is not signed in.");
        var call = new HttpCall($"{ServerAddress.Configured}/platform/{route}") { JsonBody = body };
        call.Headers["Authorization"] = "Basic " + Convert.ToBase64String(
            Encoding.UTF8.GetBytes($"{account.id}:{account.secret}"));
        Http.Send(call, onReply);
    }
}
