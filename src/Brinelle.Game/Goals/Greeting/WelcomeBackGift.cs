using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Goals;

/// <summary>Gives the welcome-back coins when they are due.</summary>
public static class WelcomeBackGift
{
    /// <summary>Where the save keeps when the last gift was given.</summary>
    public const string LastGrantKey = "WelcomeBackGiftLastGrant";

    /// <summary>Calls back with the coins, and not at all when no gift is due.</summary>
    public static void TryGrant(Action<int>? onGranted)
    {
        var game = GameController.Instance;
        if (game.welcomeBackGiftConfig is not { } config)
        {
            Log.Error("WelcomeBackGiftConfig reference is missing on GameController. Assign it in the scene.");
            return;
        }

        var absence = game.dateTimeManager.GetTimeSinceLastPlayed().TotalDays;
        var sinceLastGift = (GameClock.Now - SaveSystem.Instance.Get(LastGrantKey, DateTime.MinValue)).TotalDays;
        if (absence < config.minAbsenceDays || sinceLastGift < config.minAbsenceDays)
            return;

        SaveSystem.Instance.Save(LastGrantKey, GameClock.Now);
        var coins = config.CoinsFor(absence);
        game.GainMoney(coins);
        Player.SaveBesideChange();
        onGranted?.Invoke(coins);
    }
}
