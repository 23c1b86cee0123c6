/*
 * Works out one reason for being offline from the session, the platform and the credential, and
 * maps it to a localized message. TryExplain is the path to the player: it reads CurrentReason,
 * then opens a dialog through PanelDoor.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Backend;

/// <summary>Knows why the online features cannot be used, and tells the player.</summary>
public static class OnlineRequiredPrompt
{
    public enum OfflineReason
    {
        None,
        OutsideSteam,
        NoConnection,
        NotSignedIn,
    }

    public static bool IsOnline => ServerAuthManager.IsOnline;

    public static bool ShouldExplain => !IsOnline;

    public static bool LaunchedOutsideSteam => PlatformProfile.IsDesktop && !SteamManager.Initialized;

    /// <summary>
    /// The first match wins. Steam is tested before the credential, so a desktop game without Steam
    /// gets the Steam message even when it holds a credential.
    /// </summary>
    public static OfflineReason CurrentReason
    {
        get
        {
            if (IsOnline)
                return OfflineReason.None;
            if (LaunchedOutsideSteam)
                return OfflineReason.OutsideSteam;

            // A missing ServerAuthManager counts as not signed in.
            return ServerAuthManager.Instance.OrNull() is { HasServerCredential: true }
                ? OfflineReason.NoConnection
                : OfflineReason.NotSignedIn;
        }
    }

    /// <summary>
    /// None would also get the sign-in key, but TryExplain returns before asking for it.
    /// </summary>
    public static string MessageKey(OfflineReason reason) => reason switch
    {
        OfflineReason.OutsideSteam => "ui_online_required_steam",
        OfflineReason.NoConnection => "ui_online_required_connection",
        _ => "ui_online_required_playgames",
    };

    /// <summary>For the log, not for the player.</summary>
    [NamedSurface]
    public static string Describe(OfflineReason reason) => reason switch
    {
        OfflineReason.None => "a server session is up",
        OfflineReason.OutsideSteam =>
            "Steam never attached — the client is not running, or the game was launched outside Steam",
        OfflineReason.NoConnection => "the server is unreachable — a credential is held but no request lands",
        OfflineReason.NotSignedIn => "no credential — the platform account is not signed in",
        _ => $"{(int)reason}",
    };

    /// <summary>True when there was something to explain, and a dialog now does.</summary>
    public static bool TryExplain()
    {
        var reason = CurrentReason;
        // Without a PanelDoor no dialog can open, so the answer is false even though a reason
        // exists.
        if (reason == OfflineReason.None || PanelDoor.Instance is null)
            return false;

        PanelDoor.Instance?.ShowDialog(Localization.Text("ui_online_required_title"), Localization.Text(MessageKey(reason)));
        return true;
    }
}
