namespace Brinelle.Engine.Canvas;

/// <summary>A component that hears the wheel. Only the nearest object with one is told.</summary>
public interface IWheelTarget
{
    void OnWheel(CanvasPointer pointer);
}
