/*
 * Fills the quest window's hot fish card with a species whose price is multiplied until the next
 * weekly change. WriteHotFishLabels sets what depends on the language and the authored icons, and
 * RefreshHotFish what depends on the current species; a language switch runs both, a change of the
 * quests only the second.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Goals.Ui;

public partial class QuestPanelUITK
{
    [Authored] private Picture? _moneyIcon;
    [Authored] private float _hotFishWaveAmplitude = 1f / 3f;
    [Authored] private string _keyCountdownRefresh = "ui_quest_countdown_refresh";
    [Authored] private string _keyCountdownDays = "ui_quest_countdown_days";
    [Authored] private string _keyCountdownHours = "ui_quest_countdown_hours";
    [Authored] private string _keyHotFishTitle = "ui_panels_quests_hotfish_title";
    [Authored] private string _keyHotFishSellingFor = "ui_panels_quests_hotfish_sellingfor";
    [Authored] private string _keyHotFishTooltip = "ui_hotfish_tooltip";

    private void WriteHotFishLabels()
    {
        // Invariant formatting keeps a point as the decimal mark, so a third is passed to the
        // title as 0.33333334 in every culture.
        var amplitude = _hotFishWaveAmplitude.ToString(CultureInfo.InvariantCulture);
        Find<BrAnimatedText>("hotfish-title").text = Localization.Text(_keyHotFishTitle, amplitude);
        var sellingFor = Find<Label>("hotfish-sellingfor");
        sellingFor.Text = Localization.Text(_keyHotFishSellingFor);
        UitkTextFit.Fit(sellingFor, min: 15f, max: 28.38f, fallbackWidth: 202f, fallbackHeight: 50f);
        Find("hotfish-card").Tooltip = TooltipText(_keyHotFishTooltip);
        Find("hotfish-old-price-icon").Style.BackgroundImage = _moneyIcon;
        Find("hotfish-new-price-icon").Style.BackgroundImage = _moneyIcon;
    }

    private void RefreshHotFish()
    {
        var species = GameController.Instance.GetHotFish();
        // Without a hot fish the card is hidden and its old texts stay in it unseen.
        Find("hotfish-card").SetDisplayed(species is not null);
        if (species is null)
            return;

        // Each price is rounded once, after all factors: 7 at a shop share of 0.2 shows 1, and
        // with a multiplier of 1.5 it shows 2, beside "150%".
        var multiplier = GameController.Instance.GetHotFishMultiplier(species);
        Find<Label>("hotfish-name").Text = species.Name;
        Find<Label>("hotfish-percentage").Text = QuestTexts.Percentage(multiplier);
        Find<Label>("hotfish-old-price").Text = QuestTexts.Price(species);
        Find<Label>("hotfish-new-price").Text = QuestTexts.Price(species, multiplier);
        // Written only on a refresh; the panel's one-second tick renews the daily countdown alone.
        Find<Label>("hotfish-countdown").Text =
            QuestTexts.HotFishCountdown(_keyCountdownRefresh, _keyCountdownDays, _keyCountdownHours);
        Find("hotfish-icon").Style.BackgroundImage = species.icon;
        Find("hotfish-glow").Style.BackgroundImage = _completionGlowIcon;
    }
}
