namespace Brinelle.Game.Items.Ui;

/// <summary>Sits on a dragged icon, away from its slot, and passes the drag back to it.</summary>
public class DraggedObject : Component, IDragTarget
{
    private Action<CanvasPointer>? onDrag;
    private Action<CanvasPointer>? onEndDrag;

    public DraggedObject WithOnDragAction(Action<CanvasPointer> action)
    {
        onDrag = action;
        return this;
    }

    public DraggedObject WithOnEndDragAction(Action<CanvasPointer> action)
    {
        onEndDrag = action;
        return this;
    }

    public void OnDrag(CanvasPointer pointer) => onDrag?.Invoke(pointer);

    public void OnEndDrag(CanvasPointer pointer) => onEndDrag?.Invoke(pointer);
}
