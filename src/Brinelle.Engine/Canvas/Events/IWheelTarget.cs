namespace Brinelle.Engine.Canvas;

/// <summary>A component that hears the wheel. Only the nearest object with one is told.</summary>
public interface IWheelTarget
{
    /// <summary>The wheel turned with the pointer on the object or below it.</summary>
    void OnWheel(CanvasPointer pointer);
}
