/*
 * Grants a tapped reward and celebrates it once. Claim asks the manager, and on a grant stores the
 * payout, stamps the cell and, after a short hold, lets FinishClaim close the window.
 * FlushClaimPayout empties the pending payout, then starts the particles and the delayed dialog.
 * It is also reached when the window is hidden, so closing early loses nothing.
 */
using Brinelle.Game.Effects;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Goals.Ui;

public partial class DailyRewardsPanelUITK
{
    private const long ClaimHoldMs = 420;
    private const long ClaimPopupDelayMs = 700;
    private const long PunchMs = 140;
    private const float ConfettiSeconds = 3f;

    /// <summary>A claim that has been granted and still has to be celebrated, once, however the window closes.</summary>
    private Payout? _claimPending;

    public void Claim(DailyReward reward, int index)
    {
        // Measured before asking, as the cell may have been rebuilt or hidden by the time the
        // answer comes.
        var origin = UitkScreenUtils.ElementScreenCenter(_container.TryFind(CellName(index))).XY;
        Manager?.ClaimReward(granted =>
        {
            if (!granted)
                return;

            AudioManager.Play(sounds => sounds.shop.buy);
            _claimPending = new Payout(reward, origin, Manager.Rewards.All(each => each.isClaimed));
            Stamp(_container.TryFind(CellName(index)));
            // With motion off or the window already hidden there is no stamp to watch, so the hold
            // is skipped.
            if (UitkJuice.MotionEnabled && IsShown)
                Root.After(ClaimHoldMs, FinishClaim);
            else
                FinishClaim();
        });
    }

    private static void Stamp(Element? cell)
    {
        UitkJuice.Pulse(cell?.Find("daily-reward"), "is-punched", PunchMs);
        UitkJuice.EnterFrom(cell?.Find("daily-stamp"), "daily__stamp--pre");
    }

    private static void Fly(UIParticleManager particles, Payout payout)
    {
        var reward = payout.Reward;
        if (reward.rewardType == DailyRewardType.Money)
            particles.CreateMoneyParticleAtScreenPoint(reward.rewardAmount, payout.Origin, floatingText: true);
        else if (reward.rewardType == DailyRewardType.Decoration)
            particles.CreateDecorationParticleAtScreenPoint(reward.GetIcon(), payout.Origin);
        else if (reward.GetIcon() is { } icon)
            particles.CreateItemParticleAtScreenPoint(icon, payout.Origin);

        if (payout.WeekComplete)
            particles.PlayConfetti(ConfettiSeconds);
    }

    private static async Task AnnounceAfterFlight(DailyReward reward)
    {
        await MainLoop.Delay(ClaimPopupDelayMs / 1000f);
        PanelDoor.Instance?.ShowDialog(Localization.Text("dailyreward_popup_title"), reward.ClaimedText);
    }

    private void FinishClaim()
    {
        // If the player closed the window during the hold, the payout is already gone, and
        // returning here avoids closing a window that has been opened again.
        if (_claimPending is null)
            return;

        Close();
        FlushClaimPayout();
    }

    private void FlushClaimPayout()
    {
        if (_claimPending is not { } payout)
            return;

        // Cleared before anything is played, so a second flush finds nothing.
        _claimPending = null;
        // A zero origin means that no place on screen is known; particles and confetti are then
        // left out, but the dialog still comes.
        if (UIParticleManager.Instance.Exists() && payout.Origin != Vector2.Zero)
            Fly(UIParticleManager.Instance, payout);

        AnnounceAfterFlight(payout.Reward).Forget();
    }

    private sealed record Payout(DailyReward Reward, Vector2 Origin, bool WeekComplete);
}
