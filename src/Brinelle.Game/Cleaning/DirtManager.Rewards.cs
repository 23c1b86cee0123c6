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
        var paid = false;
        for (var step = 0; step < steps; step++)
            paid |= GrantReward(rewardScreenPos);

        SyncCoverage();
        if (paid)
            KeepPayout();
    }

    /// <returns>Whether this step paid.</returns>
    private bool GrantReward(Vector2 screenPos)
    {
        if (SuppressRewards || Player.Instance.OrNull() is not { } player)
            return false;

        var pays = CleaningPay.Pays(player.speckCleanStreak);
        player.speckCleanStreak = CleaningPay.StreakAfter(player.speckCleanStreak);
        if (!pays)
            return false;

        UIParticleManager.Instance.OrNull()?.CreateMoneyParticleAtScreenPoint(cleanReward, screenPos, false);
        GameController.Instance.GainMoney(cleanReward);
        GameController.Instance.levelingManager.AddXP(cleanReward);
        return true;
    }

    // The glass that a payout paid for and the payout reach the disk together. Left to the tank's next save and the
    // autosave, whichever came first, a kill between them would lose the coins or let the same glass pay again.
    private void KeepPayout()
    {
        if (ShownAquarium is not { } aquarium)
            return;

        GameController.Instance.SaveAquarium(aquarium.data);
        Player.SaveBesideChange();
    }
}
