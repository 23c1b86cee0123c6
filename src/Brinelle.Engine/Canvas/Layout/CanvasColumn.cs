namespace Brinelle.Engine.Canvas;

/// <summary>Lines up its children from top to bottom.</summary>
public sealed class CanvasColumn : CanvasStack
{
    private protected override int Axis => 1;
}
