namespace Brinelle.Game.Backend;

/// <summary>How many shells the backend hands out.</summary>
public sealed class EconomyConfig
{
    public int dailyQuestShellReward;
    public int trashShellMin;
    public int trashShellMax;
    public int trashDailyCap;
    public int reactionDailyLimit;
    public int reactionShellsGiven;
    public int reactionShellsReceived;
}
