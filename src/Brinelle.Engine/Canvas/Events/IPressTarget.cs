namespace Brinelle.Engine.Canvas;

/// <summary>A component that hears presses of any button. Only the nearest object with one is told.</summary>
public interface IPressTarget
{
    /// <summary>A button went down on the object or below it.</summary>
    void OnPointerDown(CanvasPointer pointer)
    {
    }

    /// <summary>Follows every press, wherever it ends, and also when something above takes it over as a drag.</summary>
    void OnPointerUp(CanvasPointer pointer)
    {
    }

    /// <summary>The press ended where it began, without a drag.</summary>
    void OnPointerClick(CanvasPointer pointer)
    {
    }
}
