using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Cloud;

/// <summary>The player's id and name, whether they are signed in, signed out, or not signed in yet.</summary>
public static class PlayerIdentityService
{
    private const string NoPlayerId = SaveSystem.NO_PLAYER_ID;

    private static string? _sessionPlayerId;

    /// <summary>Once found, the id stays for the whole run, as the save file is named after it.</summary>
    public static string GetPlayerId()
    {
        _sessionPlayerId ??= IdentityManager.CurrentOrNull?.UserId ?? OrNull(GetPlatformPlayerId())
            ?? OrNull(GetPlayerIdFromSaveFile());
        return _sessionPlayerId ?? NoPlayerId;
    }

    public static string GetPlayerName() =>
        OrNull(GetPlayerNameFromIdentity(IdentityManager.CurrentOrNull)) ?? OrNull(GetPlatformPlayerName()) ?? GetPlayerId();

    [NamedSurface]
    public static string GetDisplayIdentifier()
    {
        if (GetPlayerName() is not ("" or NoPlayerId) and var name)
            return name;
        return GetPlayerId() is not NoPlayerId and var id ? id : "Unknown Player";
    }

    public static string GetPlatformPlayerId() => PlatformAccount.SignedIn?.PlayerId ?? "";

    public static string GetPlatformPlayerName() => GetGooglePlayerName();

    /// <summary>The id in the name of the newest save file or backup; empty when there is none.</summary>
    public static string GetPlayerIdFromSaveFile() => SaveSystem.TryFindPlayerIdFromSaves();

    public static string GetPlayerNameFromIdentity(Identity? identity) => identity?.Provider switch
    {
        null => "",
        AuthProvider.Google => GetGooglePlayerName(),
        AuthProvider.Steam => GetSteamPlayerName(),
        AuthProvider.Apple => GetApplePlayerName(),
        _ => identity.UserId,
    };

    [NamedSurface]
    public static AuthProvider GetAuthProvider() => IdentityManager.CurrentOrNull?.Provider ?? AuthProvider.Unknown;

    [NamedSurface]
    public static bool IsAuthenticated() => IdentityManager.CurrentOrNull != null;

    public static string GetGooglePlayerName() => PlatformAccount.SignedIn?.DisplayName ?? "";

    public static string GetSteamPlayerName() => "";

    public static string GetApplePlayerName() => GameCenterAuthService.DisplayName;

    private static string? OrNull(string text) => text == "" ? null : text;
}
