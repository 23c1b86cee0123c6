/*
 * Opens, closes and binds the market window. The panel can be enabled while its window is closed:
 * being open is only a class on _window, set through SetOpen, so subscriptions and polling carry
 * on. OnShown finds the elements, binds the toolbar, hooks the managers and leaves the window
 * closed; Show then opens it unless moderation forbids trading. OnHidden clears the hook flag so
 * that the next OnShown subscribes again.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Social;
using Brinelle.Game.Social.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Market.Ui;

/// <summary>
/// The window of the player market: at home the fish of the shown aquarium, on a visit the host's offers. It stays enabled
/// while it is closed, because it also listens for sales.
/// </summary>
public sealed partial class MarketPanelUITK : UitkPanel
{
    private const string OpenClass = "is-open";

    [Optional] public SceneObject? buttonNotificationRedDot;

    [Authored] private NotificationLayerUITK? _notificationLayer;

    private Element? _window;

    private static readonly SingleInstance<MarketPanelUITK> Slot = new();

    /// <summary>
    /// The ! checks nothing at run time. OnCreated claims the slot and OnDestroyed releases it, so
    /// use this only between the two.
    /// </summary>
    public static MarketPanelUITK Instance => Slot.Current!;

    /// <summary>
    /// False before OnShown has found the window, because the comparison turns null into false.
    /// </summary>
    public override bool IsOpen => _window?.HasClass(OpenClass) == true;

    /// <summary>A visit is under way.</summary>
    public bool visiting { get; private set; }

    protected override int? SortingOrder => 12;

    private static GameController Game => GameController.Instance;

    private static SocialManager Social => SocialManager.Instance;

    public override void OpenAsPanel() => Show();

    public override void CloseAsPanel() => Hide();

    public static string Localized(string key) => Localization.TextOrKey(key);

    public void Show()
    {
        if (RefuseForModeration())
            return;

        SetOpen(true);
        UitkJuice.PopOpenWindow(Root);
        // Fish events are ignored while the window is closed, so fish that left meanwhile are
        // dropped now. LoadNotifications then also brings the list up to date, since its answer
        // raises OnLoadedNotifications, which calls Reload.
        ForgetDepartedFish();
        LoadNotifications();
        // The check above used the state known so far. Once refreshed it is checked again, but
        // only if the window is still open, so a player who has closed it gets no message.
        PlayerModeration.Refresh(() =>
        {
            if (this.Exists() && IsOpen)
                RefuseForModeration();
        });
    }

    public void Hide() => SetOpen(false);

    /// <summary>True, with the window closed and the reason shown, while the player may not trade.</summary>
    public bool RefuseForModeration()
    {
        if (!PlayerModeration.IsBanned && !PlayerModeration.IsMarketLocked)
            return false;

        Hide();
        // A ban comes before a market lock: a player under both sees only the ban message.
        if (PlayerModeration.IsBanned)
            PanelDoor.Instance?.ShowBannedMessage();
        else
            PanelDoor.Instance?.ShowMarketLockedMessage(PlayerModeration.MarketLockReason);

        return true;
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnStarted() => HookManagers();

    protected override void OnDestroyed() => Slot.Release(this);

    protected override void OnShown()
    {
        _window = Find("market-root");
        _list = Find("list-fish");
        // The list element has just been looked up again, so the old rows are forgotten and
        // UpdateList creates new ones inside it. Keeping them would leave rows attached to the
        // earlier element.
        _rows.Clear();
        _notificationLayer?.AttachToMarket(Find("market-sales"));
        BindButton("market-close", CloseWithOtherPanels);
        UitkPanelUtil.RegisterScrimClose(Find("market-backdrop"), Find("market-window"), CloseByBackdrop);
        BindToolbar();
        HookManagers();
        // Comes after the elements are found, so the closed state reaches the new window and the
        // sales layer.
        SetOpen(false);
    }

    protected override void OnHidden()
    {
        _notificationLayer.OrNull()?.Hide();
        // The WhenHidden callbacks remove the subscriptions; without this reset HookManagers would
        // return early at the next OnShown and the market would hear no events.
        _managersHooked = false;
    }

    protected override void OnLanguageSwitched()
    {
        UitkPanelUtil.StampLanguageClass(Root);
        WriteStaticTexts();
        // Rows write their own texts, so WriteStaticTexts does not reach them.
        foreach (var row in _rows.Values)
            row.RefreshLocalizedText();
    }

    private void SetOpen(bool open)
    {
        _window?.SetClass(OpenClass, open);
        ShowSalesIfDue();
    }

    /// <summary>
    /// Sale notices belong to the player's own market. This has to run whenever the window opens or
    /// closes and whenever visiting changes.
    /// </summary>
    private void ShowSalesIfDue() => _notificationLayer.OrNull()?.SetVisible(IsOpen && !visiting);

    private void CloseWithOtherPanels()
    {
        Hide();
        PanelDoor.Instance?.CloseAllPanels();
    }

    private void CloseByBackdrop()
    {
        AudioManager.Play(sounds => sounds.menuShared.panelClose);
        CloseWithOtherPanels();
    }
}
