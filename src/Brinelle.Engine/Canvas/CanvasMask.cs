namespace Brinelle.Engine.Canvas;

/// <summary>Cuts off, for the eye and for the pointer, whatever its children hold outside its rectangle.</summary>
public sealed class CanvasMask : Component
{
    public float Radius;

    protected override void OnCreated() => _ = Owner.CanvasRect;
}
