/*
 * Lets the player use a tool for as long as a canvas button is pressed, and shows a tutorial after
 * repeated presses. OnPointerDown closes the inventory, hides the tool buttons and takes the tool
 * through ToolGrip; OnPointerUp or OnDisabled ends the press through EndPress. The tutorial
 * appears either from CountTap, with a timer that hides it, or from ShowTutorialObject, which
 * forces it on until the mandatory tutorial is over. Initialize must run first, as presses without
 * an item and slot are ignored.
 */
namespace Brinelle.Game.Items.Ui;

/// <summary>A canvas button that is held to use its tool. It shows how to players who only tap it.</summary>
public class MobileToolButton : Component, IPressTarget, IDragTarget
{
    public CanvasImage? iconImage;
    public float dragIconScale = 3.75f;
    public SceneObject? tutorialObject;
    public int clicksToShowTutorial = 3;
    public float tutorialAutoHideSeconds = 10f;

    /// <summary>A press this long shows that the player has understood.</summary>
    public float successfulDragMinSeconds = 3f;

    private readonly ToolGrip _grip = new();
    private InventoryItem? _trackedItem;
    private int _slotIndex = Inventory.NoSlot;
    private CanvasGroup? _canvasGroup;
    private int _tapCount;
    private float _dragStartTime;
    private Routine? _autoHide;
    private bool _isForcedTutorialVisible;

    public event Action? OnReleased;

    public bool IsHeld { get; private set; }

    /// <summary>
    /// Null when the current inventory is of another kind; the calls that close the bag and hide
    /// the buttons are then skipped.
    /// </summary>
    private static MobileInventory? Mobile => Inventory.Instance as MobileInventory;

    public static bool IsMandatoryTutorial() => ToolNeeds.IsMandatoryTutorial;

    public void Initialize(InventoryItem item, int index)
    {
        _trackedItem = item;
        _slotIndex = index;
        _canvasGroup = Owner.GetOrAdd<CanvasGroup>();
        UpdateIcon();
    }

    public void UpdateIcon()
    {
        if (_trackedItem is not null)
            iconImage?.Picture = _trackedItem.InventoryItemType.icon;
    }

    /// <summary>Hides the button without deactivating it, which would end the press.</summary>
    public void SetVisuallyHidden(bool hidden)
    {
        _canvasGroup?.Alpha = hidden ? 0f : 1f;
        _canvasGroup?.TakesPointer = !hidden;
    }

    public void OnPointerDown(CanvasPointer pointer)
    {
        if (_trackedItem is null || _slotIndex == Inventory.NoSlot)
            return;

        IsHeld = true;
        _dragStartTime = Time.Now;
        // A forced tutorial is already on show, so presses made under it don't count towards the
        // hint.
        if (!_isForcedTutorialVisible)
            CountTap();
        Mobile?.CloseInventory();
        Mobile?.HideToolButtonsForDrag();
        _grip.Take(_slotIndex, dragIconScale);
    }

    /// <summary>Taking the drag keeps the press alive while the pointer moves.</summary>
    public void OnDrag(CanvasPointer pointer)
    {
    }

    public void OnPointerUp(CanvasPointer pointer)
    {
        // OnDisabled may have ended the press already; the tool must not be released twice.
        if (!IsHeld)
            return;

        if (Time.Now - _dragStartTime >= successfulDragMinSeconds)
            HideTutorialNow();
        // Comes before OnReleased, so listeners find IsHeld false and the tool put away.
        EndPress();
        OnReleased?.Invoke();
    }

    [NamedSurface]
    public void ShowTutorialObject()
    {
        if (tutorialObject is null)
            return;

        _isForcedTutorialVisible = true;
        tutorialObject.SetActive(true);
        // An earlier hint's timer would otherwise run EndHint and take the forced tutorial away.
        _autoHide?.Stop();
    }

    /// <summary>
    /// Also resets the count, so the hint needs a full set of presses again. HideTutorialNow and
    /// EndHint leave the count alone.
    /// </summary>
    public void HideTutorialObject()
    {
        _isForcedTutorialVisible = false;
        HideTutorialNow();
        _tapCount = 0;
    }

    public void HideTutorialNow()
    {
        _autoHide?.Stop();
        _autoHide = null;
        tutorialObject?.SetActive(false);
    }

    protected override void OnCreated() => HideTutorialNow();

    protected override void OnFrame()
    {
        // The end of the mandatory tutorial is noticed by checking each frame, and only a forced
        // tutorial is closed by it.
        if (_isForcedTutorialVisible && !IsMandatoryTutorial())
            HideTutorialObject();
    }

    protected override void OnDisabled()
    {
        EndHint();
        // A disabled button may not get its pointer-up, so the press ends here. OnReleased is not
        // raised in this case.
        if (IsHeld)
            EndPress();
    }

    private void CountTap()
    {
        _tapCount++;
        // With the default of 3, presses one and two stop here and the third shows the hint. A
        // missing tutorial object, or one already active, stops here too.
        if (_tapCount < clicksToShowTutorial || tutorialObject is not { IsActiveSelf: false })
            return;

        tutorialObject.SetActive(true);
        _autoHide?.Stop();
        _autoHide = After(tutorialAutoHideSeconds, EndHint);
    }

    private void EndHint()
    {
        _isForcedTutorialVisible = false;
        HideTutorialNow();
    }

    private void EndPress()
    {
        IsHeld = false;
        Mobile?.RestoreToolButtonsAfterDrag();
        _grip.Release();
    }
}
