/*
 * Runs the panel's life: opening and closing, the toolbelt animation, and the link to the current
 * Inventory and GameController. OnShown finds the elements, sets up slots, card and quick tools,
 * then connects to both sources; OnHidden undoes those connections. Show and Hide switch the open
 * class, which IsOpen reads back, and start a clip that Sample advances until FinishClip clears
 * it. OnLateFrame keeps checking for replaced sources, and changes in the inventory lead to
 * Refresh.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Items.Ui;

/// <summary>Shows the inventory: the toolbelt, the bag beneath it, the item card and the quick tools.</summary>
public partial class InventoryPanelUITK : UitkPanel
{
    private const string OpenClass = "is-open";
    private const string ShownClass = "is-shown";
    private const int ClipStepMs = 16;

    private Element _gate = new();
    private Element _layout = new();
    private Element _grid = new();
    private Element _tools = new();
    private Button _expand = new();
    private Button _hide = new();
    private Inventory? _inventorySource;
    private GameController? _gameSource;
    private ScheduledItem? _beltClip;

    private static readonly SingleInstance<InventoryPanelUITK> Slot = new();

    public static InventoryPanelUITK? Instance => Slot.Current;

    /// <summary>
    /// The style class is the only record of being open, so code that changes it changes the
    /// panel's state.
    /// </summary>
    public override bool IsOpen => _layout.HasClass(OpenClass);

    public override PanelRole Role => PanelRole.AlwaysOn;

    protected override int? SortingOrder => 10;

    public override void OpenAsPanel() => Show();

    public override void CloseAsPanel() => Hide();

    public static void ApplyTitleGateOnBoot() => World.Find<InventoryPanelUITK>(includeInactive: true)?.ApplyTitleGate();

    public void Show()
    {
        Owner.SetActive(true);
        // Read before the class is added: showing an open panel refreshes it but does not replay
        // the opening clip.
        var wasOpen = IsOpen;
        _layout.AddClass(OpenClass);
        HudDoor.Bar?.SetInventoryOpen(true);
        Refresh();
        if (!wasOpen)
            PlayToolbeltClip(opening: true);
    }

    public void Hide()
    {
        // The card, hover, ghost and HUD are reset even when the bag is closed, since the card can
        // be open without it. Only the class change and the closing clip depend on IsOpen.
        HideItemInfo();
        Inventory.Instance.OrNull()?.SetHoveredSlotIndex(Inventory.NoSlot);
        HideGhost();
        HudDoor.Bar?.SetInventoryOpen(false);
        if (!IsOpen)
            return;

        _layout.RemoveClass(OpenClass);
        PlayToolbeltClip(opening: false);
    }

    public void Toggle()
    {
        if (IsOpen)
            Hide();
        else
            Show();
    }

    /// <summary>Takes the panel out of sight, open or not, while the player is away from the tank.</summary>
    public void SetSuppressed(bool suppressed) => _layout.SetClass("is-suppressed", suppressed);

    /// <summary>
    /// Hiding the belt closes the bag too, but bringing the belt back does not reopen it. The sound
    /// plays both ways.
    /// </summary>
    public void SetToolbeltHidden(bool hidden)
    {
        if (hidden)
            Hide();
        _layout.SetClass("is-toolbelt-hidden", hidden);
        AudioManager.Play(sounds => sounds.toolbar.hide);
    }

    /// <summary>Closes the card, else the panel. False when neither was open.</summary>
    public bool HandleBack()
    {
        // One layer closes per call: with card and bag both open, the first call closes the card
        // and the second the bag.
        if (IsCardShown)
            HideItemInfo();
        else if (IsOpen)
            Hide();
        else
            return false;

        return true;
    }

    protected override void OnShown()
    {
        Slot.Take(this);
        _gate = Find("inventory-root");
        _layout = Find("inventory-layout");
        _grid = Find("inventory-grid");
        _tools = Find("inventory-tools");
        _expand = BindButton("inventory-expand", ToggleAloud);
        BindButton("inventory-close", ToggleAloud);
        _hide = BindButton("inventory-hide", () => SetToolbeltHidden(true));
        BindButton("inventory-expand-lower", () => SetToolbeltHidden(false));
        SetUpSlots();
        SetUpCard();
        SetUpQuickTools();
        ApplyTitleGate();
        SyncSources();
        Refresh();
    }

    protected override void OnHidden()
    {
        Slot.Release(this);
        // Ends a running hold, so the tool is let go even though the panel's poll may no longer
        // see the release.
        EndQuickToolHold();
        _beltClip = null;
        // Clearing both sources unsubscribes from them and makes the next SyncSources treat the
        // current instances as new.
        Follow(null);
        FollowGame(null);
    }

    protected override void OnLanguageSwitched() => Refresh();

    protected override void OnLateFrame()
    {
        ApplyTitleGate();
        SyncSources();
        UpdateQuickToolLayout();
        KeepCardOverItsSlot();
        KeepCardClearOfTutorial();

        // While the player decorates, the panel manager shrinks the canvas item bar away; this panel makes room with it.
        _layout.SetClass("is-stowed", PanelDoor.Instance?.inventory?.LocalScale == Vector3.Zero);
    }

    private void ApplyTitleGate() => _gate.SetClass("inventory--pre-title", !UitkTitleGate.HudRevealStarted);

    private void ToggleAloud()
    {
        Toggle();
        AudioManager.Play(sounds => sounds.toolbar.expand);
    }

    /// <summary>
    /// Compares instances and reconnects only on a difference, which makes it cheap enough for
    /// every late frame. A source that has gone away compares as null and is let go.
    /// </summary>
    private void SyncSources()
    {
        if (Inventory.Instance.OrNull() != _inventorySource)
            Follow(Inventory.Instance.OrNull());
        if (GameController.Instance.OrNull() != _gameSource)
            FollowGame(GameController.Instance.OrNull());
    }

    /// <summary>
    /// Unsubscribes from the old inventory before the field is overwritten; otherwise the old one
    /// would go on triggering refreshes. Null only disconnects.
    /// </summary>
    private void Follow(Inventory? inventory)
    {
        _inventorySource?.OnInventoryChanged -= Refresh;
        _inventorySource?.OnInventoryInitialized -= Refresh;
        _inventorySource = inventory;
        if (inventory is null)
            return;

        inventory.OnInventoryChanged += Refresh;
        inventory.OnInventoryInitialized += Refresh;
        Refresh();
    }

    private void FollowGame(GameController? game)
    {
        _gameSource?.OnGameFinishedLoading -= OnGameLoaded;
        _gameSource = game;
        game?.OnGameFinishedLoading += OnGameLoaded;
    }

    private void OnGameLoaded()
    {
        SyncSources();
        Refresh();
    }

    private void PlayToolbeltClip(bool opening)
    {
        // Stops an unfinished clip and clears its styles, so quick toggling never leaves two
        // timers moving the same elements.
        FinishClip();
        var clip = opening ? ToolbeltClip.Opening : ToolbeltClip.Closing;
        if (!opening)
        {
            // Hide has already removed the open class, so inline values keep the bag visible and
            // the hide button out of the layout until the closing clip ends.
            _grid.Style.Visibility = Visibility.Visible;
            _hide.Style.Display = DisplayMode.None;
        }

        var start = Time.RealNow;
        // Applies the starting pose at once, so the end layout doesn't flash up before the first
        // timer step.
        Sample(clip, 0f);
        // Each step samples by elapsed real time, not by step count: a step that comes 40 ms after
        // the start samples 0.04 s, so late steps skip ahead and the clip keeps its length.
        _beltClip = _layout.Every(ClipStepMs, () => Sample(clip, Time.RealNow - start));
    }

    private void Sample(ToolbeltClip clip, float time)
    {
        _tools.Style.Translate = clip.ToolsOffset(time);
        _grid.Style.Translate = clip.GridOffset(time);
        _expand.Style.Translate = clip.ExpandOffset(time);
        _expand.Style.Rotate = clip.ExpandDegrees(time);
        if (time >= clip.Seconds)
            FinishClip();
    }

    /// <summary>
    /// Null removes each inline value and returns the elements to the stylesheet's layout. It can
    /// be called with no clip running.
    /// </summary>
    private void FinishClip()
    {
        _beltClip?.Pause();
        _beltClip = null;
        _tools.Style.Translate = null;
        _grid.Style.Translate = null;
        _grid.Style.Visibility = null;
        _expand.Style.Translate = null;
        _expand.Style.Rotate = null;
        _hide.Style.Display = null;
    }
}
