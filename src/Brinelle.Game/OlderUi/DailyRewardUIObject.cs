/*
 * Shows one day's reward and lets the player claim it while it is the current day's and unclaimed.
 * Display fills the cell and wires the button; Claim asks DailyRewardsManager and acts on its
 * answer. The cell follows language changes from Display until it is destroyed.
 */
using Brinelle.Game.Goals;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

/// <summary>One day of the older login calendar.</summary>
public class DailyRewardUIObject : Component, IDailyRewardCell
{
    private const float DimmedAlpha = 0.5f;

    public CanvasImage rewardIcon = null!;
    public CanvasText amountText = null!;
    public CanvasText dayText = null!;
    public CanvasButton claimButton = null!;
    public SceneObject glow = null!;
    public SceneObject claimedStamp = null!;

    private int _dayIndex;
    /// <summary>
    /// The very instance subscribed to, kept so that the handler is taken off that one even if
    /// Localization.Instance has changed since.
    /// </summary>
    private Localization? _followed;

    public void Display(DailyReward reward, int dayIndex, bool isCurrentDay)
    {
        // Days that are past, still to come or already claimed are dimmed to half opacity, and
        // their button does not respond.
        var isClaimable = isCurrentDay && !reward.isClaimed;
        rewardIcon.Picture = reward.GetIcon();
        rewardIcon.Alpha = isClaimable ? 1f : DimmedAlpha;
        amountText.Text = reward.AmountText;
        _dayIndex = dayIndex;
        WriteDay();
        FollowLanguage();
        claimedStamp.SetActive(reward.isClaimed);
        SetClaimable(isClaimable);
        // Display can run again on the same cell; without this, one click would also claim for the
        // reward shown before.
        claimButton.Clicked.ClearListeners();
        claimButton.Clicked += () => Claim(reward);
    }

    protected override void OnDestroyed() => UnfollowLanguage();

    // The calendar is filled once at start, so a language chosen later reaches its days only through the switch.
    private void FollowLanguage()
    {
        // Drops any earlier subscription first, so that repeated calls to Display do not leave
        // WriteDay attached several times.
        UnfollowLanguage();
        _followed = Localization.Instance;
        _followed?.onLanguageSwitch += WriteDay;
    }

    private void UnfollowLanguage()
    {
        _followed?.onLanguageSwitch -= WriteDay;
        _followed = null;
    }

    /// <summary>
    /// The index counts from zero and the text from one: index 0 is shown as day 1.
    /// </summary>
    private void WriteDay() => dayText.Text = Localization.Text("dailyreward_day", $"{_dayIndex + 1}");

    private void SetClaimable(bool claimable)
    {
        claimButton.Interactable = claimable;
        glow.SetActive(claimable);
    }

    private void Claim(DailyReward reward) => DailyRewardsManager.Instance?.ClaimReward(granted =>
    {
        // A refused claim changes nothing here, so the button stays usable.
        if (!granted)
            return;

        AudioManager.Play(sounds => sounds.other.drClaim);
        SetClaimable(false);
        DailyRewardsManager.Instance.CloseDailyRewardPanel();
        PanelManager.Instance.ShowDialog(Localization.Text("dailyreward_popup_title"), reward.ClaimedText);
    });
}
