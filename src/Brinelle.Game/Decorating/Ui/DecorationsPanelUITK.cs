/*
 * Runs the panel of decorate mode: its tabs and lists, the button that picks up all decorations,
 * and an info box with an action to destroy something. Activating the object leads to OnShown,
 * which finds the elements, then subscribes to changes, then fills the lists and opens the first
 * tab. While the panel is open, selection and inventory events rebuild the lists. Hide deactivates
 * the object, and OnHidden then raises the exit from decoration mode and brings the HUD back.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Decorating.Ui;

/// <summary>
/// The strip of decorate mode, which lasts as long as it is open: the decorations in stock, and the lights, soils and
/// backgrounds to choose from.
/// </summary>
public partial class DecorationsPanelUITK : UitkPanel, IBackHandler
{
    public const int DefaultSortingOrder = 12;

    [Authored]
    private DecorationsController? _controller;

    /// <summary>
    /// AddTab fills this and _tabs under the same key, and SelectTab relies on it when it looks up
    /// the tab of each list.
    /// </summary>
    private readonly Dictionary<DecoTabKind, Element> _lists = [];
    private readonly Dictionary<DecoTabKind, Button> _tabs = [];
    private Button? _pickupAll;
    private Element? _infoPanel;
    private Label? _infoText;
    private DecoTabKind _activeTab;
    private Action? _destroyAction;

    public enum DecoTabKind
    {
        Decorations,
        Light,
        Soil,
        Background,
    }

    public override bool IsOpen => Owner.IsActiveSelf;

    protected override int? SortingOrder => DefaultSortingOrder;

    public override void OpenAsPanel() => Show();

    public override void CloseAsPanel() => Hide();

    /// <summary>
    /// Called on a panel that is already open, this refreshes the lists and goes back to the
    /// decorations tab.
    /// </summary>
    public void Show()
    {
        // Opening fills the lists by itself.
        if (IsShown)
            ShowFirstTab();
        else
            Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>Back first ends a running placement, and only then decorate mode.</summary>
    public bool HandleBack()
    {
        if (DecorationPlacementZone.Instance.OrNull() is not { IsPlacing: true } zone)
            return false;

        zone.CancelPlacementPreview();
        return true;
    }

    /// <summary>Pixels from the top of the screen to the bottom of the cards; -1 until they are laid out.</summary>
    public float StripBottomScreenPx()
    {
        if (Root.Panel is not { } panel || !_lists.TryGetValue(DecoTabKind.Decorations, out var list))
            return -1f;

        var strip = list.WorldRect;
        var panelHeight = panel.Root.WorldRect.Height;
        // Scales from the panel's units to screen pixels: a strip ending at 270 in a panel 1080
        // high, on a display of 2160 pixels, gives 270 * 2160 / 1080 = 540.
        return IsLength(strip.Height) && IsLength(panelHeight) ? strip.YMax * Display.Height / panelHeight : -1f;

        // Rejects zero, NaN and infinity, which also keeps the division above from having a zero
        // below the line.
        static bool IsLength(float value) => value > 0f && float.IsFinite(value);
    }

    [NamedSurface]
    public void ShowInfo(Action? destroyAction, string text)
    {
        _infoText?.Text = text;
        // A null action is allowed; the destroy button then only closes the box. An action stored
        // before the panel is shown does not last, because OnShown calls HideInfo.
        _destroyAction = destroyAction;
        _infoPanel?.SetDisplayed(true);
    }

    public void HideInfo()
    {
        _destroyAction = null;
        _infoPanel?.SetDisplayed(false);
    }

    [NamedSurface]
    public bool IsInfoOpened() => _infoPanel is { IsDisplayed: true };

    protected override void OnShown()
    {
        AddTab(DecoTabKind.Decorations, "tab-decorations", "list-decorations");
        AddTab(DecoTabKind.Light, "tab-light", "list-light");
        AddTab(DecoTabKind.Soil, "tab-soil", "list-soil");
        AddTab(DecoTabKind.Background, "tab-background", "list-background");
        BindButton("decorations-close", Hide);
        _pickupAll = BindButton("pickup-all-button", () => _controller?.LiftAllDecorations());
        _infoPanel = Find("decoration-info");
        _infoText = Find<Label>("decoration-info-text");
        BindButton("decoration-info-destroy", RunDestroyAction);
        HideInfo();

        // Must follow the AddTab calls and the search for the pickup button, since filling the
        // lists and selecting a tab use them.
        FollowChanges();
        ShowFirstTab();
        UitkJuice.PopOpenWindow(Root);
    }

    protected override void OnHidden()
    {
        // The mode's end hangs on the panel being hidden, not on one button, so the close button,
        // Hide and CloseAsPanel have the same effect.
        GameController.Instance.OrNull()?.onExitDecorationMode?.Invoke();
        HudDoor.Instance?.SetHudVisible(true);
    }

    protected override void OnLanguageSwitched() => RefreshAll();

    private void AddTab(DecoTabKind kind, string tabName, string listName)
    {
        _tabs[kind] = BindButton(tabName, () => SelectTab(kind));
        _lists[kind] = Find(listName);
    }

    /// <summary>
    /// Each subscription is paired with its removal on hiding; otherwise every reopening would add
    /// another handler and rebuild the lists once more per event. The lambdas hold the object
    /// subscribed to, so the removal reaches that one even if Instance has changed since.
    /// </summary>
    private void FollowChanges()
    {
        if (GameController.Instance.OrNull() is { } game)
        {
            game.onSelectLight += OnStyleSelected;
            WhenHidden(() => game.onSelectLight -= OnStyleSelected);
            game.onSelectSoil += OnStyleSelected;
            WhenHidden(() => game.onSelectSoil -= OnStyleSelected);
            game.onSelectBackground += OnStyleSelected;
            WhenHidden(() => game.onSelectBackground -= OnStyleSelected);
        }

        if (DecorationInventory.Instance.OrNull() is { } stock)
        {
            stock.OnChange += OnDecorationInventoryChanged;
            WhenHidden(() => stock.OnChange -= OnDecorationInventoryChanged);
        }
    }

    private void ShowFirstTab()
    {
        RefreshAll();
        SelectTab(DecoTabKind.Decorations);
    }

    /// <summary>
    /// Leaves the active tab alone, so that a switch of language does not move the player to
    /// another list.
    /// </summary>
    private void RefreshAll()
    {
        OnDecorationInventoryChanged();
        RefreshStyles();
    }

    private void SelectTab(DecoTabKind selected)
    {
        _activeTab = selected;
        foreach (var (kind, list) in _lists)
        {
            list.SetDisplayed(kind == selected);
            _tabs[kind].SetClass("is-selected", kind == selected);
        }

        // Picking up concerns placed decorations, so the button goes away on the style tabs.
        _pickupAll?.SetDisplayed(selected == DecoTabKind.Decorations);
    }

    private void RunDestroyAction()
    {
        // The action must run first, because HideInfo clears it.
        _destroyAction?.Invoke();
        HideInfo();
    }
}
