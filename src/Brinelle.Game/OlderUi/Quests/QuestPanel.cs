/*
 * Builds the older quest window and keeps its countdown running. Opening the window, a change
 * reported by QuestSystem and an unlock all lead to Refresh, which empties the container and
 * creates the rows again, weekly before daily, with the upgrade button last. The same pass fills
 * the hot fish, while OnFrame renews the daily countdown about once a second.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Goals;
using Brinelle.Game.Goals.Ui;

namespace Brinelle.Game.OlderUi;

/// <summary>The older quest window: the week's and the day's quests, and the hot fish.</summary>
public sealed class QuestPanel : Component
{
    private const string CoinSprite = "<sprite=2>";

    public Template questUIObject = null!;
    public Template weeklyQuestUIObject = null!;
    public Template? upgradeButtonTemplate;
    public SceneObject questContainer = null!;
    public CanvasText? countDown;
    public CanvasText? hf_countDown;
    public CanvasText hf_fishName = null!;
    public CanvasText hf_percentage = null!;
    public CanvasText hf_oldPrice = null!;
    public CanvasText hf_newPrice = null!;
    public CanvasImage hf_image = null!;

    /// <summary>
    /// Real seconds since the daily countdown was last written.
    /// </summary>
    private float _updateTimer;

    private static QuestSystem Quests => QuestSystem.Instance;

    [NamedSurface]
    public static DateTime CalculateNextHotFishRefreshTime() => QuestTexts.NextHotFishChange;

    public void Refresh()
    {
        questContainer.DestroyChildren();
        Quests.activeWeeklyQuests.ForEach(quest => AddRow(weeklyQuestUIObject, quest));
        Quests.activeDailyQuests.ForEach(quest => AddRow(questUIObject, quest));
        UpdateHotFish();
        // The button sits among the rows and goes with them on each refresh; it is made again only
        // while an upgrade is left.
        if (Quests.NextUpgrade is not null)
            upgradeButtonTemplate?.Create(questContainer).SetActive(true);
    }

    [NamedSurface]
    public void UnlockQuest()
    {
        // The upgrade comes first, so that Refresh sees the state after it.
        Quests.QuestLevelUpgrade();
        Refresh();
    }

    public void UpdateHotFish()
    {
        hf_countDown?.Text =
            QuestTexts.HotFishCountdown("ui_quest_countdown_refresh", "ui_quest_countdown_days", "ui_quest_countdown_hours");
        // With no hot fish, its texts and picture keep their former values; the countdown above
        // does not depend on one.
        if (GameController.Instance.GetHotFish() is not { } species)
            return;

        var multiplier = GameController.Instance.GetHotFishMultiplier(species);
        hf_fishName.Text = species.Name;
        hf_percentage.Text = QuestTexts.Percentage(multiplier);
        hf_oldPrice.Text = CoinSprite + QuestTexts.Price(species);
        hf_newPrice.Text = CoinSprite + QuestTexts.Price(species, multiplier);
        hf_image.Picture = species.icon;
    }

    protected override void OnEnabled()
    {
        Refresh();
        // Written at once, or the old countdown would stand for up to a second after opening.
        UpdateCountdown();
    }

    protected override void OnStarted() => Quests.OnChange += Refresh;

    protected override void OnFrame()
    {
        // At 0.25 seconds a frame, the text is written on every fourth frame.
        _updateTimer += Time.RealDelta;
        if (_updateTimer >= 1f)
            UpdateCountdown();
    }

    private void UpdateCountdown()
    {
        // Reset here and not in OnFrame, so that opening the window starts a full second too.
        _updateTimer = 0f;
        countDown?.Text = QuestTexts.DailyCountdown("ui_quest_countdown_newin");
    }

    private void AddRow(Template template, Quest quest)
    {
        var row = template.Create<QuestUIObject>(questContainer);
        row.SetData(quest);
        row.Owner.SetActive(true);
    }
}
