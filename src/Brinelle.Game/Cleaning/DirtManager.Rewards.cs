using Brinelle.Game.Core;
using Brinelle.Game.Effects;

namespace Brinelle.Game.Cleaning;

// Cleaned glass earns steps, and every sixth step pays coins and experience.
public partial class DirtManager
{
    /// <summary>The share of the glass that makes one step.</summary>
    [Above(0)]
    public float rewardUnit = 0.02f;

    /// <summary>The coins, and the experience, of one payout.</summary>
    public int cleanReward = 3;

    private float _rewardProgress;

    private void AccountCleaned(float coverageRemoved, Vector2 rewardScreenPos)
    {
        var steps = CleaningPay.TakeSteps(ref _rewardProgress, coverageRemoved, rewardUnit);
        for (var step = 0; step < steps; step++)
            GrantReward(rewardScreenPos);

        SyncCoverage();
    }

    private void GrantReward(Vector2 screenPos)
    {
        if (SuppressRewards || Player.Instance.OrNull() is not { } player)
            return;

        var pays = CleaningPay.Pays(player.speckCleanStreak);
        player.speckCleanStreak = CleaningPay.StreakAfter(player.speckCleanStreak);
        if (!pays)
            return;

        UIParticleManager.Instance.OrNull()?.CreateMoneyParticleAtScreenPoint(cleanReward, screenPos, false);
        GameController.Instance.GainMoney(cleanReward);
        GameController.Instance.levelingManager.AddXP(cleanReward);
    }
}
