/*
 * Connects the HUD to the rest of the game and keeps its buttons in step with it. OnStarted
 * subscribes to the bar, shop, sign-in, player, visits, modes and session; where a source may
 * already be ready, its present state is applied at once as well. OnPlayerInitialized then fills
 * the counters for each loaded save. Several handlers decide whether the market button shows: the
 * session, a loaded list of offers, and the end of a visit, so the last one to run wins.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Market;
using Brinelle.Game.Market.Ui;
using Brinelle.Game.Shopping;
using Brinelle.Game.Social;

namespace Brinelle.Game.Hud;

// What the HUD listens to: the player, the session, visits, trips and decorating.
public sealed partial class HUDManager
{
    /// <summary>
    /// These go when a visit starts and come back when it ends. The market is left out because its
    /// return depends on being online.
    /// </summary>
    private static readonly HudButton[] HiddenWhileVisiting =
        [HudButton.Shop, HudButton.Decorate, HudButton.Fishdex, HudButton.Inventory];

    private static GameController Game => GameController.Instance;

    public void ApplyConnectionState(bool loggedIn)
    {
        SetButtonVisible(HudButton.Market, loggedIn);
        Bar?.SetOffline(!loggedIn);
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnStarted()
    {
        // The bar reports presses for its buttons through one event. On the older HUD only the
        // shop button is followed here, to clear its dot.
        if (Bar is { } bar)
            bar.onButtonClicked += OnUITKButtonClicked;
        else
            shop?.Clicked += ClearShopRefreshNotification;

        // The shop can also be opened without its button, so opening it clears the dot too.
        Shop.Instance.OrNull()?.OnOpen += ClearShopRefreshNotification;
        GameCenterAuthService.OnAuthCompleted += OnSignInCompleted;
        FollowPlayer(Player.Instance);
        SocialManager.Instance.OrNull()?.OnVisit += _ => ShowVisitButtons();
        SocialManager.Instance.OrNull()?.OnExitVisit += ShowHomeButtons;
        AimParticles();
        FollowModes();
        Game.onCannotAfford += FlashCurrencyDenied;
        FollowSession(ServerAuthManager.Instance.OrNull());
        StartRoutine(BindCompetitionBadge());
    }

    protected override void OnDestroyed()
    {
        // Uses the field and not Bar, so the handler is taken off even when OrNull would give null
        // for the bar.
        hudBarUITK?.onButtonClicked -= OnUITKButtonClicked;
        GameController.Instance?.onCannotAfford -= FlashCurrencyDenied;
        shop?.Clicked -= ClearShopRefreshNotification;
        Shop.Instance?.OnOpen -= ClearShopRefreshNotification;
        // This event is static and outlives the scene's objects, so a handler left on it would
        // keep this HUD in memory and go on calling it.
        GameCenterAuthService.OnAuthCompleted -= OnSignInCompleted;
        competitionBadgeSource?.OnChanged -= ApplyCompetitionBadge;
        competitionBadgeSource = null;
    }

    /// <summary>
    /// The name is read again whether or not the sign-in succeeded.
    /// </summary>
    private void OnSignInCompleted(bool succeeded) => RefreshUsernameFromIdentity();

    private void FollowPlayer(Player player)
    {
        // Subscribes before checking, so it does not matter whether the player is initialized
        // before or after the HUD starts.
        player.OnInitialized += OnPlayerInitialized;
        if (player.initialized)
            OnPlayerInitialized(player.CaptureSaveData());
    }

    private void FollowModes()
    {
        // The inventory button is hidden during a fishing trip and while decorating, and comes
        // back when either ends.
        Trips?.OnFishingLoaded += () => SetButtonVisible(HudButton.Inventory, false);
        Trips?.OnStopFishing += () => SetButtonVisible(HudButton.Inventory, true);
        Game.onEnterDecorationMode += () => SetButtonVisible(HudButton.Inventory, false);
        Game.onExitDecorationMode += () => SetButtonVisible(HudButton.Inventory, true);
    }

    private void FollowSession(ServerAuthManager? session)
    {
        if (session is null)
            return;

        session.OnLoggedInChanged += ApplyConnectionState;
        // The event tells only of changes, so the present state has to be applied by hand.
        ApplyConnectionState(session.loggedIn);
    }

    /// <summary>Runs again, with new stats, when another save takes this one's place.</summary>
    private void OnPlayerInitialized(PlayerData record)
    {
        var player = Player.Instance;
        // The stats belong to the save just loaded, so these handlers go onto new objects each
        // time.
        player.Money.OnValueChanged += UpdateMoney;
        player.Pearls.OnValueChanged += UpdatePearls;
        player.Shells.OnValueChanged += UpdateShells;
        // Gaining experience can raise the level, on which the market's lock depends.
        player.Xp.OnValueChanged += (_, _) => UpdateMarketButton();

        UpdateTime();
        // The clock's manager is not replaced with the save. Taking the handler off first keeps it
        // to one subscription however often this runs; removing one that is not there does
        // nothing.
        Game.dateTimeManager.onMinutePassed -= UpdateTime;
        Game.dateTimeManager.onMinutePassed += UpdateTime;

        // The stats report only later changes, so the loaded amounts are pushed in here. The zeros
        // stand for an old value that is not used.
        UpdateMoney(0, record.money);
        UpdatePearls(0, record.pearls);
        UpdateShells(0, record.shells);
        UpdateUsername(player.username);
        UpdateMarketButton();
        UpdateShopRefreshNotification();

        FollowVisitedMarkets();
        // This only hides the button. Showing it is left to ApplyConnectionState, the offers and
        // the end of a visit.
        if (!IsOnline)
            SetButtonVisible(HudButton.Market, false);
    }

    private void FollowVisitedMarkets()
    {
        // Removed and then added, because this runs for each loaded save and a list must not call
        // the handler twice.
        MarketPanelUITK.Instance.OrNull()?.OnVisitMarketListLoaded -= ShowMarketIfOffered;
        MarketPanelUITK.Instance.OrNull()?.OnVisitMarketListLoaded += ShowMarketIfOffered;
        MarketList.Instance.OrNull()?.OnVisitMarketListLoaded -= ShowMarketIfOffered;
        MarketList.Instance.OrNull()?.OnVisitMarketListLoaded += ShowMarketIfOffered;
    }

    /// <summary>
    /// An empty list of offers hides the market button, and one offer is enough to show it.
    /// </summary>
    private void ShowMarketIfOffered(List<JsonToDataConverter.PublicationDTO> offers) =>
        SetButtonVisible(HudButton.Market, offers.Count > 0);

    private void ShowVisitButtons()
    {
        SetButtonVisible(HudButton.Report, true);
        foreach (var id in HiddenWhileVisiting)
            SetButtonVisible(id, false);
    }

    private void ShowHomeButtons()
    {
        SetButtonVisible(HudButton.Report, false);
        // A visit can end in the middle of a trip. The buttons then stay as they are, the market
        // included, and only the report button goes.
        if (Trips is { isFishing: true })
            return;

        foreach (var id in HiddenWhileVisiting)
            SetButtonVisible(id, true);

        SetButtonVisible(HudButton.Market, IsOnline);
    }
}
