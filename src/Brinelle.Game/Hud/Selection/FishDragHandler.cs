namespace Brinelle.Game.Hud;

/// <summary>Lets the player drag a fish out of the tank and drop it on the card of another.</summary>
public sealed class FishDragHandler : Component
{
    public LayerMask fishLayerMask;

    /// <summary>The pixels that a press must move to become a drag.</summary>
    public float dragThreshold = 10f;

    // The older canvas ghost and list, for scenes without the list panel.
    [Optional] public SceneObject? movedFishImage;
    [Optional] public SceneObject? aquariumList;

    private Camera? mainCamera;
    private CanvasRect? movedFishImageRect;
    private AquariumListPanelUITK? listPanel;
    private Fish? selectedFish;
    private Picture? draggedIcon;
    private Vector2 initialMousePosition;
    private bool isClick = true;
    private bool touchStartedOnUI;
    private bool listOpenedByDrag;

    /// <summary>A fish was pressed, and the pointer is still down.</summary>
    public bool isDragging { get; private set; }

    private static bool MayDrag =>
        GameController.Instance.selectedAquarium.Exists()
        && SelectionManager.Instance.OrNull() is not { selectedInventorySlotIndex: >= 0 }
        && DecorationPlacementZone.Instance.OrNull() is not { IsPlacing: true };

    protected override void OnStarted()
    {
        mainCamera = Camera.Main;
        movedFishImageRect = movedFishImage?.CanvasRect;
        movedFishImage?.SetActive(false);
        aquariumList?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!MayDrag)
        {
            // A visit or a trip can begin under a held finger; the release would never be seen.
            if (isDragging)
                EndDrag();

            return;
        }

        if (Pointer.WasPressed())
            Press();
        if (Pointer.IsHeld() && isDragging && !touchStartedOnUI)
            DetectDrag();
        if (Pointer.WasReleased())
            Release();
    }

    private void Press()
    {
        touchStartedOnUI = UitkPanelUtil.IsPointerOverAnyUI(Pointer.Position);
        if (touchStartedOnUI || FishUnderPointer() is not { } fish)
            return;

        selectedFish = fish;
        initialMousePosition = Pointer.Position;
        isClick = true;
        listPanel ??= PanelManager.Instance.TankPickerUITK;
        draggedIcon = FishIconVariants.Resolve(fish.fishType, fish.FishData);
        movedFishImage?.Get<CanvasImage>()?.Picture = draggedIcon;
        isDragging = true;
    }

    private Fish? FishUnderPointer() =>
        mainCamera.Exists()
        && Space.CastRay(mainCamera.ScreenToRay(Pointer.Position), out var hit, Space.Unlimited, fishLayerMask)
            ? hit.Object.GetInParents<Fish>()
            : null;

    private void DetectDrag()
    {
        if (selectedFish.IsGone() || Vector2.Distance(Pointer.Position, initialMousePosition) <= dragThreshold)
            return;

        isClick = false;
        if (!listOpenedByDrag)
            OpenList();

        if (listPanel is not null)
        {
            listPanel.ShowFishDragGhost(draggedIcon);
            listPanel.MoveFishDragGhost(Pointer.Position);
            return;
        }

        movedFishImage?.SetActive(true);
        movedFishImageRect?.Owner.Position = Pointer.Position.WithZ();
    }

    private void OpenList()
    {
        listOpenedByDrag = true;
        HUDManager.Instance.OrNull()?.SetHudVisible(false);
        if (listPanel is not null)
        {
            listPanel.RefreshList();
            listPanel.Show();
            return;
        }

        aquariumList?.SetActive(true);
        PanelManager.Instance.aquariumList?.RefreshList();
    }

    private void Release()
    {
        touchStartedOnUI = false;
        if (!isDragging)
            return;

        // The fish may have been sold, or have left the tank, while it was held.
        if (selectedFish.Exists())
            Drop(selectedFish);

        EndDrag();
    }

    private void Drop(Fish fish)
    {
        if (isClick)
            Log.Info("Clicked on fish: " + fish.Owner.Name);

        if (listPanel is not null)
        {
            listPanel.TryDropFishAtScreenPoint(Pointer.Position, fish);
            return;
        }

        List<CanvasGraphic> hits = [];
        CanvasInput.PickAll(Pointer.Position, hits);
        var cards = hits.Select(hit => hit.Owner.GetInParents<AquariumThumbnailObject>());
        cards.FirstOrDefault(card => card is not null)?.OnDrop(fish);
    }

    private void EndDrag()
    {
        isDragging = false;
        listPanel?.HideFishDragGhost();
        movedFishImage?.SetActive(false);
        if (listOpenedByDrag || aquariumList is not null)
            HUDManager.Instance.OrNull()?.SetHudVisible(true);
        if (listOpenedByDrag)
            listPanel?.Hide();

        aquariumList?.SetActive(false);
        listOpenedByDrag = false;
        selectedFish = null;
        draggedIcon = null;
    }
}
