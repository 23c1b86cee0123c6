/*
 * Shows one quest's text, progress and reward, and claims the reward on a click. SetData binds the
 * quest, fills the row through UpdateUI and listens for OnClaim, so that a claim completed later
 * redraws the row. It is to run once per row, since it adds handlers and drops none.
 * CollectRewards claims a finished quest, then removes or redraws the row.
 */
using Brinelle.Game.Goals;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

/// <summary>One row of the older quest window. A click on it claims the reward.</summary>
public sealed class QuestUIObject : Component
{
    /// <summary>
    /// The tags are left open, so they cover all the text put after them.
    /// </summary>
    private const string ClaimableTags = "<wave f=4 a=0.2><color=#d3fc7e>";

    public CanvasText t_description = null!;
    public CanvasText? t_progress;
    public CanvasImage img_reward = null!;
    public CanvasText t_rewardAmount = null!;
    public CanvasText t_xpAmount = null!;
    public SceneObject questCompleteGlow = null!;
    public CanvasButton button = null!;
    public SceneObject claimedContainer = null!;
    public SceneObject rewardGO = null!;
    public CanvasImage? img_progressFill;
    public Color progressIncompleteColor = new(0.4f, 0.7f, 1f);
    public Color progressCompleteColor = new(0.4f, 1f, 0.5f);

    public Quest? quest { get; private set; }

    public void SetData(Quest shown)
    {
        quest = shown;
        SetRewardTooltip();
        UpdateUI(shown);
        button.Clicked += CollectRewards;

        // Shells come from the backend, some time after the click.
        shown.OnClaim += UpdateUI;
    }

    public void SetRewardTooltip()
    {
        // A reward without a name key gets no tooltip from here.
        if (quest is not null
            && QuestTexts.RewardNameKey(quest, "ui_hud_playerinfo_money", "ui_hud_playerinfo_shells") is { } key)
            rewardGO.GetOrAdd<TooltipProvider>().localization_key = key;
    }

    public void UpdateUI(Quest shown)
    {
        t_description.Text = shown.type.Description;
        // An unfinished quest still takes clicks, so that CollectRewards can answer with the error
        // sound.
        button.Enabled = !shown.data.claimed;
        claimedContainer.SetActive(shown.data.claimed);
        questCompleteGlow.SetActive(shown.IsClaimable);
        t_progress?.Text = ProgressText(shown);
        // A quest without a reward icon leaves the picture as it is.
        img_reward.Picture = shown.RewardIcon ?? img_reward.Picture;
        t_rewardAmount.Text = "x" + shown.DisplayRewardAmount;
        t_xpAmount.Text = "x" + shown.type.reward.xpRewardAmount;
        img_progressFill?.Fill = shown.Share;
        img_progressFill?.Color = shown.data.finished || shown.data.claimed ? progressCompleteColor : progressIncompleteColor;
    }

    public void CollectRewards()
    {
        // A null quest fails this pattern too, so a row with no quest bound also ends here.
        if (quest is not { data.finished: true })
        {
            AudioManager.Play(sounds => sounds.quests.claimError);
            return;
        }

        quest.Claim();
        // An event quest's row goes at once. Any other stays, and OnClaim redraws it if the reward
        // comes later.
        if (quest.type.isEventQuest)
            Owner.Destroy();
        else
            UpdateUI(quest);

        AudioManager.Play(sounds => sounds.quests.claim);
    }

    /// <summary>
    /// The quest can outlive its row, and a later claim would otherwise update a destroyed one.
    /// </summary>
    protected override void OnDestroyed() => quest?.OnClaim -= UpdateUI;

    /// <summary>
    /// Claimed is tested before finished, or a quest that is both would still ask for a click.
    /// </summary>
    private static string ProgressText(Quest shown) => shown.data switch
    {
        { claimed: true } => Localization.Text("ui_questobject_claimed"),
        { finished: true } => ClaimableTags + Localization.Text("ui_questobject_clicktoclaim"),
        _ => QuestTexts.Progress(shown),
    };
}
