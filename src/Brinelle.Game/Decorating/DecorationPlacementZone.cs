using Brinelle.Game.Core;
using Brinelle.Game.Decorating.Ui;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Decorating;

/// <summary>
/// Runs a placement: moves the ghost over the sand, turns and resizes it, and lets it place when the player confirms.
/// The only rule is the placement area; decorations may overlap.
/// </summary>
public partial class DecorationPlacementZone : Component
{
    /// <summary>The press that confirms must be over before the decoration stands there to be selected by it.</summary>
    private const int ConfirmDelayFrames = 2;

    public DecorationPreview? preview;
    public Color validColor = Color.Green;
    public Color invalidColor = Color.Red;
    public Key exitPlacement = Key.Escape;
    public PointerButton acceptInputKey = PointerButton.Primary;

    /// <summary>Where the widget floats, from the ghost's foot.</summary>
    public Vector3 placementIndicatorOffset = new(0f, 0.75f, 0f);

    [Authored]
    private IPlacementWidgets? _floatingUIManager;

    private bool _touchStartedOnUI;
    private Tween? _pendingConfirm;

    private static readonly SingleInstance<DecorationPlacementZone> Slot = new();

    public static DecorationPlacementZone Instance => Slot.Current!;

    public bool isInValidPlacementPosition { get; private set; }
    public LayerMask _decorHitLayer { get; private set; }

    [MemberNotNullWhen(true, nameof(preview))]
    public bool IsPlacing => preview.Exists() && preview.isPlacing;

    /// <summary>The owner of the widget, on the profiles that use one.</summary>
    private IPlacementWidgets? Widgets => PlatformProfile.IsMobile ? _floatingUIManager.OrNull() : null;

    /// <summary>Starts placing one of the stock. The ghost and its widget see to cancelling and accepting themselves.</summary>
    public void InitForPlacement(
        DecorationType type, Action<DecorationType>? onCancel, Action<DecorationType>? onAccept, LayerMask decorHitLayer)
    {
        _decorHitLayer = decorHitLayer;
        PreviewDecoration(type);
    }

    /// <summary>Starts a placement. Without a position the ghost appears where the last one stood.</summary>
    public void PreviewDecoration(
        DecorationType type, Vector3? position = null, Quaternion? rotation = null, Vector3? scale = null)
    {
        if (!preview.Exists())
        {
            Log.Error("Preview object is null in PreviewDecoration. Cannot proceed.");
            return;
        }

        _pendingConfirm?.Stop();
        GameController.Instance.onStartPreviewingDecoration?.Invoke();
        var ghost = preview.Owner;
        ghost.LocalScale = scale ?? Vector3.One;
        ghost.SetPositionAndRotation(position ?? ghost.Position, rotation ?? Quaternion.Identity);
        isInValidPlacementPosition = false;
        RefusalKey = "";
        _wheelDetentRemainder = 0f;
        ghost.SetActive(true);
        preview.Init(DecorationInventory.Instance.GetDecorationByType(type), type, validColor);
        preview.SetCollisionsEnabled(false);
        ShowWidget(ghost);
    }

    public void ConfirmPlacement()
    {
        if (!preview.Exists() || GameController.Instance.selectedAquarium is null)
        {
            Log.Error("No aquarium selected to place the decoration");
            return;
        }

        if (IsPlacing && _pendingConfirm is not { IsDone: false })
            _pendingConfirm = Tween.Run(this, ConfirmDelayFrames * Time.Delta, _ => { }).InRealTime().OnComplete(Place);
    }

    /// <summary>Nothing goes back to the stock: the record was never taken out of it.</summary>
    public void CancelPlacementPreview()
    {
        if (!preview.Exists())
            return;

        _pendingConfirm?.Stop();
        _wheelDetentRemainder = 0f;
        HideWidget();
        preview.Clear();
    }

    public void HandleExitDecorationMode()
    {
        if (IsPlacing)
            CancelPlacementPreview();
    }

    /// <summary>Whether a key that leaves decorating went down, and the panel manager doesn't keep it for itself.</summary>
    internal static bool WasExitPressed(Key key) =>
        Keyboard.WasPressed(key) && PanelDoor.Instance?.ShouldSuppressGameplayEscape() != true;

    protected override void OnCreated()
    {
        if (!Slot.Claim(this, SecondCopy.DestroysItself))
            return;

        InitPlacePositions();
    }

    protected override void OnStarted()
    {
        GameController.Instance.onExitDecorationMode += HandleExitDecorationMode;
        DecorationInventory.Instance.OrNull()?.OnChange += EndPlacementOfSoldDecoration;
    }

    protected override void OnDestroyed()
    {
        if (DecorationInventory.Instance.OrNull() is { } stock)
            stock.OnChange -= EndPlacementOfSoldDecoration;
    }

    /// <summary>A decoration sold from the stock while in the player's hand must not be placed after all.</summary>
    private void EndPlacementOfSoldDecoration()
    {
        if (IsPlacing && preview.DecorationData is { } held && !DecorationInventory.Instance.ownedDecorations.Contains(held))
            CancelPlacementPreview();
    }

    protected override void OnFrame()
    {
        if (!IsPlacing || Camera.Main is null)
            return;

        HandleRotationInput();
        HandleScaleInput();
        FollowPointer(preview.Owner);
        ShowValidity(preview);
        if (!PlatformProfile.IsMobile && Pointer.WasPressed() && isInValidPlacementPosition)
            ConfirmPlacement();
        if (WasExitPressed(exitPlacement))
            CancelPlacementPreview();
    }

    private void FollowPointer(SceneObject ghost)
    {
        if (Pointer.WasPressed())
            _touchStartedOnUI = UiLayers.IsPointerOverUi;

        if (!PlatformProfile.IsMobile || (Pointer.IsHeld() && !_touchStartedOnUI))
            MoveToScreenPoint(ghost, Pointer.Position);
        else
            JudgePoint(ghost.Position);
    }

    private void Place()
    {
        HideWidget();
        preview!.PlaceDecoration();
    }

    private void ShowValidity(DecorationPreview ghost)
    {
        ghost.UpdatePlacementValidity(isInValidPlacementPosition, invalidColor, validColor);
        if (!ghost.Owner.IsActive || Widgets is not { } widgets)
            return;

        widgets.UpdateDecorationPlacementIndicatorStatus(ghost.Owner, isInValidPlacementPosition);
        widgets.UpdateDecorationPlacementIndicatorRefusal(ghost.Owner, RefusalKey == "" ? "" : Localization.Text(RefusalKey));
        widgets.UpdateDecorationPlacementIndicatorOffset(ghost.Owner, placementIndicatorOffset);
    }

    private void ShowWidget(SceneObject ghost)
    {
        if (Widgets is not { } widgets || Camera.Main is not { } camera)
            return;

        widgets.RequestDecorationPlacementIndicator(
            ghost, camera, placementIndicatorOffset, ConfirmPlacement, CancelPlacementPreview,
            RotateLeft, RotateRight, ScaleUp, ScaleDown, MovePreviewFromDragHandle);
        widgets.UpdateDecorationPlacementIndicatorStatus(ghost, isInValidPlacementPosition);
    }

    private void HideWidget() => _floatingUIManager.OrNull()?.HideDecorationPlacementIndicator(preview!.Owner);
}
