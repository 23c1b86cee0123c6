/*
 * Opens and closes panels and the pause menu with its sound, and ties them to decorating, the
 * login session and visits through events. OnCreated fills the slot behind Instance, and OnStarted
 * then subscribes. CloseAllPanels is the centre: the menu button, the close button, Back and
 * visits come through it, and its result tells ShowMenu whether the screen was already clear. The
 * pause sound is held in _snapshot, so whatever starts a new one must first stop the old.
 */
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating.Ui;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.OlderUi;
using Brinelle.Game.Settings.Ui;
using Brinelle.Game.Shopping;
using Brinelle.Game.Social;
using Brinelle.Game.Sound;
using Brinelle.Game.StreamChat.Ui;

namespace Brinelle.Game.Hud;

/// <summary>
/// The one door to dialogs, the pause menu and Back. Where the scene leaves a current window unassigned, its older canvas
/// twin serves; the older panels are this object's children.
/// </summary>
public partial class PanelManager : Component, ISaveChooser, ITankLists
{
    public EscMenuUITK? escMenuUITK;
    public AquariumListPanelUITK? aquariumListUITK;
    public WelcomeBackPanelUITK? welcomeBackUITK;

    /// <summary>The item bar. It hides by shrinking to nothing, so that it goes on running.</summary>
    public SceneObject? inventory;

    [Optional] public SceneObject? escMenu;
    [Optional] public SceneObject? menuMain;
    [Optional] public SceneObject? menuSettings;
    [Optional] public SceneObject? menuTwitch;
    [Optional] public SceneObject? socialMenu;
    [Optional] public SceneObject? hudContainer;
    [Optional] public AquariumList? aquariumList;
    [Optional] public WelcomeBack? WelcomeBack;
    [Optional] public DecorationSelectPanelPresenter? decorationsPanel;

    public Action? onPanelsClose;
    public Action? onSocialPanelOpen;

    SceneObject? IPanelDoor.inventory => inventory;

    AquariumListPanelUITK? ITankLists.aquariumListUITK => aquariumListUITK;

    ITankPicker? ITankLists.aquariumList => aquariumList;

    /// <summary>
    /// Forwards to the public field, so handlers added through the interface and those added to the
    /// class end up in one delegate.
    /// </summary>
    Action? IPanelDoor.onPanelsClose
    {
        get => onPanelsClose;
        set => onPanelsClose = value;
    }

    Action? IPanelDoor.onSocialPanelOpen
    {
        get => onSocialPanelOpen;
        set => onSocialPanelOpen = value;
    }

    /// <summary>Muffles the game while the pause menu is open.</summary>
    private EventInstance _snapshot;

    private static readonly SingleInstance<PanelManager> Slot = new();

    /// <summary>
    /// Can be null before OnCreated has run, whatever the type says, so static callers such as
    /// ShowBannedMessage go through OrNull.
    /// </summary>
    public static PanelManager Instance => Slot.Current!;

    public bool UseUITKEscMenu => escMenuUITK.Exists();

    /// <summary>None where the scene has the older list, which then takes catches and dragged fish.</summary>
    public AquariumListPanelUITK? TankPickerUITK => aquariumList.Exists() ? null : aquariumListUITK;

    public bool IsDecorationPanelOpen => IsActive(UITKPanels.Get<DecorationsPanelUITK>()) || IsActive(decorationsPanel);

    /// <summary>True only when nothing had been open.</summary>
    public bool CloseAllPanels()
    {
        // Both lists get this call before any panel is closed, so one that is open is still up
        // when it is asked.
        aquariumListUITK.OrNull()?.TrySendToFirstAquarium();
        aquariumList.OrNull()?.TrySendToFirstAquarium();
        var anyWasOpen = UITKPanels.CloseAll();
        StopPauseSnapshot();
        // The compound |= runs its right side even when the flag is already true. Written with ||,
        // an open current panel would leave the older ones open.
        anyWasOpen |= CloseOlderPanels();
        // Neither closing the shop here nor dropping the held item changes the flag, so these two
        // calls alone do not keep ShowMenu from opening the pause menu.
        Shop.Instance.OrNull()?.Close();
        SelectionManager.Instance.OrNull()?.DeselectInventoryObject(true);
        anyWasOpen |= CloseOlderPauseMenu();

        if (HUDManager.Instance.Exists())
            HUDManager.Instance.SetHudVisible(true);
        else
            hudContainer?.SetActive(true);

        // Raised after everything is closed, and also when nothing had been open.
        onPanelsClose?.Invoke();
        return !anyWasOpen;
    }

    public void CloseButton()
    {
        CloseAllPanels();
        OnShowPanel();
    }

    public void OnShowPanel() => CanvasInput.Select(null);

    /// <summary>The menu button: it closes whatever is open, and only on a clear screen opens the pause menu.</summary>
    public void ShowMenu(bool onlyClosePanels)
    {
        // With a panel open, the first press closes it and gets false, so no menu opens; a second
        // press gets true and opens it. The call stands left of && so that panels close even when
        // onlyClosePanels is set.
        if (CloseAllPanels() && !onlyClosePanels)
            OpenPauseMenu();
    }

    public void OpenPauseMenu()
    {
        if (UseUITKEscMenu)
            UITKPanels.Open<EscMenuUITK>();
        else
            escMenu?.SetActive(true);

        // Stops an earlier sound before its handle is overwritten below, after which it could no
        // longer be stopped from here.
        StopPauseSnapshot();
        AudioManager.Play(sounds => sounds.settings.open);
        if (AudioManager.Instance.OrNull() is { } audio)
            _snapshot = audio.StartEvent(audio.audioEvents.menuShared.onpanel);
    }

    /// <summary>The pause menu calls this however it is hidden.</summary>
    public void StopPauseSnapshot()
    {
        AudioManager.Instance.OrNull()?.StopEvent(_snapshot, release: true, allowFade: true);
        // Cleared because this also runs when no menu is open, and a finished event must not be
        // stopped again.
        _snapshot = default;
    }

    public void ToggleInventory(bool active) => inventory?.LocalScale = active ? Vector3.One : Vector3.Zero;

    public void TriggerOnEnterDecoration()
    {
        SelectionManager.Instance.OrNull()?.DeselectCurrentSceneObject();
        GameController.Instance.onEnterDecorationMode?.Invoke();
    }

    [NamedSurface]
    public void TriggerOnExitDecoration() => GameController.Instance.onExitDecorationMode?.Invoke();

    protected override void OnCreated()
    {
        Slot.Take(this);
    }

    protected override void OnStarted()
    {
        FollowDecorating(GameController.Instance);
        FollowSession();
        FollowVisits(SocialManager.Instance.OrNull());
        FollowPauseMenu();
    }

    private static bool IsActive(Component? window) => window.Exists() && window.Owner.IsActiveSelf;

    /// <summary>
    /// The older pause menu is tested by itself, so it counts wherever it sits in the scene.
    /// </summary>
    private bool IsOlderPanelOpen() => escMenu is { IsActiveSelf: true } || Owner.Children.Any(child => child.IsActiveSelf);

    private bool CloseOlderPanels()
    {
        // ToList fixes the set before anything is switched off. A lazy query would run again for
        // the count and find no active child left.
        var open = Owner.Children.Where(child => child.IsActiveSelf).ToList();
        open.ForEach(child => child.SetActive(false));
        return open.Count > 0;
    }

    private bool CloseOlderPauseMenu()
    {
        if (UseUITKEscMenu || escMenu is not { IsActiveSelf: true })
            return false;

        escMenu.SetActive(false);
        // Puts the older menu back on its main page, so that it does not reopen on settings or
        // Twitch.
        menuSettings?.SetActive(false);
        menuTwitch?.SetActive(false);
        menuMain?.SetActive(true);
        return true;
    }

    private void FollowDecorating(GameController game)
    {
        // A preview hides only the item bar, while decoration mode as a whole hides the social
        // button too.
        game.onStartPreviewingDecoration += () => ToggleInventory(false);
        game.onStopPreviewingDecoration += () => ToggleInventory(true);
        game.onEnterDecorationMode += () => ShowPlayControls(false);
        game.onExitDecorationMode += () => ShowPlayControls(true);
    }

    private void ShowPlayControls(bool shown)
    {
        ToggleInventory(shown);
        ToggleSocialButton(shown);
    }

    private void FollowPauseMenu()
    {
        if (escMenuUITK.OrNull() is not { } menu)
            return;

        menu.onButtonClicked += OpenMenuPage;
        // Subscribed once here rather than at each opening. However the page is closed, its
        // onClose brings the menu's main list back; a panel that is not found is skipped.
        UITKPanels.Get<SettingsPanelUITK>()?.onClose += () => menu.SetMainListVisible(true);
        UITKPanels.Get<TwitchPanelUITK>()?.onClose += () => menu.SetMainListVisible(true);
    }

    /// <summary>
    /// Entries other than these three open nothing here.
    /// </summary>
    private static void OpenMenuPage(EscMenuButton entry)
    {
        if (entry == EscMenuButton.Settings)
            UITKPanels.Open<SettingsPanelUITK>();
        else if (entry == EscMenuButton.Twitch)
            UITKPanels.Open<TwitchPanelUITK>();
        else if (entry == EscMenuButton.Credits)
            UITKPanels.Open<CreditsPanelUITK>();
    }
}
