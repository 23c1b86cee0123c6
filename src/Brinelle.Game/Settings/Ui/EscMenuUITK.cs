/*
 * Runs the pause menu panel: opening and closing it, binding its buttons and keeping their state.
 * Show and Hide switch the owner object on and off, and OnShown binds the buttons, fills the texts
 * and subscribes to game events. Hidden and disabled entries are remembered in two sets apart from
 * the buttons, so changes made while no button exists are applied at the next binding. A click
 * goes to Activate, which acts and then raises onButtonClicked.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Fishing;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Settings.Ui;

/// <summary>The pause menu. An entry does its own deed and is then reported; the panel manager opens the sub-pages.</summary>
public sealed partial class EscMenuUITK : UitkPanel, ITextKeys
{
    /// <summary>
    /// The settings panel sorts itself at this value plus one, so it lies above this menu.
    /// </summary>
    public const int DefaultSortingOrder = 15;

    private const string SubmenuOpenClass = "is-submenu-open";
    private const string HiddenClass = "hidden";
    private const string UnavailableClass = "is-unavailable";

    /// <summary>
    /// Holds only entries whose element was found, so look them up through ButtonOf and expect
    /// null.
    /// </summary>
    private readonly Dictionary<EscMenuButton, Button> _buttons = [];

    // A trip changes these while the menu is closed, and the buttons are built anew each time it opens.
    private readonly HashSet<EscMenuButton> _hidden = [EscMenuButton.CopyLobbyId, EscMenuButton.InviteFriends];
    private readonly HashSet<EscMenuButton> _disabled = [];

    public event Action<EscMenuButton>? onButtonClicked;

    public override bool IsOpen => Owner.IsActiveSelf;

    protected override int? SortingOrder => DefaultSortingOrder;

    public override void OpenAsPanel() => Show();

    public override void CloseAsPanel() => Hide();

    public void Show()
    {
        Owner.SetActive(true);
        // Clears the submenu state that Settings or Twitch may have left, so the menu reopens on
        // its main list.
        SetMainListVisible(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void SetMainListVisible(bool visible)
    {
        Root.SetClass(SubmenuOpenClass, !visible);
        if (visible)
            FitPrivacyLink();
    }

    public bool Has(EscMenuButton entry) => ButtonOf(entry) is { } button && UitkPanelUtil.IsAvailableOnThisPlatform(button);

    /// <summary>
    /// Remembered across openings through _hidden, unlike SetVisible, which changes only the
    /// current button's display. The two use different means, so a button hidden by either one
    /// stays hidden until that one is undone.
    /// </summary>
    public void SetButtonVisible(EscMenuButton entry, bool visible)
    {
        // The set is updated even when the button is not bound; BindEntries applies it later.
        _ = visible ? _hidden.Remove(entry) : _hidden.Add(entry);
        ButtonOf(entry)?.SetClass(HiddenClass, !visible);
    }

    public void SetButtonInteractable(EscMenuButton entry, bool interactable)
    {
        _ = interactable ? _disabled.Remove(entry) : _disabled.Add(entry);
        ButtonOf(entry)?.Enabled = interactable;
    }

    /// <summary>
    /// A request to show is overruled when the platform does not offer the button.
    /// </summary>
    public void SetVisible(EscMenuButton entry, bool visible) => ButtonOf(entry)?.SetDisplayed(visible && Has(entry));

    /// <summary>
    /// BindEntries must come before the refresh calls, which reach buttons through _buttons, and
    /// StartChatLine before RefreshTexts, which writes the first chat line.
    /// </summary>
    protected override void OnShown()
    {
        Root.TryFind<Label>("text-version")?.Text = $"v{App.Version}";
        UitkPanelUtil.RegisterScrimClose(Find("esc-menu-scrim"), Find("esc-menu"), OnScrimClicked);
        BindEntries();
        StartChatLine();
        RefreshTexts();
        RefreshPelluButton();
        // Hidden again at each showing, so code that wants this entry visible must call
        // SetButtonVisible afterwards.
        SetButtonVisible(EscMenuButton.SendFriendRequest, false);
        SetVisible(EscMenuButton.Freeze, true);
        FollowGame();
        UitkJuice.PopOpenWindow(Root);
    }

    protected override void OnHidden() => PanelDoor.Instance?.StopPauseSnapshot();

    protected override void OnLanguageSwitched()
    {
        UitkPanelUtil.StampLanguageClass(Root);
        RefreshTexts();
    }

    private Button? ButtonOf(EscMenuButton entry) => _buttons.GetValueOrDefault(entry);

    private void BindEntries()
    {
        _buttons.Clear();
        foreach (var (entry, name) in ElementNames)
        {
            if (Root.TryFind<Button>(name) is not { } button)
                continue;

            _buttons[entry] = button;
            // The loop variable is new in each round, so each handler keeps its own entry.
            button.Clicked += () => Activate(entry);
            button.SetClass(HiddenClass, _hidden.Contains(entry));
            button.Enabled = !_disabled.Contains(entry);
        }

        if (Root.TryFind<Button>("return-button-mobile") is not { } mobileReturn)
            return;

        mobileReturn.Clicked += () => Activate(EscMenuButton.Return);
        // Both return buttons react to clicks, but only one can be the Return entry. On a phone
        // the mobile one takes that place and so receives the text and state changes.
        if (PlatformProfile.IsMobile)
            _buttons[EscMenuButton.Return] = mobileReturn;
    }

    /// <summary>
    /// Every subscription is paired with its removal on hiding. Without that, reopening the menu
    /// would add a second handler, and the game objects would hold on to a closed menu.
    /// </summary>
    private void FollowGame()
    {
        if (GameController.Instance.OrNull() is { } game)
        {
            game.onAquariumSelected += RefreshFreezeButton;
            WhenHidden(() => game.onAquariumSelected -= RefreshFreezeButton);
        }

        if (SceneController.Instance.OrNull() is { } trips)
        {
            trips.OnFishingLoaded += RefreshPelluButton;
            WhenHidden(() => trips.OnFishingLoaded -= RefreshPelluButton);
            trips.OnStopFishing += RefreshPelluButton;
            WhenHidden(() => trips.OnStopFishing -= RefreshPelluButton);
        }
    }

    private void RefreshPelluButton()
    {
        // The class marks the platform only. Whether the button can be pressed is decided below by
        // fishing.
        ButtonOf(EscMenuButton.PelluMode)?.SetClass(UnavailableClass, App.IsMobile || !OperatingSystem.IsWindows());
        // With no scene controller the pattern does not match, so the button stays enabled.
        SetButtonInteractable(EscMenuButton.PelluMode, SceneController.Instance.OrNull() is not { isFishing: true });
    }

    private void OnScrimClicked()
    {
        // Clicking beside the window closes the menu on phones only.
        if (!PlatformProfile.IsMobile)
            return;

        AudioManager.Play(sounds => sounds.menuShared.panelClose);
        PanelDoor.CloseAllOr(Hide);
    }
}
