/*
 * Runs the bar as a panel: it finds the elements, hides the HUD until the launch animation reveals
 * it, and handles the breeding prompt and the phones' button for putting an item away. OnShown
 * does the setup, with the title gate first and then each group of elements. After that other
 * classes push values in, a check each late frame keeps the gate in step, and a timer keeps the
 * put-away button in step. The setters may be called before setup, as missing elements are
 * skipped.
 */
using Brinelle.Game.Breeding;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Hud;

/// <summary>
/// The counters and buttons around the tank. It holds no game state: others push values in, and it reports presses.
/// Whatever the layout leaves out is skipped.
/// </summary>
public sealed partial class HudBarUITK : UitkPanel, IHudBar
{
    public const int DefaultSortingOrder = 0;
    public const string BreedingCancelKey = "ui_select_for_breeding";
    public const string BreedingCancelButtonKey = "ui_button_cancel";

    private const string PreTitleClass = "hud--pre-title";
    private const string ShownClass = "is-shown";
    /// <summary>
    /// The time in milliseconds between looks at the held item, so the button may lag behind a
    /// selection by about a fifth of a second.
    /// </summary>
    private const long StopUsingPollMs = 200;

    private Element? _gateTarget;
    private Element? _container;
    private Label? _offline;
    private Label? _fishNameTip;
    private Element? _breedingCancel;
    private Label? _breedingCancelText;
    private Button? _breedingCancelButton;
    /// <summary>
    /// Remembers the wish apart from the element, so that a prompt asked for before setup still
    /// appears.
    /// </summary>
    private bool _breedingCancelOn;

    private static readonly SingleInstance<HudBarUITK> Slot = new();

    public static HudBarUITK Instance => Slot.Current!;

    protected override int? SortingOrder => DefaultSortingOrder;

    public override PanelRole Role => PanelRole.AlwaysOn;

    /// <summary>
    /// Searches inactive objects as well and does not use Instance, so it also works for a bar that
    /// has not yet claimed its slot.
    /// </summary>
    public static void ApplyTitleGateAtStartup() => World.Find<HudBarUITK>(includeInactive: true)?.ApplyTitleGate();

    public void SetContainerVisible(bool visible) => _container?.SetDisplayed(visible);

    public void SetOffline(bool offline) => _offline?.SetClass(ShownClass, offline);

    public void SetFishNameTipVisible(bool visible) => _fishNameTip?.SetDisplayed(visible);

    public void SetBreedingCancelVisible(bool visible)
    {
        // A repeated call with the same value does no work; the texts are looked up only on a
        // change.
        if (visible == _breedingCancelOn)
            return;

        _breedingCancelOn = visible;
        ApplyBreedingCancel();
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnShown()
    {
        ApplyTitleGate();
        _container = Root.TryFind("hud-container");
        _offline = Root.TryFind<Label>("hud-offline");
        _fishNameTip = Root.TryFind<Label>("hud-fish-name-tip");
        SetFishNameTipVisible(false);

        SetUpBreedingCancel();
        SetUpCounters();
        SetUpButtons();
        SetUpDots();
        // Has to come after SetUpButtons, which finds the lock and the market button. The market
        // starts unlocked until a level is pushed in.
        SetMarketLocked(false);
        SetUpStopUsing();
    }

    /// <summary>
    /// The prompt's texts are set from code, so they have to be looked up again in the new
    /// language.
    /// </summary>
    protected override void OnLanguageSwitched() => ApplyBreedingCancel();

    /// <summary>
    /// The reveal is read as a plain flag, so it is checked each frame.
    /// </summary>
    protected override void OnLateFrame() => SyncTitleGate();

    protected override void OnDestroyed() => Slot.Release(this);

    /// <summary>
    /// The sponge and the food have quick buttons of their own, which also put them down. Both are tools, so it is the
    /// type of their level that tells them.
    /// </summary>
    private static bool HoldsItemThatNeedsStopButton()
    {
        var index = SelectionManager.Instance.OrNull()?.selectedInventorySlotIndex ?? -1;
        var slots = Inventory.Instance.OrNull()?.inventorySlots;
        // No selection gives -1, and without an inventory the comparison with a null count is
        // false. With three slots, index 3 is also refused. An empty slot has a null type and
        // counts as holding nothing.
        return index >= 0
            && index < slots?.Count
            && slots[index]?.assignedInventoryItem?.InventoryItemType is not (null or CleanerInventoryItemType or FoodItemType);
    }

    private void ApplyTitleGate()
    {
        if (Document?.Root is not { } root)
            return;

        // Looked up again each time, since the gate may be applied before the panel is shown and
        // once more with its new elements.
        _gateTarget = root.TryFind("hud-root");
        // Clears the inline display on both elements, so that the style classes, the pre-title one
        // among them, decide whether the HUD shows.
        _gateTarget?.Style.Display = null;
        root.Style.Display = null;
        SyncTitleGate();
    }

    /// <summary>
    /// The class stays on until the reveal has started. Before a gate target is found this does
    /// nothing.
    /// </summary>
    private void SyncTitleGate() => _gateTarget?.SetClass(PreTitleClass, !LaunchAnimator.HudRevealStarted);

    private void SetUpBreedingCancel()
    {
        _breedingCancel = Root.TryFind("hud-breeding-cancel");
        _breedingCancelText = Root.TryFind<Label>("hud-breeding-cancel-text");
        _breedingCancelButton = Root.TryFind<Button>("hud-breeding-cancel-button");
        // The manager is looked up at the press and not at setup, so it may be created later.
        _breedingCancelButton?.Clicked += () => BreedingManager.Instance.OrNull()?.CancelBreedingButton();
        ApplyBreedingCancel();
    }

    private void ApplyBreedingCancel()
    {
        // Texts are looked up only while the prompt is on. A language switch while it is hidden
        // needs no work, because showing it reads them afresh.
        if (_breedingCancelOn)
        {
            // The prompt goes through Strip before it reaches this label, and a null result
            // becomes empty text.
            _breedingCancelText?.Text = BrAnimatedText.Strip(Localization.Text(BreedingCancelKey)) ?? "";
            _breedingCancelButton?.Text = Localization.Text(BreedingCancelButtonKey);
        }

        _breedingCancel?.SetDisplayed(_breedingCancelOn);
    }

    private void SetUpStopUsing()
    {
        // Only phones get this button; elsewhere neither the handler nor the timer is set up.
        if (!PlatformProfile.IsMobile || Root.TryFind<Button>("stop-using-button") is not { } button)
            return;

        button.Clicked += PutHeldItemAway;
        // The held item is polled, so the button also follows selections made elsewhere without an
        // event of its own.
        button.Every(StopUsingPollMs, () => button.SetClass(ShownClass, HoldsItemThatNeedsStopButton()));
    }

    // A serum in the hand brings up every fish's genetic bars, and putting it away must take them down again.
    private static void PutHeldItemAway()
    {
        if (SelectionManager.Instance.OrNull() is not { } selection)
            return;

        selection.DeselectInventoryObject(false);
        selection.ResetFishHighlights();
    }
}
