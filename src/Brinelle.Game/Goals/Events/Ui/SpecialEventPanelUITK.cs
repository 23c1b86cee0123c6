/*
 * Runs the event window's opening and closing, its tabs and badges, and its subscriptions. The
 * active state of PanelRoot is the open flag: Show and Hide only switch it, and OnShown or OnFrame
 * then has ApplyOpenState display the root and render the event. OnShown binds the buttons and
 * sets up the shop before that first render. RenderEvent passes currentEvent on to the header, the
 * rewards and the quests, and does nothing while the window isn't shown or no event is set.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Shopping;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Goals.Ui;

/// <summary>The running event's window: its quests on one tab and its shop on the other.</summary>
public partial class SpecialEventPanelUITK : UitkPanel
{
    public const int DefaultSortingOrder = 14;

    /// <summary>An object below the window's own whose state says whether it is open; none for its own.</summary>
    [Authored, Optional] private SceneObject? _panelRoot;

    [Authored] private Picture? _rewardsTabIcon;
    [Authored] private Picture? _progressTabIcon;
    [Authored] private string _keyRewardsTitle = "ui_panels_event_rewards_title";
    [Authored] private string _keyQuestsTitle = "ui_panels_event_questspage_title";

    private bool _progressTabSelected;
    /// <summary>
    /// False from OnShown until the first render with an event, which then selects the progress
    /// tab. Later renders leave the player's tab alone.
    /// </summary>
    private bool _tabsInitialized;
    /// <summary>
    /// Set by the first render that has an event; the countdown doesn't run before it.
    /// </summary>
    private bool _initialized;
    /// <summary>
    /// The open state last applied. OnFrame compares it with IsOpen to notice that Show or Hide was
    /// called.
    /// </summary>
    private bool _isOpen;

    /// <summary>None until the window has been opened once.</summary>
    private static readonly SingleInstance<SpecialEventPanelUITK> Slot = new();

    public static SpecialEventPanelUITK? Instance => Slot.Current;

    public SpecialEventScriptableObject? currentEvent { get; private set; }

    public Picture? CurrencySprite => currentEvent?.eventCurrency;

    /// <summary>
    /// The assigned object is used only if the panel found above it is this one; with none
    /// assigned, or one under another panel, the window's own object serves.
    /// </summary>
    public SceneObject PanelRoot => _panelRoot?.GetInParents<SpecialEventPanelUITK>() == this ? _panelRoot! : Owner;

    public override bool IsOpen => PanelRoot.IsActiveSelf;

    protected override int? SortingOrder => DefaultSortingOrder;

    private static Stat? Purse => Player.Instance.OrNull()?.EventCurrency;

    public override void OpenAsPanel() => Show();

    public override void CloseAsPanel() => Hide();

    public void Show() => PanelRoot.SetActive(true);

    public void Hide() => PanelRoot.SetActive(false);

    public void Close() => PanelDoor.CloseAllOr(Hide);

    /// <summary>Shows an event; none shows the present one again.</summary>
    public void UpdataData(SpecialEventScriptableObject? specialEvent)
    {
        // OnLanguageSwitched passes the present event back in to have its texts written again in
        // the new language.
        currentEvent = specialEvent ?? currentEvent;
        RenderEvent();
    }

    /// <summary>
    /// Sets the classes of both tabs and pages on each call, so one pair is active and the other is
    /// not. Only a click passes byUser, so tabs chosen by code make no sound.
    /// </summary>
    public void SelectTab(bool progress, bool byUser = false)
    {
        _progressTabSelected = progress;
        Find("page-rewards").SetClass("is-active", !progress);
        Find("tab-rewards").SetClass("is-active", !progress);
        Find("page-progress").SetClass("is-active", progress);
        Find("tab-progress").SetClass("is-active", progress);
        // The badges depend on _progressTabSelected, so they are updated after it is set.
        UpdateBadges();
        if (byUser)
            AudioManager.Play(sounds => sounds.menuShared.tab);
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnShown()
    {
        BindButton("event-close", Close);
        BindButton("event-info-button", ShowInfo);
        BindButton("tab-rewards", () => SelectTab(progress: false, byUser: true));
        BindButton("tab-progress", () => SelectTab(progress: true, byUser: true));
        UitkPanelUtil.RegisterScrimClose(Find("event-scrim"), Find("event-window"), CloseFromScrim);
        SetUpShop();
        SetIcon(Find("event-timer-icon"), _timerIcon);
        SetIcon(Find("event-info-button"), _infoIcon);
        SetIcon(Find("tab-rewards-icon"), _rewardsTabIcon);
        SetIcon(Find("tab-progress-icon"), _progressTabIcon);
        WriteStaticTitles();
        FollowPurse();

        _tabsInitialized = false;
        // An event set earlier through UpdataData is kept; the progress manager is asked only when
        // there is none.
        currentEvent ??= SpecialEventProgressManager.Instance?.currentEvent;
        // Called directly, because _isOpen may still be true from an earlier showing, and OnFrame
        // would then see no change.
        ApplyOpenState();
    }

    protected override void OnHidden()
    {
        BindProgressManager(null);
        ClearQuestCards();
        // OnFrame stops moving the anchor once the window is hidden, so it is switched off here.
        // It is kept for the next showing and destroyed in OnDestroyed.
        _currencyAttractor.OrNull()?.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!IsShown)
            return;

        if (_isOpen != IsOpen)
            ApplyOpenState();
        // Runs while the window is closed too, as that is what switches the anchor off.
        MoveCurrencyAttractor();
        if (_initialized && _isOpen)
            CountDown(Time.RealDelta);
    }

    protected override void OnLanguageSwitched()
    {
        WriteStaticTitles();
        UpdataData(currentEvent);
    }

    protected override void OnDestroyed()
    {
        RemoveCurrencyAttractor();
        Slot.Release(this);
    }

    private static string Localized(string key) => key.Length == 0 ? "" : Localization.TextOrKey(key);

    /// <summary>
    /// A missing picture leaves the element's present background in place.
    /// </summary>
    private static void SetIcon(Element element, Picture? icon)
    {
        if (icon is not null)
            element.Style.BackgroundImage = icon;
    }

    /// <summary>
    /// Closing only hides the root. Opening renders the event again and returns to the progress
    /// tab, even if the rewards were open last, before the opening animation plays.
    /// </summary>
    private void ApplyOpenState()
    {
        _isOpen = IsOpen;
        Root.SetDisplayed(_isOpen);
        if (!_isOpen)
            return;

        RenderEvent();
        SelectTab(progress: true);
        UitkJuice.PopOpenWindow(Root);
    }

    private void RenderEvent()
    {
        if (!IsShown || currentEvent is not { } shown)
            return;

        _initialized = true;
        RenderHeader(shown);
        SetIcon(Find("rewards-well"), shown.rewardBackground);
        SetIcon(Find("progress-well-bg"), shown.rewardBackground);
        LoadRewards();
        // Comes after the rewards and ends by updating the badges of both tabs.
        RefreshQuests();
        if (!_tabsInitialized)
            SelectTab(progress: true);
        _tabsInitialized = true;
    }

    private void WriteStaticTitles()
    {
        Find<Label>("rewards-title").Text = Localized(_keyRewardsTitle);
        Find<Label>("progress-title").Text = Localized(_keyQuestsTitle);
    }

    private void CloseFromScrim()
    {
        AudioManager.Play(sounds => sounds.menuShared.panelClose);
        Hide();
        PanelDoor.Instance?.OnShowPanel();
    }

    private void FollowPurse()
    {
        // Both objects are captured so that hiding unsubscribes from the same ones, even if the
        // current instances have changed by then.
        var (purse, game) = (Purse, GameController.Instance.OrNull());
        purse?.OnValueChanged += OnEventCurrencyChanged;
        game?.onCannotAfford += OnCannotAfford;
        WhenHidden(() =>
        {
            purse?.OnValueChanged -= OnEventCurrencyChanged;
            game?.onCannotAfford -= OnCannotAfford;
        });
    }

    /// <summary>
    /// The tiles are not redrawn, since nothing on them depends on the balance.
    /// </summary>
    private void OnEventCurrencyChanged(int oldValue, int newValue)
    {
        UpdateCurrencyText();
        UpdateBadges();
        _picker?.Refresh();
    }

    private void OnCannotAfford(Currency currency)
    {
        if (currency == Currency.EVENT)
            UitkJuice.Deny(Find("event-currency"));
    }

    /// <summary>Each tab's badge points to something that waits on it while the other tab is shown.</summary>
    private void UpdateBadges()
    {
        // Having no progress manager, or one without a current event, counts as nothing to claim.
        var canClaim = _progress is { currentEvent: not null, HasClaimableQuest: true };
        Find("event-progress-badge").SetClass("hidden", !canClaim || _progressTabSelected);
        Find("event-rewards-badge").SetClass("hidden", !HasAffordableReward() || !_progressTabSelected);
    }
}
