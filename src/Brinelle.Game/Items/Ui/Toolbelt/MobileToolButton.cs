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

    private readonly ToolGrip grip = new();
    private InventoryItem? trackedItem;
    private int slotIndex = Inventory.NoSlot;
    private CanvasGroup? canvasGroup;
    private int tapCount;
    private float dragStartTime;
    private Routine? autoHide;
    private bool isForcedTutorialVisible;

    public event Action? OnReleased;

    public bool IsHeld { get; private set; }

    private static MobileInventory? Mobile => Inventory.Instance as MobileInventory;

    public static bool IsMandatoryTutorial() => ToolNeeds.IsMandatoryTutorial;

    public void Initialize(InventoryItem item, int index)
    {
        trackedItem = item;
        slotIndex = index;
        canvasGroup = Owner.GetOrAdd<CanvasGroup>();
        UpdateIcon();
    }

    public void UpdateIcon()
    {
        if (trackedItem is not null)
            iconImage?.Picture = trackedItem.InventoryItemType.icon;
    }

    /// <summary>Hides the button without deactivating it, which would end the press.</summary>
    public void SetVisuallyHidden(bool hidden)
    {
        canvasGroup?.Alpha = hidden ? 0f : 1f;
        canvasGroup?.TakesPointer = !hidden;
    }

    public void OnPointerDown(CanvasPointer pointer)
    {
        if (trackedItem is null || slotIndex == Inventory.NoSlot)
            return;

        IsHeld = true;
        dragStartTime = Time.Now;
        if (!isForcedTutorialVisible)
            CountTap();
        Mobile?.CloseInventory();
        Mobile?.HideToolButtonsForDrag();
        grip.Take(slotIndex, dragIconScale);
    }

    /// <summary>Taking the drag keeps the press alive while the pointer moves.</summary>
    public void OnDrag(CanvasPointer pointer)
    {
    }

    public void OnPointerUp(CanvasPointer pointer)
    {
        if (!IsHeld)
            return;

        if (Time.Now - dragStartTime >= successfulDragMinSeconds)
            HideTutorialNow();
        EndPress();
        OnReleased?.Invoke();
    }

    public void ShowTutorialObject()
    {
        if (tutorialObject is null)
            return;

        isForcedTutorialVisible = true;
        tutorialObject.SetActive(true);
        autoHide?.Stop();
    }

    public void HideTutorialObject()
    {
        isForcedTutorialVisible = false;
        HideTutorialNow();
        tapCount = 0;
    }

    public void HideTutorialNow()
    {
        autoHide?.Stop();
        autoHide = null;
        tutorialObject?.SetActive(false);
    }

    protected override void OnCreated() => HideTutorialNow();

    protected override void OnFrame()
    {
        if (isForcedTutorialVisible && !IsMandatoryTutorial())
            HideTutorialObject();
    }

    protected override void OnDisabled()
    {
        EndHint();
        if (IsHeld)
            EndPress();
    }

    private void CountTap()
    {
        tapCount++;
        if (tapCount < clicksToShowTutorial || tutorialObject is not { IsActiveSelf: false })
            return;

        tutorialObject.SetActive(true);
        autoHide?.Stop();
        autoHide = After(tutorialAutoHideSeconds, EndHint);
    }

    private void EndHint()
    {
        isForcedTutorialVisible = false;
        HideTutorialNow();
    }

    private void EndPress()
    {
        IsHeld = false;
        Mobile?.RestoreToolButtonsAfterDrag();
        grip.Release();
    }
}
