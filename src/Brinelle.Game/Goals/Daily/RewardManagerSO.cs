namespace Brinelle.Game.Goals;

/// <summary>The login calendar's pools, one for each day, and the set drawn from them.</summary>
public class RewardManagerSO : Asset
{
    public const int DaysInSet = 7;

    public List<RewardSO> rewardPool = [];
    [Optional] public WeeklyRewardsSO? currentWeeklyRewards;

    /// <summary>The same seed always gives the same set, so only the seed is saved.</summary>
    [MemberNotNull(nameof(currentWeeklyRewards))]
    public void GenerateWeeklyRewards(int seed)
    {
        var generator = new SeededRandom(seed);
        currentWeeklyRewards ??= new WeeklyRewardsSO();
        currentWeeklyRewards.dailyRewards = [.. rewardPool.Take(DaysInSet).Select(day => day.GetSeededReward(generator))];
        currentWeeklyRewards.dailyRewards.ForEach(reward => reward.isClaimed = false);
        if (rewardPool.Count < DaysInSet)
            Log.Error("There are not enough RewardSOs in RewardPool! You must add 7 RewardSOs for 7-day rewards.");
    }
}
