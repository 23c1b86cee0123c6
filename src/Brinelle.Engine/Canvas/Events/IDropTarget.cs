namespace Brinelle.Engine.Canvas;

/// <summary>A component that hears a drag end on it, just before the dragged object does.</summary>
public interface IDropTarget
{
    void OnDrop(CanvasPointer pointer);
}
