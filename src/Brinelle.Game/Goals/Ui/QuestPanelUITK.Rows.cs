/*
 * Builds a clickable row for each active quest and keeps it in step with that quest. RebuildRows
 * drops the old rows and lets AddRow clone, fill and wire the new ones; after that, a quest's
 * OnClaim leads to UpdateRowOf, which repaints the one row and has Reorder sort the list on
 * screen. The pairs in _rowsInOrder tie quests to rows, and ClearRows needs them to detach the
 * handlers.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Goals.Ui;

public partial class QuestPanelUITK
{
    /// <summary>
    /// Holds the order of adding, not of display, since Reorder moves only the elements. A row that
    /// Collect takes off the screen keeps its entry and its handler until ClearRows.
    /// </summary>
    private readonly List<(Quest Quest, Element Row)> _rowsInOrder = [];

    [Authored] private UiLayout? _rowTemplate;
    [Authored] private Picture? _dailyIcon;
    [Authored] private Picture? _weeklyIcon;
    [Authored] private Picture? _defaultRewardIcon;
    [Authored] private Picture? _xpIcon;
    [Authored] private Picture? _completionGlowIcon;
    [Authored] private Picture? _claimedStampIcon;
    [Authored] private string _keyDailyQuestTooltip = "ui_questuiobject_dailyquest";
    [Authored] private string _keyWeeklyQuestTooltip = "ui_questuiobject_weeklyquest";
    [Authored] private string _keyProgressClaimed = "ui_questobject_claimed";
    [Authored] private string _keyProgressCompleted = "ui_questobject_clicktoclaim";
    [Authored] private string _keyProgressCompletedMobile = "ui_questobject_taptoclaim";
    [Authored] private string _keyRewardMoney = "ui_hud_playerinfo_money";
    [Authored] private string _keyRewardShells = "ui_hud_playerinfo_shells";

    private void ClearRows()
    {
        foreach (var (quest, row) in _rowsInOrder)
        {
            // Without this, each rebuild would leave one more handler on a quest that is still
            // active.
            quest.OnClaim -= UpdateRowOf;
            row.RemoveFromParent();
        }

        _rowsInOrder.Clear();
    }

    private void RebuildRows()
    {
        // Clearing comes before the check, so a missing quest system leaves an empty list and not
        // outdated rows.
        ClearRows();
        if (Quests is null || _rowTemplate is null)
            return;

        Quests.activeWeeklyQuests.ForEach(quest => AddRow(_rowTemplate, quest, isWeekly: true));
        Quests.activeDailyQuests.ForEach(quest => AddRow(_rowTemplate, quest, isWeekly: false));
    }

    private void AddRow(UiLayout template, Quest quest, bool isWeekly)
    {
        var row = Find("quest-list").Add(template.Clone().Find("quest-row"));
        row.SetClass("quest-row--weekly", isWeekly);
        row.Tooltip = TooltipText(isWeekly ? _keyWeeklyQuestTooltip : _keyDailyQuestTooltip);
        row.Find("quest-row-icon").Style.BackgroundImage = isWeekly ? _weeklyIcon : _dailyIcon;
        row.Find("quest-row-glow").Style.BackgroundImage = _completionGlowIcon;
        row.Find("quest-row-stamp").Style.BackgroundImage = _claimedStampIcon;
        row.Find("quest-row-xp-icon").Style.BackgroundImage = _xpIcon;
        row.Find("quest-row-reward").Tooltip =
            QuestTexts.RewardNameKey(quest, _keyRewardMoney, _keyRewardShells) is { } key ? TooltipText(key) : null;
        row.OnClick(() => Collect(quest, row));
        QuestRowGlow.Start(row, quest);

        // The pair must be listed before UpdateRowOf runs, because that method finds the row
        // through the list and would otherwise leave the new row unpainted.
        _rowsInOrder.Add((quest, row));
        quest.OnClaim += UpdateRowOf;
        UpdateRowOf(quest);
    }

    private void UpdateRowOf(Quest quest)
    {
        // For an unknown quest Find gives a default pair whose Row is null, and a row removed by
        // Collect has no parent; both fail the pattern and nothing is painted.
        if (_rowsInOrder.Find(entry => entry.Quest == quest).Row is not { Parent: not null } row)
            return;

        row.SetClass("is-completed", quest.data.finished);
        row.SetClass("is-claimed", quest.data.claimed);
        row.Enabled = !quest.data.claimed;
        var description = row.Find<Label>("quest-row-description");
        description.Text = quest.type.Description;
        UitkTextFit.Fit(description, PlatformProfile.IsMobile ? 18.43f : 12.8f, PlatformProfile.IsMobile ? 27.65f : 17.6f);
        row.Find<Label>("quest-row-progress").Text = ProgressText(quest);
        // The share is a fraction: 0.25 fills a quarter of the bar.
        row.Find("quest-row-fill").Style.Width = Length.Percent(quest.Share * 100f);
        row.Find("quest-row-reward-icon").Style.BackgroundImage = quest.RewardIcon ?? _defaultRewardIcon;
        row.Find<Label>("quest-row-reward-amount").Text = "x" + quest.DisplayRewardAmount;
        row.Find<Label>("quest-row-xp-amount").Text = "x" + quest.type.reward.xpRewardAmount;
        Reorder();
    }

    /// <summary>
    /// Claimed is tested before finished, so a quest with both flags set reads as claimed and no
    /// longer asks for a click.
    /// </summary>
    private string ProgressText(Quest quest) => quest.data switch
    {
        { claimed: true } => Localization.Text(_keyProgressClaimed),
        { finished: true } => Localization.Text(PlatformProfile.IsMobile ? _keyProgressCompletedMobile : _keyProgressCompleted),
        _ => QuestTexts.Progress(quest),
    };

    /// <summary>What can be claimed comes first, what has been claimed last.</summary>
    private void Reorder()
    {
        // Each row is moved behind the ones before it, so the last one moved ends last. Ranks are
        // 0 for claimable, 1 for running and 2 for claimed; the sort is stable, so equals keep the
        // order of adding. Running A, claimed B and finished C end as C, A, B.
        foreach (var (_, row) in _rowsInOrder.OrderBy(entry => entry.Quest.data.claimed ? 2 : entry.Quest.data.finished ? 0 : 1))
            row.BringToFront();
    }

    private void Collect(Quest quest, Element row)
    {
        // An unfinished quest can still be clicked, but gets only the error sound.
        if (!quest.data.finished)
        {
            AudioManager.Play(sounds => sounds.quests.claimError);
            return;
        }

        quest.Claim();
        // An event quest's row leaves at once, while other rows stay and show their claimed state.
        if (quest.type.isEventQuest)
            row.RemoveFromParent();

        AudioManager.Play(sounds => sounds.quests.claim);
    }
}
