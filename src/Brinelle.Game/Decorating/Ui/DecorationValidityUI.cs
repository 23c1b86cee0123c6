/*
 * Moves itself to its target's projected screen position each late frame, and passes button clicks
 * and handle drags on to the callbacks given to SetupMobileButtons. Initialize supplies the target
 * and the camera that the projection, the drag offset and FollowedScreenArea read, and leaves the
 * object inactive until Show(true). Whether the status icon is seen is set by Show and
 * SetPlacementStatus, but OnLateFrame decides it anew from whether the target is in front of the
 * camera.
 */
namespace Brinelle.Game.Decorating.Ui;

/// <summary>The widget that follows a placement's ghost: whether it may stand there, and the buttons that handle it.</summary>
public class DecorationValidityUI : Component
{
    public CanvasImage? iconDisplay;
    public Picture? canPlaceIcon;
    public Picture? cannotPlaceIcon;
    public CanvasButton? confirmButton;
    public CanvasButton? cancelButton;
    public CanvasButton? rotateLeftButton;
    public CanvasButton? rotateRightButton;
    public CanvasButton? scaleUpButton;
    public CanvasButton? scaleDownButton;
    public DecorationPlacementDragHandle? moveDragHandle;
    public Vector3 worldOffset = new(0f, 0.5f, 0f);

    /// <summary>Why the spot is refused, beside the status icon.</summary>
    [Optional] public CanvasText? refusalText;

    private SceneObject? _targetToFollow;
    private Camera? _viewCamera;
    private Action? _onConfirm;
    private Action? _onCancel;
    private Action<Vector2>? _onMoveDrag;
    /// <summary>
    /// Screen pixels from the pointer to the target's projected position, taken when a drag begins
    /// and zero between drags.
    /// </summary>
    private Vector2 _moveDragScreenOffset;

    public void Initialize(SceneObject target, Camera viewCamera, Vector3 offset)
    {
        _targetToFollow = target;
        _viewCamera = viewCamera;
        worldOffset = offset;
        Owner.SetActive(false);
    }

    public void SetupMobileButtons(
        Action? onConfirm, Action? onCancel, Action? onRotateLeft, Action? onRotateRight,
        Action? onScaleUp, Action? onScaleDown, Action<Vector2>? onMoveDrag)
    {
        _onConfirm = onConfirm;
        _onCancel = onCancel;
        _onMoveDrag = onMoveDrag;
        Bind(confirmButton, _onConfirm);
        Bind(cancelButton, _onCancel);
        Bind(rotateLeftButton, onRotateLeft);
        Bind(rotateRightButton, onRotateRight);
        Bind(scaleUpButton, onScaleUp);
        Bind(scaleDownButton, onScaleDown);
        // The handle gets this widget's own methods instead of onMoveDrag, so that the offset is
        // added before a position is passed on.
        moveDragHandle?.Initialize(BeginMoveDrag, DragMove, EndMoveDrag);
    }

    public void SetMobileButtonsVisible(bool visible)
    {
        Component?[] controls =
            [confirmButton, cancelButton, rotateLeftButton, rotateRightButton, scaleUpButton, scaleDownButton, moveDragHandle];
        foreach (var control in controls)
            control?.Owner.SetActive(visible);
    }

    public void SetPlacementStatus(bool canPlace)
    {
        iconDisplay?.Picture = canPlace ? canPlaceIcon : cannotPlaceIcon;
        ShowIcon(true);
        SetConfirmInteractable(canPlace);
    }

    public void SetRefusal(string reason)
    {
        if (refusalText is null)
            return;

        refusalText.Text = reason;
        refusalText.Enabled = reason != "";
    }

    public void SetConfirmInteractable(bool interactable) => confirmButton?.Interactable = interactable;

    public void Show(bool show)
    {
        Owner.SetActive(show);
        ShowIcon(show);
        // The reason is cleared on showing as well as on hiding, so a refusal must be set after
        // Show, not before it.
        SetRefusal("");
    }

    /// <summary>The ghost keeps its distance from the pointer, so that it doesn't jump to the handle.</summary>
    public void BeginMoveDrag(Vector2 pointer)
    {
        // A target seen at (400, 300) and pressed for at (420, 220) gives (-20, 80); a pointer at
        // (430, 220) is then passed on as (410, 300). Without a target or camera the offset is
        // zero and the pointer's own position goes out.
        _moveDragScreenOffset = _targetToFollow.Exists() && _viewCamera.Exists()
            ? _viewCamera.WorldToScreen(_targetToFollow.Position).XY - pointer
            : Vector2.Zero;
        DragMove(pointer);
    }

    public void DragMove(Vector2 pointer) => _onMoveDrag?.Invoke(pointer + _moveDragScreenOffset);

    public void EndMoveDrag() => _moveDragScreenOffset = Vector2.Zero;

    /// <summary>The box around the followed object's model on the screen; none while any of it is out of sight.</summary>
    public Rect? FollowedScreenArea(List<MeshRenderer> buffer)
    {
        if (_targetToFollow is not { IsActive: true, IsDestroyed: false } target || !_viewCamera.Exists())
            return null;

        buffer.Clear();
        target.CollectInChildren(buffer);
        // The limits start inside out, so the first corner replaces both. If no renderer has a box
        // with a size, min stays above max and the result is null.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in buffer)
        {
            var box = renderer.WorldBounds;
            if (box.Size == Vector3.Zero)
                continue;

            for (var corner = 0; corner < 8; corner++)
            {
                // The three lowest bits of corner choose a side on each axis: 5 is binary 101, so
                // (1, 0, 1) becomes (1, -1, 1).
                var sides = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2f - Vector3.One;
                var point = _viewCamera.WorldToScreen(box.Center + box.Extents * sides);
                // Only depth is tested: one corner level with or behind the camera gives up the
                // whole box, while a corner beyond the window's edge still counts.
                if (point.Z <= 0f)
                    return null;

                (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
            }
        }

        return min.X <= max.X ? Rect.FromCorners(min, max) : null;
    }

    protected override void OnCreated() =>
        moveDragHandle ??= Owner.GetInChildren<DecorationPlacementDragHandle>(includeInactive: true);

    protected override void OnLateFrame()
    {
        // Zero stands for a missing or inactive target. Its Z fails the test below, so the widget
        // stays where it was and only the icon goes out.
        var point = _targetToFollow is { IsActive: true, IsDestroyed: false } && _viewCamera.Exists()
            ? _viewCamera.WorldToScreen(_targetToFollow.Position + worldOffset)
            : Vector3.Zero;
        var isInView = point.Z > 0f;
        if (isInView)
            Owner.Position = point.XY.WithZ();
        ShowIcon(isInView);
    }

    private static void Bind(CanvasButton? button, Action? action)
    {
        // Clearing first keeps a second setup from stacking actions on one button; a null action
        // leaves the button with none.
        button?.Clicked.ClearListeners();
        if (button is not null && action is not null)
            button.Clicked += action;
    }

    private void ShowIcon(bool show) => iconDisplay?.Enabled = show && iconDisplay.Picture is not null;
}
