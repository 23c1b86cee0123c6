/*
 * Handles a tap on a card: one with something to claim starts the claim, and any other is
 * dismissed. Claim locks the card and waits for the reply, which either unlocks it with an error
 * line or leads to HandleClaimed and then Dismiss. Dismissing takes the record from the list at
 * once, while the card itself goes only after its leaving animation. The row's Leaving flag keeps
 * this from running twice.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Effects;
using Brinelle.Game.Languages;
using Brinelle.Game.Market;
using Brinelle.Game.Market.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Social.Ui;

// A tap on a card, and the card's leaving.
public sealed partial class NotificationLayerUITK
{
    private const string ClaimingClass = "is-claiming";
    private const string ClaimKey = "ui_inbox_claim";
    private const long ClaimPulseMs = 140;
    private const long LeaveMs = 300;
    private const int ShellFlightOrder = 13;

    private static void ShowClaimError(Row row)
    {
        row.Error?.Text = Localization.Text("ui_inbox_claim_error");
        row.Error?.SetDisplayed(true);
    }

    private static void HandleClaimFailed(Row row, string error)
    {
        // Undoes what Claim changed on the card, so that the player can tap it again.
        row.Card.Enabled = true;
        row.Card.RemoveClass(ClaimingClass);
        row.ClaimLabel?.key = ClaimKey;
        Log.Warning("[Notification] " + error);
        ShowClaimError(row);
    }

    private static void Celebrate(Row row, Vector2 origin)
    {
        // Added up as long, so several large rewards cannot overflow the sum, and capped at
        // int.MaxValue below for the particle call.
        var shells = Notification.Attachments(row.Dto!).Where(MailRewards.IsShells).Sum(reward => (long)reward.rewardAmount);
        if (shells > 0 && UIParticleManager.Instance.OrNull() is { } particles)
            particles.CreateShellParticleAtScreenPoint((int)Math.Min(shells, int.MaxValue), origin, ShellFlightOrder);

        UitkJuice.Pulse(row.Reward, "is-punched", ClaimPulseMs);
    }

    private void HandleTap(Row row)
    {
        // A tap while the row is busy does nothing, so a claim is not sent twice.
        if (row.Claimable == null)
            Dismiss(row, claimed: false);
        else if (!row.IsBusy)
            Claim(row, row.Claimable);
    }

    private void Claim(Row row, Notification notice)
    {
        // Measured before the request, since by the time of the reply the cards may have been
        // rebuilt and this icon may be gone.
        var origin = UitkScreenUtils.ElementScreenCenter(row.RewardIcon).XY;
        row.Card.Enabled = false;
        row.Card.AddClass(ClaimingClass);
        // Hides the error of an earlier attempt before the new one starts.
        row.Error?.SetDisplayed(false);
        row.ClaimLabel?.key = BackendApi.AwaitingShortKey;
        notice.Claim(() => HandleClaimed(row, origin), error => HandleClaimFailed(row, error));
    }

    private void HandleClaimed(Row row, Vector2 origin)
    {
        _claimedIds.Add(row.Dto!.id);
        AudioManager.Play(_claimSoundEvent);
        if (UitkJuice.MotionEnabled)
            Celebrate(row, origin);

        MarketList.Instance.OrNull()?.buttonNotificationRedDot.OrNull()?.SetActive(false);

        // The cards may have been rebuilt while the claim ran.
        Dismiss(RowOf(row.Dto) ?? row, claimed: true);
    }

    private void Dismiss(Row row, bool claimed)
    {
        if (row.Leaving)
            return;

        row.Leaving = true;
        if (row.Dto != null)
        {
            // Removed before the badge is refreshed, so the badge no longer counts this notice,
            // even though its card is still visible.
            _notifications.Remove(row.Dto);
            UITKPanels.Get<MarketPanelUITK>()?.RefreshNotificationBadge();
        }

        // With motion on, a claimed card waits 140 ms for the reward's pulse, starts leaving and
        // is removed at 440 ms. One dismissed without a claim starts at 0 and is removed at 300
        // ms. With motion off both delays are 0.
        var delay = claimed && UitkJuice.MotionEnabled ? ClaimPulseMs : 0;
        row.Card.RemoveClass(ClaimingClass);
        row.Card.After(delay, () => row.Card.AddClass("is-leaving"));
        row.Card.After(UitkJuice.MotionEnabled ? delay + LeaveMs : 0, () => Remove(row));
    }
}
