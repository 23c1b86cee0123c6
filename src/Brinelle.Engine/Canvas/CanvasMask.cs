namespace Brinelle.Engine.Canvas;

/// <summary>Cuts off, for the eye and for the pointer, whatever its children hold outside its rectangle.</summary>
public sealed class CanvasMask : Component
{
    /// <summary>Rounds the corners of the cut, in canvas units; 0 cuts square.</summary>
    public float Radius;

    /// <inheritdoc/>
    protected override void OnCreated() => _ = Owner.CanvasRect;
}
