/*
 * Fills the title, countdown, balance and info badge of an event, and keeps an anchor on the
 * particle canvas as the target for flying currency. RenderHeader stores the balance's icon in
 * _currencyIcon, and MoveCurrencyAttractor reads its screen place frame by frame to move the
 * anchor. CountDown gathers frame time and has UpdateEventTimer rewrite the remaining time,
 * measured to the end that EffectiveEnd picks. RenderHeader and ShowInfo share one save key, which
 * keeps the badge hidden once the info was opened.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Effects;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Goals.Ui;

// What both tabs share: the title, the countdown, the info button and the balance.
public partial class SpecialEventPanelUITK
{
    private const float TitleMinSize = 20f;

    [Authored] private Picture? _timerIcon;
    [Authored] private Picture? _infoIcon;
    [Authored] private string _keyEventNamePrefix = SpecialEventScriptableObject.NameKeyPrefix;
    [Authored] private string _keyEventDescPrefix = SpecialEventScriptableObject.DescriptionKeyPrefix;
    [Authored] private string _keyDays = "ui_specialevent_days";
    [Authored] private string _keyHours = "ui_specialevent_hours";
    [Authored] private string _keyMinutes = "ui_specialevent_minutes";
    [Authored] private string _keySeconds = "ui_specialevent_seconds";

    private float _updateTimer;
    private Element? _currencyIcon;
    private CanvasRect? _currencyAttractor;
    private CanvasRoot? _particleCanvas;

    public void UpdateCurrencyText()
    {
        if (IsShown && Purse is { } purse)
            Find<Label>("event-currency-amount").Text = purse.CurrentValue.FormatNumber();
    }

    /// <summary>
    /// The manager's end time wins over the asset's; no manager, no end or DateTime.MinValue falls
    /// back to the asset.
    /// </summary>
    private static DateTime EffectiveEnd(SpecialEventScriptableObject shown) =>
        SpecialEventManager.Instance?.CurrentEventEnd is { } end && end != DateTime.MinValue ? end : shown.endTime;

    /// <summary>
    /// The start year is part of the key, so an event that returns under the same name in another
    /// year shows its badge again, while two runs in one year share the flag.
    /// </summary>
    private static string InfoSeenKey(SpecialEventScriptableObject shown) =>
        $"EventTutorialDismissed_{shown.eventName}_{shown.startTime.Year}";

    private void RenderHeader(SpecialEventScriptableObject shown)
    {
        var title = Find<Label>("event-title");
        title.Text = Localized(_keyEventNamePrefix + shown.eventName);
        UitkTextFit.Fit(title, TitleMinSize, PlatformProfile.IsMobile ? 50f : 40f);
        _currencyIcon = Find("event-currency-icon");
        SetIcon(_currencyIcon, shown.eventCurrency);
        SetIcon(Find("event-title-banner"), shown.titleBanner);
        UpdateCurrencyText();
        UpdateEventTimer();
        if (SaveSystem.Instance.OrNull() is { } saves)
            Find("event-tutorial-badge").SetClass("hidden", saves.Get(InfoSeenKey(shown), false));
    }

    /// <summary>
    /// Frames of 0.4 seconds add up to 0.4, 0.8 and 1.2, and the third rewrites the text. The
    /// leftover 0.2 is dropped without causing drift, because the text comes from the clock and not
    /// from this sum.
    /// </summary>
    private void CountDown(float seconds)
    {
        _updateTimer += seconds;
        if (_updateTimer < 1f)
            return;

        _updateTimer = 0f;
        UpdateEventTimer();
    }

    private void UpdateEventTimer()
    {
        var left = currentEvent is null ? TimeSpan.Zero : EffectiveEnd(currentEvent) - GameClock.Now;
        // With no event or no time left, the label keeps its last text.
        if (left <= TimeSpan.Zero)
            return;

        // Shows just the largest unit that isn't zero, cut down to a whole number: 1 day and 23
        // hours gives 1 with the days word, 59 minutes and 30 seconds gives 59 with the minutes
        // word.
        var (number, unit) = left switch
        {
            { Days: > 0 } => (left.Days, _keyDays),
            { Hours: > 0 } => (left.Hours, _keyHours),
            { Minutes: > 0 } => (left.Minutes, _keyMinutes),
            _ => (left.Seconds, _keySeconds),
        };
        Find<Label>("event-timer").Text = $"{number} {Localized(unit)}";
    }

    private void ShowInfo()
    {
        if (currentEvent is not { } shown)
            return;

        PanelDoor.Instance?.ShowDialog(
            Localized(_keyEventNamePrefix + shown.eventName), Localized(_keyEventDescPrefix + shown.eventName));
        // Hides the badge at once; the saved flag keeps it hidden when RenderHeader runs again.
        Find("event-tutorial-badge").AddClass("hidden");
        SaveSystem.Instance.OrNull()?.Save(InfoSeenKey(shown), true);
    }

    /// <summary>Earned currency flies to a canvas rectangle, so an unseen one is kept on top of the balance's icon.</summary>
    private void MoveCurrencyAttractor()
    {
        // A width of 0 stands for "not visible": no anchor is made then, and an existing one is
        // switched off below.
        var icon = _isOpen ? UitkScreenUtils.ElementScreenRect(_currencyIcon) : Rect.Zero;
        if (icon.Width > 0f && _currencyAttractor.IsGone())
            CreateCurrencyAttractor();
        if (_currencyAttractor.OrNull() is not { } anchor || _particleCanvas is null)
            return;

        anchor.Owner.SetActive(icon.Width > 0f);
        // The icon's centre is in screen coordinates, while the anchor's position is local to the
        // particle canvas.
        anchor.Position = _particleCanvas.Rect.ScreenToLocal(icon.Center);
    }

    /// <summary>
    /// Leaves everything unset when there is no particle manager or canvas, so
    /// MoveCurrencyAttractor tries again on a later frame while the icon is visible.
    /// </summary>
    private void CreateCurrencyAttractor()
    {
        var particles = UIParticleManager.Instance.OrNull();
        _particleCanvas = particles?.Owner.GetInParents<CanvasRoot>();
        if (_particleCanvas is null)
            return;

        var anchor = new SceneObject("UitkAnchor_EventPanelCurrency", _particleCanvas.Owner);
        _currencyAttractor = anchor.Add<CanvasRect>(rect => rect.Size = Vector2.Zero);
        particles?.SetEventCurrencyAttractorOverride(_currencyAttractor);
    }

    private void RemoveCurrencyAttractor()
    {
        if (_currencyAttractor.OrNull() is not { } anchor)
            return;

        // The override is cleared before the anchor is destroyed, so the particle manager isn't
        // left with a destroyed target.
        UIParticleManager.Instance.OrNull()?.SetEventCurrencyAttractorOverride(null);
        anchor.Owner.Destroy();
    }
}
