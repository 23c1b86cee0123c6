/*
 * Keeps two separate selections, one object in the tank and one held inventory item, and tells
 * listeners when either changes. OnStarted ties presses, tank changes and inventory changes to
 * their handlers, so GameController and MouseInput must exist by then, while SocialManager and
 * Inventory may be missing. From then on OnFrame drives the pointer icon, the press events and the
 * hints for the held item, but does nothing while the loading screen shows.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Decorating;
using Brinelle.Game.Items;
using Brinelle.Game.Social;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Creatures;

/// <summary>What the player has selected in the tank and, apart from that, the item that the player holds.</summary>
public partial class SelectionManager : Component
{
    /// <summary>Canvas objects on this layer let presses through to the tank.</summary>
    private const int NonBlockingLayer = 13;

    /// <summary>After every selection, also of nothing.</summary>
    public Action<ISelectable?>? onSelect;

    public Action? onSelectFish;
    public Action? onDeselect;

    /// <summary>A deselect found nothing selected.</summary>
    public Action? onEmptyDeselect;

    // Every press and release, wherever the pointer is.
    public Action? onClickDown;
    public Action? onClickUp;
    public Action? onRightClickDown;

    private readonly List<CanvasGraphic> _blockingResults = [];

    private static readonly SingleInstance<SelectionManager> Slot = new();

    public static SelectionManager Instance => Slot.Current!;

    public ISelectable? SelectedSceneObject { get; private set; }
    public Fish? selectedFish { get; set; }

    private static bool IsLoading => LoadingScreen.Instance.OrNull()?.IsShowing == true;

    public void SelectSceneObject(ISelectable? obj, bool forced = false)
    {
        if (!forced && !MaySelect(obj))
            return;

        // The old object is let go before the new one is selected, so going from one fish to
        // another raises onDeselect, then onSelect, then onSelectFish.
        DeselectCurrentSceneObject();
        SelectedSceneObject = obj;
        obj?.Select();
        // selectedFish is assigned only further down, so a listener that reads it belongs on
        // onSelectFish.
        onSelect?.Invoke(obj);
        if (obj is not Fish fish)
            return;

        selectedFish = fish;
        onSelectFish?.Invoke();
        if (AudioManager.Instance.OrNull() is { } audio)
            audio.PlayOneShot3D(audio.audioEvents.fish.select, fish.Owner);
    }

    public void DeselectCurrentSceneObject()
    {
        // An object destroyed while selected counts as nothing selected, yet the fields are
        // cleared and onDeselect is raised either way.
        if (SelectedSceneObject.IsGone())
            onEmptyDeselect?.Invoke();
        else
            SelectedSceneObject.Deselect();

        SelectedSceneObject = null;
        selectedFish = null;
        onDeselect?.Invoke();
    }

    public void DeselectAll()
    {
        DeselectInventoryObject(false);
        ClearSceneSelection();
    }

    public bool IsPointerOverBlockingUI()
    {
        if (IsLoading || UitkPanelUtil.IsPointerOverUitkElement(Pointer.Position))
            return true;

        CanvasInput.PickAll(Pointer.Position, _blockingResults);
        // One graphic on another layer is enough to block, even when a pass-through graphic
        // overlaps it.
        return _blockingResults.Exists(static graphic => graphic.Owner.Layer != NonBlockingLayer);
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnStarted()
    {
        _cursorImage = SelectedObjectIconRectTransformThatFollowsMouse?.Get<CanvasImage>();
        // Checked once, here: without a lent pointer, these press events neither use the held item
        // nor put it away.
        if (ICanvasPointer.Lent.Current is not null)
        {
            onRightClickDown += () => DeselectInventoryObject(false);
            onClickDown += HandleClickDown;
        }

        onRightClickDown += ResetFishHighlights;
        GameController.Instance.onClickOnNothing += ClearSceneSelection;
        GameController.Instance.onAquariumSelected += ClearSceneSelection;
        SocialManager.Instance.OrNull()?.OnVisit += _ => ClearSceneSelection();
        SocialManager.Instance.OrNull()?.OnExitVisit += ClearSceneSelection;
        Inventory.Instance.OrNull()?.OnInventoryChanged += FollowHeldItem;
        MouseInput.Instance.onHoverStartDecoration += HighlightDecoration;
        MouseInput.Instance.onHoverEndDecoration += DehighlightDecoration;
    }

    protected override void OnFrame()
    {
        if (IsLoading)
            return;

        FollowPointer();
        RaisePresses();
        if (Keyboard.WasPressed(Key.Escape) && PanelDoor.Instance is null)
            DeselectAll();

        // Read after the presses, since one of them may have used up, swapped or put away the
        // item.
        var held = selectedInventoryItem?.InventoryItemType;
        OutlineTarget(held is FishSelectItemType ? GetFishUnderMouse() : null);
        selectfishPrompt?.SetActive(held is FishSelectItemType);
        GameController.Instance.floatingUIManager?.ShowBreedingCooldowns(held is BreedingPotionItemType);
    }

    private bool MaySelect(ISelectable? obj)
    {
        if (obj == SelectedSceneObject || CanvasInput.Pick(Pointer.Position) is not null)
            return false;

        // An open decoration panel swaps what can be picked: decorations instead of fish, and
        // those only while no preview is being placed. A missing preview counts as not placing.
        var isDecorating = PanelDoor.Instance?.IsDecorationPanelOpen == true;
        return obj switch
        {
            Decoration => isDecorating && DecorationPlacementZone.Instance.OrNull()?.preview.OrNull()?.isPlacing != true,
            Fish => !isDecorating,
            _ => true,
        };
    }

    private void ClearSceneSelection()
    {
        // This must come first: ResetFishHighlights spares selectedFish, which is null by then, so
        // the fish just let go is reset with the others.
        DeselectCurrentSceneObject();
        ResetFishHighlights();
    }

    private void RaisePresses()
    {
        // When both presses fall in one frame, the held item is put away before HandleClickDown
        // can use it.
        if (MouseInput.Instance.IsSecondaryPress)
            onRightClickDown?.Invoke();
        if (MouseInput.Instance.IsPrimaryPress)
            onClickDown?.Invoke();
        if (Pointer.WasReleased())
            onClickUp?.Invoke();
    }
}
