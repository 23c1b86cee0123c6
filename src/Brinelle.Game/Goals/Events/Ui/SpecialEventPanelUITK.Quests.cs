/*
 * Builds a card for each active quest and keeps the cards current while the window is shown.
 * RefreshQuests binds the progress manager, rebuilds the cards and updates the badges, and the
 * manager's OnQuestsChanged runs it again. Each card also listens to its quest's OnClaim and
 * redraws itself. Both kinds of subscription have to be undone when the window hides, through
 * BindProgressManager(null) and ClearQuestCards.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Goals.Ui;

// The progress tab: a card for each quest on the board.
public partial class SpecialEventPanelUITK
{
    private const float QuestTextMinSize = 14f;
    private const float QuestTextMaxSize = 19f;

    /// <summary>
    /// Keeps the very delegates that were subscribed, because removing a newly written lambda would
    /// not detach the old one.
    /// </summary>
    private readonly List<(Quest Quest, Action<Quest> Handler)> _questClaimHandlers = [];

    [Authored] private UiLayout? _questCardTemplate;
    [Authored] private Picture? _ownedStampIcon;
    [Authored] private string _keyQuestClaimed = "ui_questobject_claimed";
    [Authored] private string _keyQuestClickToClaim = "ui_questobject_clicktoclaim";

    private SpecialEventProgressManager? _progress;

    public void RefreshQuests()
    {
        if (!IsShown)
            return;

        BindProgressManager(SpecialEventProgressManager.Instance);
        RebuildQuestCards();
        UpdateBadges();
    }

    private static void ClaimQuest(Quest quest)
    {
        // An unfinished card stays clickable, so the click is answered with the error sound and
        // changes nothing.
        if (!quest.IsClaimable)
        {
            AudioManager.Play(sounds => sounds.quests.claimError);
            return;
        }

        quest.Claim();
        AudioManager.Play(sounds => sounds.quests.claim);
    }

    /// <summary>
    /// Rebinding to the same manager does nothing, so repeated refreshes don't subscribe twice.
    /// Null only detaches from the old one.
    /// </summary>
    private void BindProgressManager(SpecialEventProgressManager? progress)
    {
        if (_progress == progress)
            return;

        _progress?.OnQuestsChanged -= RefreshQuests;
        _progress = progress;
        _progress?.OnQuestsChanged += RefreshQuests;
    }

    private void ClearQuestCards()
    {
        // The quests can outlive their cards, and a handler left on one would keep its old card
        // alive and go on being called.
        foreach (var (quest, handler) in _questClaimHandlers)
            quest.OnClaim -= handler;

        _questClaimHandlers.Clear();
        Find("quests-grid").ClearChildren();
    }

    private void RebuildQuestCards()
    {
        // Clearing comes before the checks, so a missing template or manager leaves an empty grid
        // instead of old cards.
        ClearQuestCards();
        if (_questCardTemplate is null || _progress is null)
            return;

        foreach (var quest in _progress.activeQuests)
            SetUpQuestCard(Find("quests-grid").Add(_questCardTemplate.Build()), quest);
    }

    private void SetUpQuestCard(Element card, Quest quest)
    {
        // A cosmetic reward shows its own picture; the other types show the event's currency.
        var rewardIcon = quest.type.reward.rewardType == RewardType.Cosmetic ? quest.type.reward.GetIcon() : CurrencySprite;
        EventQuestGlow.StartGlowSpin(card);
        SetIcon(card.Find("quest-card-icon"), quest.type.icon);
        SetIcon(card.Find("quest-card-reward-icon"), rewardIcon);
        SetIcon(card.Find("quest-card-stamp"), _ownedStampIcon);
        UpdateQuestCard(card, quest);
        card.OnClick(() => ClaimQuest(quest));

        Action<Quest> handler = claimed => UpdateQuestCard(card, claimed);
        quest.OnClaim += handler;
        _questClaimHandlers.Add((quest, handler));
    }

    private void UpdateQuestCard(Element card, Quest quest)
    {
        // A card outside the tree is skipped, so SetUpQuestCard relies on the card having been
        // added to the grid before it is filled.
        if (!card.IsAttached)
            return;

        card.SetClass("is-completed", quest.data.finished);
        card.SetClass("is-claimed", quest.data.claimed);
        card.Enabled = !quest.data.claimed;
        card.Find<Label>("quest-card-progress").Text = ProgressText(quest);
        // Share is a fraction: 0.25 fills 25 percent of the bar.
        card.Find("quest-card-fill").Style.Width = Length.Percent(quest.Share * 100f);

        var amount = card.Find<Label>("quest-card-reward-amount");
        amount.SetClass("hidden", quest.type.reward.rewardType == RewardType.Cosmetic);
        amount.Text = quest.type.reward.rewardAmount.FormatNumber();

        var description = card.Find<Label>("quest-card-description");
        description.Text = quest.type.Description;
        UitkTextFit.Fit(description, QuestTextMinSize, QuestTextMaxSize);
    }

    /// <summary>
    /// Claimed is tested first, since a claimed quest may be finished as well. An unfinished one
    /// shows its count, such as 3/10.
    /// </summary>
    private string ProgressText(Quest quest) => quest.data switch
    {
        { claimed: true } => Localized(_keyQuestClaimed),
        { finished: true } => Localized(_keyQuestClickToClaim),
        _ => $"{quest.data.questProgress}/{quest.type.GetRequiredProgress()}",
    };
}
