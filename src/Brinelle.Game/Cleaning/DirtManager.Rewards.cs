namespace Brinelle.Game.Cleaning;

// Cleaned glass earns steps, and every sixth step pays coins and experience.
public partial class DirtManager
{
    private const int UnpaidSteps = 5;

    /// <summary>The share of the glass that makes one step. It must be above 0.</summary>
    public float rewardUnit = 0.02f;

    /// <summary>The coins, and the experience, of one payout.</summary>
    public int cleanReward = 3;

    private float _rewardProgress;

    private void AccountCleaned(float coverageRemoved, Vector2 rewardScreenPos)
    {
        _rewardProgress += coverageRemoved;
        while (_rewardProgress >= rewardUnit)
        {
            _rewardProgress -= rewardUnit;
            GrantReward(rewardScreenPos);
        }

        SyncCoverage();
    }

    private void GrantReward(Vector2 screenPos)
    {
        if (SuppressRewards || Player.Instance.OrNull() is not { } player)
            return;

        if (player.speckCleanStreak < UnpaidSteps)
        {
            player.speckCleanStreak++;
            return;
        }

        player.speckCleanStreak = 0;
        UIParticleManager.Instance.OrNull()?.CreateMoneyParticleAtScreenPoint(cleanReward, screenPos, false);
        GameController.Instance.GainMoney(cleanReward);
        GameController.Instance.levelingManager.AddXP(cleanReward);
    }
}
