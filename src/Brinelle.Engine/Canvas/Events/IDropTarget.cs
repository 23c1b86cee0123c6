namespace Brinelle.Engine.Canvas;

/// <summary>A component that hears a drag end on it, just before the dragged object does.</summary>
public interface IDropTarget
{
    /// <summary>A drag ended with the pointer on this object or below it.</summary>
    void OnDrop(CanvasPointer pointer);
}
