/*
 * Follows one press from fish to drop. OnFrame takes the pointer through Press, which picks the
 * fish, DetectDrag, which opens the tank list and moves a ghost once the pointer has gone far
 * enough, and Release, which hands the fish over. EndDrag clears the shared state, whether the
 * drag was released or cut short. Where there is a list panel it does the showing and the
 * dropping; otherwise the older canvas objects do.
 */
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Decorating;
using Brinelle.Game.OlderUi;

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

    private Camera? _mainCamera;
    private CanvasRect? _movedFishImageRect;
    private AquariumListPanelUITK? _listPanel;
    private Fish? _selectedFish;
    private Picture? _draggedIcon;
    private Vector2 _initialMousePosition;
    /// <summary>
    /// True until the pointer passes dragThreshold; Drop reads it only for its log line.
    /// </summary>
    private bool _isClick = true;
    private bool _touchStartedOnUI;
    /// <summary>
    /// Tells a list that this drag opened from one that was open already, so that EndDrag hides
    /// only the former.
    /// </summary>
    private bool _listOpenedByDrag;

    /// <summary>A fish was pressed, and the pointer is still down.</summary>
    public bool isDragging { get; private set; }

    /// <summary>
    /// A missing selection manager or placement zone does not forbid dragging. A slot index of 0 or
    /// more does, while -1 allows it.
    /// </summary>
    private static bool MayDrag =>
        GameController.Instance.selectedAquarium.Exists()
        && SelectionManager.Instance.OrNull() is not { selectedInventorySlotIndex: >= 0 }
        && DecorationPlacementZone.Instance.OrNull() is not { IsPlacing: true };

    protected override void OnStarted()
    {
        _mainCamera = Camera.Main;
        _movedFishImageRect = movedFishImage?.CanvasRect;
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

        // Press comes before the held check and release last, so a press and release within one
        // frame still start and end properly.
        if (Pointer.WasPressed())
            Press();
        if (Pointer.IsHeld() && isDragging && !_touchStartedOnUI)
            DetectDrag();
        if (Pointer.WasReleased())
            Release();
    }

    private void Press()
    {
        // Remembered for the whole hold, because a press that began on the interface must not
        // become a drag when it slides onto the tank.
        _touchStartedOnUI = UitkPanelUtil.IsPointerOverAnyUI(Pointer.Position);
        if (_touchStartedOnUI || FishUnderPointer() is not { } fish)
            return;

        _selectedFish = fish;
        _initialMousePosition = Pointer.Position;
        _isClick = true;
        // Looked up at the first press on a fish and kept; while it stays null, the older canvas
        // path is used.
        _listPanel ??= PanelManager.Instance.TankPickerUITK;
        _draggedIcon = FishIconVariants.Resolve(fish.fishType, fish.FishData);
        movedFishImage?.Get<CanvasImage>()?.Picture = _draggedIcon;
        isDragging = true;
    }

    /// <summary>
    /// The ray meets only fishLayerMask, and the hit object may be a child of the fish, hence the
    /// search through its parents.
    /// </summary>
    private Fish? FishUnderPointer() =>
        _mainCamera.Exists()
        && Space.CastRay(_mainCamera.ScreenToRay(Pointer.Position), out var hit, Space.Unlimited, fishLayerMask)
            ? hit.Object.GetInParents<Fish>()
            : null;

    private void DetectDrag()
    {
        // With a threshold of 10, a move by (6, 8) is exactly 10 and does not yet count, while (7,
        // 8) is about 10.6 and does. The fish is checked each time because it can vanish while
        // held.
        if (_selectedFish.IsGone() || Vector2.Distance(Pointer.Position, _initialMousePosition) <= dragThreshold)
            return;

        _isClick = false;
        if (!_listOpenedByDrag)
            OpenList();

        if (_listPanel is not null)
        {
            _listPanel.ShowFishDragGhost(_draggedIcon);
            _listPanel.MoveFishDragGhost(Pointer.Position);
            return;
        }

        movedFishImage?.SetActive(true);
        _movedFishImageRect?.Owner.Position = Pointer.Position.WithZ();
    }

    /// <summary>
    /// The flag is set first so that this runs once per drag, and the list is refreshed before the
    /// player can drop on a card.
    /// </summary>
    private void OpenList()
    {
        _listOpenedByDrag = true;
        HUDManager.Instance.OrNull()?.SetHudVisible(false);
        if (_listPanel is not null)
        {
            _listPanel.RefreshList();
            _listPanel.Show();
            return;
        }

        aquariumList?.SetActive(true);
        PanelManager.Instance.aquariumList?.RefreshList();
    }

    private void Release()
    {
        _touchStartedOnUI = false;
        if (!isDragging)
            return;

        // The fish may have been sold, or have left the tank, while it was held.
        if (_selectedFish.Exists())
            Drop(_selectedFish);

        EndDrag();
    }

    /// <summary>
    /// The panel finds the card under the pointer itself. On the older canvas, a hit may be a
    /// picture or text inside a card, so the parents of each hit are searched and the first card
    /// found takes the fish.
    /// </summary>
    private void Drop(Fish fish)
    {
        if (_isClick)
            Log.Info("Clicked on fish: " + fish.Owner.Name);

        if (_listPanel is not null)
        {
            _listPanel.TryDropFishAtScreenPoint(Pointer.Position, fish);
            return;
        }

        List<CanvasGraphic> hits = [];
        CanvasInput.PickAll(Pointer.Position, hits);
        var cards = hits.Select(hit => hit.Owner.GetInParents<AquariumThumbnailObject>());
        cards.FirstOrDefault(card => card is not null)?.OnDrop(fish);
    }

    /// <summary>
    /// _listOpenedByDrag is read twice here, to bring back the HUD and to hide the list, so it must
    /// be cleared only after both.
    /// </summary>
    private void EndDrag()
    {
        isDragging = false;
        _listPanel?.HideFishDragGhost();
        movedFishImage?.SetActive(false);
        if (_listOpenedByDrag || aquariumList is not null)
            HUDManager.Instance.OrNull()?.SetHudVisible(true);
        if (_listOpenedByDrag)
            _listPanel?.Hide();

        aquariumList?.SetActive(false);
        _listOpenedByDrag = false;
        _selectedFish = null;
        _draggedIcon = null;
    }
}
