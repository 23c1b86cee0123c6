/*
 * Drives what the canvas shop shows: the coin or the shell half, the selected tab and the matching
 * balance. Opening and switching both lead to ShowHalf, which sets _showingShellShop for
 * UpdateCurrencyDisplay to read and then selects the half's first tab. StartOlderView hooks the
 * view to the game's events, and ReleaseOlderView takes the named handlers off again. The currency
 * listeners hang on the loaded player's stats, so they are put on anew each time a player is
 * initialized.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Shopping;

// The older canvas shop: its two halves, their tabs and the balance. A step whose widget is unassigned does nothing.
public partial class Shop
{
    private const string SelectedFlag = "selected";

    [Optional] public IShopOfferPane? shopItemInfo;
    [Optional] public SceneObject? coinShopUI;
    [Optional] public SceneObject? shellShopUI;
    [Optional] public Animator? coinShopVerticalTab;
    [Optional] public Animator? shellShopVerticalTab;
    [Optional] public IShopTabs? horizontalTabManager;
    [Optional] public CanvasImage? coinIcon;
    [Optional] public CanvasImage? shellIcon;
    [Optional] public CanvasText? currencyText;
    [Optional] public CanvasParticles? buyEffect;
    [Optional] public CanvasParticles? buyEffectDeco;
    [Optional] public CanvasParticles? buyEffectCosmetic;

    private bool _showingShellShop;
    private bool _subscribedToCurrencyChanges;

    private IEnumerable<ShopTab> AllTabs => shopTabs.Concat(shellShopTabs);

    [NamedSurface]
    public void Open()
    {
        shopObject?.SetActive(true);
        BeginShopSession();
        Refresh();
        ShowCoinShop();
    }

    public void Close()
    {
        // Comes before the check of the root, so that the aquarium gets its input back even when
        // no root is assigned.
        EndShopSession();
        if (shopObject is null)
            return;

        DeselectAllTabs();
        shopItemInfo?.ResetData();
        shopObject.SetActive(false);
    }

    public void ShowCoinShop() => ShowHalf(shells: false);

    [NamedSurface]
    public void ShowShellShop() => ShowHalf(shells: true);

    public void UpdateShellShopAvailability(bool signedIn)
    {
        shellShopVerticalTab?.Owner.SetActive(signedIn);
        if (signedIn)
            return;

        shellShopUI?.SetActive(false);
        // A player who is signed out while looking at shells would be left with an empty shop, so
        // the coin half takes over.
        if (_showingShellShop)
            ShowCoinShop();
    }

    public void SelectTab(ShopTab tab, Action? onFinish = null)
    {
        // Clears the tabs of both halves, so that a tab of the half just left does not stay
        // marked.
        DeselectAllTabs();
        selectedTab = tab;
        MarkTab(tab, selected: true);
        onFinish?.Invoke();
        AudioManager.Play(sounds => sounds.shop.tab);
    }

    public void DeselectAllTabs()
    {
        foreach (var tab in AllTabs)
            MarkTab(tab, selected: false);
    }

    public void UpdateCurrencyDisplay()
    {
        coinIcon?.Owner.SetActive(!_showingShellShop);
        shellIcon?.Owner.SetActive(_showingShellShop);
        // Without a player the old text stays; a player whose stat is missing empties it.
        if (Player.Instance.OrNull() is { } player)
            currencyText?.Text = (_showingShellShop ? player.Shells : player.Money)?.CurrentValue.FormatNumber() ?? "";
    }

    public void SubscribeToCurrencyChanges()
    {
        // The flag keeps a second call from listening twice. It stays false while the player or
        // either stat is missing, so a later call can still do the work.
        if (_subscribedToCurrencyChanges || Player.Instance.OrNull() is not { Money: { } money, Shells: { } shells })
            return;

        money.OnValueChanged += (_, _) => UpdateCurrencyDisplay();
        shells.OnValueChanged += (_, _) => UpdateCurrencyDisplay();
        _subscribedToCurrencyChanges = true;
        UpdateCurrencyDisplay();
    }

    private static void MarkTab(ShopTab tab, bool selected)
    {
        tab.animator?.SetFlag(SelectedFlag, selected);
        tab.pageContainer?.SetActive(selected);
    }

    private void ShowHalf(bool shells)
    {
        // Must be set before UpdateCurrencyDisplay runs below, which picks the icon and the
        // balance by it.
        _showingShellShop = shells;
        coinShopUI?.SetActive(!shells);
        shellShopUI?.SetActive(shells);
        coinShopVerticalTab?.SetFlag(SelectedFlag, !shells);
        shellShopVerticalTab?.SetFlag(SelectedFlag, shells);
        UpdateCurrencyDisplay();
        shopItemInfo?.ResetData();
        // A half without tabs selects nothing and does not raise OnOpen. Otherwise OnOpen comes
        // after the tab is marked, and the listener from StartOlderView then clicks the first
        // horizontal tab.
        if ((shells ? shellShopTabs : shopTabs) is [var first, ..])
            SelectTab(first, () => OnOpen?.Invoke());
    }

    private void StartOlderView()
    {
        // Inactive shelves are included because the root may still be hidden at this point.
        foreach (var shelf in shopObject?.GetAllInChildren<IShopShelf>(includeInactive: true) ?? [])
            shelf.LendWidgetsTo(this);

        foreach (var tab in AllTabs)
            tab.button?.Clicked += () => SelectTab(tab);

        OnOpen += () => horizontalTabManager?.ClickOnTab(0);
        SubscribeToCurrencyChanges();
        Player.Instance.OrNull()?.OnInitialized += FollowNewPlayer;
        ServerAuthManager.Instance.OrNull()?.OnLoggedInChanged += UpdateShellShopAvailability;
        PanelDoor.Instance?.onPanelsClose += ClearBuyEffects;
        GameController.Instance.onLevelUp += RefreshForLevel;
        GameController.Instance.onBuyInShop += PlayBuyEffect;
    }

    /// <summary>
    /// Keep this in step with StartOlderView: a named handler added there but not taken off here
    /// would go on calling a destroyed shop. The null checks allow for objects that are gone before
    /// this one.
    /// </summary>
    private void ReleaseOlderView()
    {
        Player.Instance.OrNull()?.OnInitialized -= FollowNewPlayer;
        ServerAuthManager.Instance.OrNull()?.OnLoggedInChanged -= UpdateShellShopAvailability;
        PanelDoor.Instance?.onPanelsClose -= ClearBuyEffects;
        GameController.Instance.OrNull()?.onLevelUp -= RefreshForLevel;
        GameController.Instance.OrNull()?.onBuyInShop -= PlayBuyEffect;
    }

    /// <summary>Each save that is loaded brings new stats, which nobody listens to yet.</summary>
    private void FollowNewPlayer(PlayerData record)
    {
        _subscribedToCurrencyChanges = false;
        SubscribeToCurrencyChanges();
    }

    /// <summary>
    /// Fits Refresh to the event's signature; the level itself is not needed, as all cards are
    /// updated.
    /// </summary>
    private void RefreshForLevel(int level) => Refresh();

    private void PlayBuyEffect(int price, ShopItem offer)
    {
        UpdateCurrencyDisplay();
        var effect = offer switch
        {
            DecorationShopItem => buyEffectDeco,
            CosmeticShopItem => buyEffectCosmetic,
            _ => buyEffect,
        };
        // The balance above is already up to date when an offer without an icon skips the effect.
        if (effect is null || offer.GetIcon() is not { } icon)
            return;

        // Each effect's only child marks where its icons fly to.
        effect.Sprites = [icon];
        effect.Attractor = effect.Owner.Children.FirstOrDefault()?.CanvasRect;
        effect.Play();
    }

    private void ClearBuyEffects()
    {
        buyEffect?.Clear();
        buyEffectDeco?.Clear();
        buyEffectCosmetic?.Clear();
    }
}
