namespace Brinelle.Server.Configuration;

/// <summary>How many shells the server hands out.</summary>
public sealed record Economy
{
    public int DailyQuestShellReward { get; init; } = 15;

    /// <summary>The most that quests pay in a day: room for the daily reward and for quests with shells of their own.</summary>
    public int QuestDailyCap { get; init; } = 100;

    public int TrashShellMin { get; init; } = 5;
    public int TrashShellMax { get; init; } = 10;
    public int TrashDailyCap { get; init; } = 30;
    public int ReactionDailyLimit { get; init; } = 5;
    public int ReactionShellsGiven { get; init; } = 5;
    public int ReactionShellsReceived { get; init; } = 1;
}
