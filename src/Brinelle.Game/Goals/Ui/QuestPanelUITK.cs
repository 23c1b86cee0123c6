/*
 * Runs the quest window from opening to closing. OnShown wires the buttons, listens to the quest
 * system and writes everything once through OnLanguageSwitched; from then on OnChange leads to
 * Refresh, which rebuilds the rows, the hot fish card and the unlock button, while a timer renews
 * the daily countdown. OnHidden ends the listening and drops the rows, so nothing of the list
 * outlives a closing.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Goals.Ui;

/// <summary>The quest window: this week's and today's quests, the hot fish, and the way to the daily gifts.</summary>
public partial class QuestPanelUITK : UitkPanel
{
    public const int DefaultSortingOrder = 12;

    /// <summary>
    /// One second, the smallest step that the countdown's clock shows.
    /// </summary>
    private const long CountdownMs = 1000;

    [Authored, Optional] private SceneObject? _panelRoot;
    [Authored, Optional] private SceneObject? _dailyRewardsPanel;
    [Authored] private string _keyTitle = "ui_hud_button_quests";
    [Authored] private string _keyDailyRewards = "ui_delayrewards_title";
    [Authored] private string _keyUnlockQuest = "ui_unlock_quest";
    [Authored] private string _keyCountdownNewIn = "ui_quest_countdown_newin";

    public override bool IsOpen => PanelRoot.IsActiveSelf;

    protected override int? SortingOrder => DefaultSortingOrder;

    private static QuestSystem? Quests => QuestSystem.Instance.OrNull();

    /// <summary>
    /// The authored root counts only if it lies within this panel's owner; if it is unset or
    /// elsewhere, the owner itself is switched on and off.
    /// </summary>
    private SceneObject PanelRoot => _panelRoot?.IsWithin(Owner) == true ? _panelRoot : Owner;

    public override void OpenAsPanel() => Show();

    public override void CloseAsPanel() => Hide();

    public void Show() => PanelRoot.SetActive(true);

    public void Hide() => PanelRoot.SetActive(false);

    /// <summary>
    /// Unlike Hide, this goes through PanelDoor, with Hide as the fallback. CloseFromScrim hides
    /// this window directly, plays the sound itself and then notifies the door.
    /// </summary>
    public void Close() => PanelDoor.CloseAllOr(Hide);

    public void CloseFromScrim()
    {
        AudioManager.Play(sounds => sounds.menuShared.panelClose);
        Hide();
        PanelDoor.Instance?.OnShowPanel();
    }

    public void Refresh()
    {
        RebuildRows();
        RefreshHotFish();
        RefreshUnlockButton();
    }

    /// <summary>A bought level comes back as a change of the quests.</summary>
    public void UnlockQuest() => Quests?.QuestLevelUpgrade();

    /// <summary>
    /// The authored panel wins over the manager's; with neither, the click does nothing.
    /// </summary>
    public void OpenDailyRewards() => (_dailyRewardsPanel ?? DailyRewardsManager.Instance?.Panel)?.SetActive(true);

    protected override void OnShown()
    {
        BindButton("quest-close", Close);
        BindButton("quest-unlock", UnlockQuest);
        BindButton("daily-rewards-button", OpenDailyRewards);
        UitkPanelUtil.RegisterScrimClose(Find("quest-scrim"), Find("quest-window"), CloseFromScrim);
        Quests?.OnChange += Refresh;
        // This is also the first fill: it ends in Refresh, so the rows exist before the window
        // pops open.
        OnLanguageSwitched();
        Root.Every(CountdownMs, UpdateCountdown);
        UitkJuice.PopOpenWindow(Root);
    }

    protected override void OnHidden()
    {
        // Pairs with the subscription in OnShown; left out, each reopening would add another
        // Refresh per change.
        Quests?.OnChange -= Refresh;
        ClearRows();
    }

    protected override void OnLanguageSwitched()
    {
        Find<Label>("quest-title").Text = Localization.Text(_keyTitle);
        var gifts = Find<Button>("daily-rewards-button");
        gifts.Text = Localization.Text(_keyDailyRewards);
        UitkTextFit.Fit(gifts, PlatformProfile.IsMobile ? 18f : 12f, PlatformProfile.IsMobile ? 34.7f : 22f);
        WriteHotFishLabels();
        UpdateCountdown();
        // Rows and the unlock button hold localized text too, so they are rewritten as well as the
        // fixed labels.
        Refresh();
    }

    /// <summary>These tooltips have no title: their "#" is a line break.</summary>
    private static string TooltipText(string key) => Localization.Text(key).Replace('#', '\n');

    private void UpdateCountdown() => Find<Label>("quest-countdown").Text = QuestTexts.DailyCountdown(_keyCountdownNewIn);

    private void RefreshUnlockButton()
    {
        var button = Find<Button>("quest-unlock");
        // With no further upgrade, or no quest system, the button is hidden and its text left
        // alone.
        button.SetDisplayed(Quests?.NextUpgrade is not null);
        if (Quests?.NextUpgrade is { } upgrade)
            button.Text = Localization.Text(_keyUnlockQuest, $"{upgrade.moneyCost}");
    }
}
