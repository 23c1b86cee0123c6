namespace Brinelle.Engine.Canvas;

/// <summary>A component that hears drags with the primary button. Only the nearest object with one is told.</summary>
public interface IDragTarget
{
    void OnBeginDrag(CanvasPointer pointer)
    {
    }

    /// <summary>In each frame in which the pointer has moved.</summary>
    void OnDrag(CanvasPointer pointer);

    void OnEndDrag(CanvasPointer pointer)
    {
    }
}
