namespace Brinelle.Engine.Canvas;

/// <summary>Lines up its children from left to right.</summary>
public sealed class CanvasRow : CanvasStack
{
    private protected override int Axis => 0;
}
