namespace Brinelle.Game.Items.Ui;

/// <summary>Sits on a dragged icon, away from its slot, and passes the drag back to it.</summary>
public class DraggedObject : Component, IDragTarget
{
    private Action<CanvasPointer>? _onDrag;
    private Action<CanvasPointer>? _onEndDrag;

    public DraggedObject WithOnDragAction(Action<CanvasPointer> action)
    {
        _onDrag = action;
        return this;
    }

    public DraggedObject WithOnEndDragAction(Action<CanvasPointer> action)
    {
        _onEndDrag = action;
        return this;
    }

    public void OnDrag(CanvasPointer pointer) => _onDrag?.Invoke(pointer);

    public void OnEndDrag(CanvasPointer pointer) => _onEndDrag?.Invoke(pointer);
}
