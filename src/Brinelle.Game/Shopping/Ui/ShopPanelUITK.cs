/*
 * Opens and closes the shop window, switches between the coin and the shell shop and their tabs,
 * and ties the window to the events that change what it shows. ShowShop sets the mode first and
 * then selects a tab, and SelectTab ends in RefreshAll, which redraws the cards. OnShown looks up
 * and binds the layout's elements before it subscribes and refreshes, because the later steps use
 * those lookups. Whether a tab belongs to the shell shop is read from its name alone.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Shopping.Ui;

/// <summary>The shop's window: tabs of cards for coins or for shells, beside a pane for the selected offer.</summary>
public partial class ShopPanelUITK : UitkPanel
{
    public const int DefaultSortingOrder = 12;

    private const string DefaultTab = "Default";
    private const string FirstShellTab = "ShellFishing";
    private const string EndGameTab = "EndGame";
    /// <summary>
    /// In seconds: the info frame has its floating class for one such span and lacks it for the
    /// next.
    /// </summary>
    private const double FloatHalfPeriod = 1.0;

    /// <summary>What each tab is called in the layout's names.</summary>
    private static readonly Dictionary<string, string> TabElements = new(StringComparer.OrdinalIgnoreCase)
    {
        [DefaultTab] = "default",
        ["Decorations"] = "decorations",
        ["Tools"] = "tools",
        ["Fishing"] = "fishing",
        [EndGameTab] = "endgame",
        [FirstShellTab] = "shellfishing",
        ["ShellDecorations"] = "shelldecorations",
    };

    private readonly Dictionary<string, Element> _pages = [];
    private readonly Dictionary<string, Button> _tabs = [];

    [Authored] private int _endGameRequiredLevel = 30;

    private bool _shellMode;
    private string _activeTab = DefaultTab;

    public override bool IsOpen => Owner.IsActiveSelf;

    /// <summary>
    /// Without a game controller the level counts as 0. A player at exactly the required level gets
    /// in.
    /// </summary>
    public bool IsEndGameLocked => (Game?.levelingManager.CurrentLevel ?? 0) < _endGameRequiredLevel;

    protected override int? SortingOrder => DefaultSortingOrder;

    private static Shop? Model => Shop.Instance.OrNull();

    private static GameController? Game => GameController.Instance.OrNull();

    public override void OpenAsPanel() => Open();

    public override void CloseAsPanel() => Close();

    /// <summary>
    /// Whatever tab was active before, the window opens on the default tab of the coin shop. The
    /// object is switched on first because RefreshAll does nothing while the panel is not shown.
    /// </summary>
    public void Open()
    {
        Owner.SetActive(true);
        Model?.BeginShopSession();
        ShowCoinShop();
    }

    public void Close()
    {
        ClearSelection();
        Owner.SetActive(false);
        // Called on the type, not on Model, so the session is ended even when no shop instance is
        // left.
        Shop.EndShopSession();
    }

    public void ShowCoinShop() => ShowShop(shells: false, DefaultTab);

    public void ShowShellShop() => ShowShop(shells: true, FirstShellTab);

    public void SetShellMode(bool shells)
    {
        _shellMode = shells;
        Find("shop-coin-tab").SetClass("is-selected", !shells);
        Find("shop-shell-tab").SetClass("is-selected", shells);
        // Tabs with the "hidden" class are left out, or switching the mode would bring them onto
        // the screen.
        foreach (var (name, tab) in _tabs.Where(entry => !entry.Value.HasClass("hidden")))
            tab.SetDisplayed(IsShellTab(name) == shells);

        UpdateCurrencyReadout(shells);
        ApplyOnlineState();
    }

    public void SelectTab(string tabName)
    {
        // Must come first: IsActiveTab below and the currency readout in RefreshAll both go by it.
        _activeTab = tabName;
        ClearSelection();
        foreach (var (name, page) in _pages)
            page.SetDisplayed(IsActiveTab(name));
        foreach (var (name, tab) in _tabs)
            tab.SetClass("is-selected", IsActiveTab(name));

        // Coin tabs are searched before shell tabs and the last match wins. Without a shop or a
        // match, selectedTab keeps its value.
        if (Model?.shopTabs.Concat(Model.shellShopTabs).LastOrDefault(tab => IsActiveTab(tab.name)) is { } chosen)
            Model.selectedTab = chosen;

        AudioManager.Play(sounds => sounds.shop.select);
        RefreshAll();
    }

    /// <summary>
    /// The level lock is checked here and not in SelectTab, so code that calls SelectTab directly
    /// passes it by. A locked tab only brings up the dialog, and the active tab stays as it is.
    /// </summary>
    public void OnTabClicked(string tabName)
    {
        if (tabName != EndGameTab || !IsEndGameLocked)
        {
            SelectTab(tabName);
            return;
        }

        var level = $"{_endGameRequiredLevel}";
        PanelDoor.Instance?.ShowDialog(
            Localization.Text("ui_shop_item_levelrequired", level), Localization.Text("ui_shop_endgame_locked", level));
    }

    protected override void OnShown()
    {
        BindButton("shop-close", Close);
        BindButton("shop-coin-tab", ShowCoinShop);
        BindButton("shop-shell-tab", ShowShellShop);
        UitkPanelUtil.RegisterScrimClose(Find("shop-scrim"), Find("shop-window"), CloseFromScrim);
        // Tabs and sections are set up before RefreshAll, which indexes the end-game tab and draws
        // only into grids already collected.
        SetUpTabs();
        SetUpSections();
        SetUpInfoPane();
        FloatInfoFrame();
        Subscribe();
        RefreshAll();
        if (PlatformProfile.IsMobile)
            HudDoor.Bar?.SetCurrenciesVisible(false);
        UitkJuice.PopOpenWindow(Root);
    }

    /// <summary>
    /// Runs on every platform, although only mobile hides the currencies in OnShown.
    /// </summary>
    protected override void OnHidden() => HudDoor.Bar?.SetCurrenciesVisible(true);

    /// <summary>
    /// Selecting the same tab again redraws its cards in the new language. It also clears the
    /// selection and plays the select sound.
    /// </summary>
    protected override void OnLanguageSwitched() => SelectTab(_activeTab);

    private static bool IsShellTab(string name) => name.StartsWith("Shell", StringComparison.OrdinalIgnoreCase);

    private bool IsActiveTab(string name) => string.Equals(name, _activeTab, StringComparison.OrdinalIgnoreCase);

    private void ShowShop(bool shells, string firstTab)
    {
        SetShellMode(shells);
        SelectTab(firstTab);
        // Raised at each switch between coins and shells, not just when the window opens.
        Model?.OnOpen?.Invoke();
    }

    private void CloseFromScrim()
    {
        AudioManager.Play(sounds => sounds.menuShared.panelClose);
        Close();
        PanelDoor.Instance?.OnShowPanel();
    }

    private void SetUpTabs()
    {
        foreach (var (name, element) in TabElements)
        {
            _pages[name] = Find("shop-page-" + element);
            // The loop variable is new in each round, so each handler keeps its own tab's name.
            // These names are the keys of TabElements, which is why OnTabClicked can compare them
            // by exact case.
            _tabs[name] = BindButton("shop-tab-" + element, () => OnTabClicked(name));
        }
    }

    private void UpdateTabLocks()
    {
        _tabs[EndGameTab].SetClass("is-locked", IsEndGameLocked);
        Find<Label>("shop-tab-endgame-lock-level").Text = $"{_endGameRequiredLevel}";
    }

    private void FloatInfoFrame()
    {
        var frame = Find("shop-item-info-frame");
        var start = Time.RealNowPrecise;
        // Measured from the moment of showing: 0.4 s has the class, 1.3 s does not, and 2.1 s
        // leaves a remainder of 0.1 and has it again.
        frame.Every(UitkJuice.TickMs, () =>
            frame.SetClass("is-float", (Time.RealNowPrecise - start) % (2 * FloatHalfPeriod) < FloatHalfPeriod));
    }

    private void Subscribe()
    {
        // Held in locals so that hiding unsubscribes from the very objects subscribed to, even if
        // an Instance has changed or gone by then. Those that are null now are skipped both times.
        var (shop, game, session) = (Model, Game, ServerAuthManager.Instance.OrNull());
        var (coins, shells) = (Player.Instance.OrNull()?.Money, Player.Instance.OrNull()?.Shells);
        shop?.OnItemBought += OnItemBought;
        coins?.OnValueChanged += OnCurrencyChanged;
        shells?.OnValueChanged += OnCurrencyChanged;
        session?.OnLoggedInChanged += OnLoggedInChanged;
        game?.onCannotAfford += OnCannotAfford;
        WhenHidden(() =>
        {
            shop?.OnItemBought -= OnItemBought;
            coins?.OnValueChanged -= OnCurrencyChanged;
            shells?.OnValueChanged -= OnCurrencyChanged;
            session?.OnLoggedInChanged -= OnLoggedInChanged;
            game?.onCannotAfford -= OnCannotAfford;
        });
    }
}
