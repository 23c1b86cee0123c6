namespace Brinelle.Game.StreamChat;

/// <summary>Whether a stream account is logged in; on a phone, never.</summary>
public static class TwitchAuthState
{
    public static bool IsLoggedIn() => false;
}
