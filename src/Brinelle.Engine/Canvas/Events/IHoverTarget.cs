namespace Brinelle.Engine.Canvas;

/// <summary>A component that hears the pointer come onto its object, or anything below it, and leave again.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(CanvasPointer pointer);

    void OnPointerExit(CanvasPointer pointer);
}
