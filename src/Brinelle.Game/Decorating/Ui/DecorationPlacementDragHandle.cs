/*
 * Turns pointer events on the handle into the three callbacks given to Initialize. The press
 * itself begins the drag, and either the release or the end of the drag finishes it.
 */
namespace Brinelle.Game.Decorating.Ui;

/// <summary>The placement widget's handle, by which the ghost is dragged without a finger hiding it.</summary>
public class DecorationPlacementDragHandle : Component, IPressTarget, IDragTarget
{
    private Action<Vector2>? _onBeginDrag;
    private Action<Vector2>? _onDrag;
    private Action? _onEndDrag;
    private bool _isDragging;

    public void Initialize(Action<Vector2>? onBeginDrag, Action<Vector2>? onDrag, Action? onEndDrag)
    {
        _onBeginDrag = onBeginDrag;
        _onDrag = onDrag;
        _onEndDrag = onEndDrag;
    }

    public void OnPointerDown(CanvasPointer pointer)
    {
        _isDragging = true;
        _onBeginDrag?.Invoke(pointer.Position);
    }

    public void OnDrag(CanvasPointer pointer)
    {
        if (_isDragging)
            _onDrag?.Invoke(pointer.Position);
    }

    public void OnPointerUp(CanvasPointer pointer) => EndDrag();

    public void OnEndDrag(CanvasPointer pointer) => EndDrag();

    public void EndDrag()
    {
        if (!_isDragging)
            return;

        // The flag falls before the callback runs, so one press reports one end even when the
        // release and the drag's end both arrive.
        _isDragging = false;
        _onEndDrag?.Invoke();
    }
}
