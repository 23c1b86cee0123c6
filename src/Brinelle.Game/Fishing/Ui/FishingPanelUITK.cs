/*
 * Runs one window with three views, main, new lobby and solo, of which ShowView leaves one
 * visible. Show and Hide only switch PanelRoot; the setting up is done in OnShown, which finds the
 * views, binds the controls, subscribes to the session and the lobby list, and ends on the main
 * view. OnHidden clears the rows and gives up the slot, while the handlers registered with
 * WhenHidden take off the subscriptions. Trips start from button handlers that also bring back the
 * main view.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Creatures;
using Brinelle.Game.Items.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing.Ui;

/// <summary>The window from which a trip starts: alone, as the host of a new lobby, or in somebody else's.</summary>
public partial class FishingPanelUITK : UitkPanel, IBackHandler
{
    private const string HiddenClass = "hidden";
    private const string OfflineClass = "is-offline-locked";

    [Authored, Optional] private StyleSheet? _slotStyleSheet;
    [Authored, Optional] private SceneObject? _panelRoot;
    [Authored] private SceneObject? _boatCosmeticsSelector;

    private Element? _mainView;
    private Element? _lobbyView;
    private Element? _soloView;

    /// <summary>
    /// Taken in OnShown and released in OnHidden, so Instance follows the showing of the window and
    /// not the life of the component.
    /// </summary>
    private static readonly SingleInstance<FishingPanelUITK> Slot = new();

    public static FishingPanelUITK? Instance => Slot.Current;

    /// <summary>
    /// The authored root counts only while it exists and lies within Owner. Otherwise Owner itself
    /// is switched.
    /// </summary>
    public SceneObject PanelRoot => _panelRoot.Exists() && _panelRoot.IsWithin(Owner) ? _panelRoot : Owner;

    public override bool IsOpen => PanelRoot.IsActiveSelf;

    protected override int? SortingOrder => 11;

    public override void OpenAsPanel() => Show();

    public override void CloseAsPanel() => Hide();

    public void Show() => PanelRoot.SetActive(true);

    public void Hide() => PanelRoot.SetActive(false);

    public void Close()
    {
        AudioManager.Play(sounds => sounds.menuShared.panelClose);
        PanelDoor.CloseAllOr(Hide);
    }

    public bool HandleBack()
    {
        // False leaves the back press to the caller: on the main view, or before the first
        // showing, there is no view to go back from.
        if (_mainView is null || IsVisible(_mainView))
            return false;

        ShowMainView();
        return true;
    }

    protected override void OnShown()
    {
        if (_slotStyleSheet is not null)
            Root.AddStyleSheet(_slotStyleSheet);

        Slot.Take(this);
        _mainView = Find("view-main");
        _lobbyView = Find("view-new-session");
        _soloView = Find("view-solo-session");
        BindButtons();
        BindSettings();
        WriteTexts();
        FollowSession();
        FollowLobbyList();
        Refresh();
        SelectionManager.Instance.OrNull()?.DeselectInventoryObject(closeAllPanels: true);
        ResetMaps();
        ShowMainView();
        UITKPanels.Get<InventoryPanelUITK>()?.SetSuppressed(true);
        UitkJuice.PopOpenWindow(Root);
    }

    protected override void OnStarted() => LoadSavedSettings();

    protected override void OnHidden()
    {
        // The inventory stays suppressed when the window closes because fishing has begun, or
        // because the boat cosmetics are open and will lead back here.
        if (SceneController.Instance.OrNull() is not { isFishing: true } && !BoatCosmeticsReturn.ReturnToFishingPanel)
            UITKPanels.Get<InventoryPanelUITK>()?.SetSuppressed(false);

        ClearLobbyRows();
        Slot.Release(this);
    }

    protected override void OnLanguageSwitched()
    {
        UitkPanelUtil.StampLanguageClass(Root);
        WriteTexts();
    }

    private static bool IsVisible(Element? view) => view is not null && !view.HasClass(HiddenClass);

    private void BindButtons()
    {
        BindButton("fishing-close", Close);
        UitkPanelUtil.RegisterScrimClose(Find("fishing-scrim"), Find("fishing-window"), Close);
        BindOnlineButton("button-refresh", Refresh);
        BindOnlineButton("button-create-session", () => ShowView(_lobbyView));
        BindOnlineButton("button-join-code", JoinViaCode);
        BindButton("button-play-solo", () => ShowView(_soloView));
        BindButton("button-customize", OpenCosmetics);
        BindButton("button-lobby-cancel", ShowMainView);
        BindButton("button-solo-cancel", ShowMainView);
        // Two handlers on one button: the window goes back to its main view, so it does not stay
        // on this one if no trip comes of it.
        BindButton("button-create-lobby", ShowMainView).Clicked += CreateSession;
        BindButton("button-play-solo-confirm", ShowMainView).Clicked += PlaySolo;
    }

    /// <summary>Offline these stay enabled, so that a tap can explain why they do nothing.</summary>
    private void BindOnlineButton(string name, Action action) => BindButton(name, () =>
    {
        // True means that the prompt has explained itself, and the action is dropped.
        if (!OnlineRequiredPrompt.TryExplain())
            action();
    });

    private void FollowSession()
    {
        // The event tells only of later changes, so the present state is applied by hand first.
        ApplyOnlineLock(ServerAuthManager.IsOnline);
        if (ServerAuthManager.Instance.OrNull() is not { } session)
            return;

        session.OnLoggedInChanged += ApplyOnlineLock;
        WhenHidden(() => session.OnLoggedInChanged -= ApplyOnlineLock);
    }

    private void ApplyOnlineLock(bool loggedIn)
    {
        // This only changes the look; the taps are held back in BindOnlineButton.
        foreach (var name in (string[])["create-session-card", "join-code-card", "button-refresh"])
            Find(name).SetClass(OfflineClass, !loggedIn);

        // The reason for an empty list depends on being online, so it is worked out again here.
        SayWhyEmpty();
    }

    private void ShowMainView()
    {
        ShowView(_mainView);
        FitCardTitles();
    }

    private void ShowView(Element? shown)
    {
        foreach (var view in (Element?[])[_mainView, _lobbyView, _soloView])
            view?.SetClass(HiddenClass, view != shown);
    }

    private void OpenCosmetics()
    {
        AudioManager.Play(sounds => sounds.menuShared.panelClose);
        if (_boatCosmeticsSelector.IsGone())
            return;

        // Set before Hide, because OnHidden reads it to decide about the inventory.
        BoatCosmeticsReturn.ReturnToFishingPanel = true;
        _boatCosmeticsSelector.SetActive(true);
        Hide();
    }
}
