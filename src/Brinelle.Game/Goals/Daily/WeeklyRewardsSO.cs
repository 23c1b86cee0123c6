namespace Brinelle.Game.Goals;

/// <summary>The seven rewards that were drawn.</summary>
public class WeeklyRewardsSO : Asset
{
    public List<DailyReward> dailyRewards = [];
}
