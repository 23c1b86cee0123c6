namespace Brinelle.Game.OlderUi;

/// <summary>
/// Lets a canvas window be dragged about the screen. The limits suit a window that is anchored to the bottom left corner,
/// with its pivot at its own bottom right.
/// </summary>
public sealed class DraggableUI : Component, IDragTarget
{
    private const float DraggedOpacity = 0.6f;

    private CanvasRect _rect = null!;
    private CanvasRect _parentRect = null!;
    private CanvasGroup _group = null!;
    private CanvasRoot? _canvas;
    private Vector2 _pointerOffset;

    public void OnBeginDrag(CanvasPointer pointer)
    {
        _pointerOffset = _parentRect.ScreenToLocal(pointer.Position) - _rect.Position;
        _group.Alpha = DraggedOpacity;
        _group.TakesPointer = false;
    }

    public void OnDrag(CanvasPointer pointer) =>
        _rect.Position = ClampToWindow(_parentRect.ScreenToLocal(pointer.Position) - _pointerOffset);

    public void OnEndDrag(CanvasPointer pointer) => Drop();

    public Vector2 ClampToWindow(Vector2 position)
    {
        var area = _canvas?.Rect.Size ?? Display.Size;
        var size = _rect.Size * Owner.LocalScale.XY;
        return new Vector2(Maths.Clamp(position.X, size.X, area.X), Maths.Clamp(position.Y, 0, area.Y - size.Y));
    }

    protected override void OnCreated()
    {
        _rect = Owner.CanvasRect;
        _parentRect = Owner.Parent?.CanvasRect ?? _rect;
        _group = Owner.GetOrAdd<CanvasGroup>();
        _canvas = Owner.GetInParents<CanvasRoot>();
    }

    // A window closed in mid-drag hears no end of it, and would come back faded and deaf.
    protected override void OnDisabled()
    {
        if (CanvasInput.Current is { IsDragging: true } pointer && pointer.Dragged == Owner)
            Drop();
    }

    private void Drop()
    {
        _group.Alpha = 1;
        _group.TakesPointer = true;
    }
}
