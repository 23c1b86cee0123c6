namespace Brinelle.Engine.Canvas;

/// <summary>A component that hears the pointer come onto its object, or anything below it, and leave again.</summary>
public interface IHoverTarget
{
    /// <summary>The pointer came onto the object or one below it.</summary>
    void OnPointerEnter(CanvasPointer pointer);

    /// <summary>The pointer left the object and everything below it.</summary>
    void OnPointerExit(CanvasPointer pointer);
}
