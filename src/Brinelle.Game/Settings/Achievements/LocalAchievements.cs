/*
 * Keeps unlocks as one comma-joined string in the device preferences, under a key that includes
 * the signed-in player's id, so that each account has its own list.
 */
using Brinelle.Game.Cloud;

namespace Brinelle.Game.Settings;

/// <summary>Stands in for a phone's achievements service, keeping each account's unlocks on the device.</summary>
public sealed class LocalAchievements : IAchievementService
{
    public bool IsSignedIn => PlatformAccount.SignedIn is not null;

    public static string[] Unlocked => DevicePreferences.GetString(Key).Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static string Key => $"Achievements_{PlatformAccount.SignedIn?.PlayerId}";

    public void Unlock(string id, Action<bool> onDone)
    {
        var accepted = IsSignedIn;
        // Union drops an id already held, so a repeated unlock is accepted without growing the
        // list. An id must not contain a comma, or it would be read back as two.
        if (accepted)
            DevicePreferences.SetString(Key, string.Join(',', Unlocked.Union([id])));

        MainLoop.Post(() => onDone(accepted));
    }
}
