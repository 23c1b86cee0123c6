using Brinelle.Game.Core;

namespace Brinelle.Game.Goals;

/// <summary>The coins that greet a player who has been away for days.</summary>
public class WelcomeBackGiftConfig : GameConfigScriptableObject
{
    /// <summary>Days away, and days since the last gift, that earn one.</summary>
    public int minAbsenceDays = 3;

    public int baseMoney = 1000;
    public int moneyPerExtraDay = 250;

    /// <summary>The gift stops growing here.</summary>
    public int maxScaledDays = 7;

    public int CoinsFor(double absenceDays) =>
        baseMoney + ((int)Math.Max(minAbsenceDays, Math.Min(absenceDays, maxScaledDays)) - minAbsenceDays) * moneyPerExtraDay;
}
