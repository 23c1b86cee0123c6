namespace Brinelle.Game.Goals;

/// <summary>The rewards of which one day of the calendar draws one.</summary>
public class RewardSO : Asset
{
    public DailyReward[] dailyRewards = [];

    public DailyReward GetSeededReward(SeededRandom generator) => dailyRewards[generator.Next(dailyRewards.Length)];

    [NamedSurface]
    public DailyReward GetRandomReward() => Rng.Dice.Pick(dailyRewards);
}
