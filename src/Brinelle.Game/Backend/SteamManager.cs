namespace Brinelle.Game.Backend;

/// <summary>The place of the desktop store's client, which this build never attaches.</summary>
public sealed class SteamManager : Component
{
    public static bool Initialized => false;
}
