namespace Brinelle.Engine.Canvas;

/// <summary>A component that hears drags with the primary button. Only the nearest object with one is told.</summary>
public interface IDragTarget
{
    /// <summary>Once, when the press has travelled far enough to count as a drag.</summary>
    void OnBeginDrag(CanvasPointer pointer)
    {
    }

    /// <summary>In each frame in which the pointer has moved.</summary>
    void OnDrag(CanvasPointer pointer);

    /// <summary>Once, when the button is let go or the canvas goes away.</summary>
    void OnEndDrag(CanvasPointer pointer)
    {
    }
}
