using SkiaSharp;

namespace Brinelle.Engine.Canvas;

/// <summary>Something that paints its object's rectangle. Derive from it for drawings of your own.</summary>
public abstract class CanvasGraphic : Component
{
    public Color Color = Color.White;

    /// <summary>Whether the pointer stops here. What it does goes to the nearest handler on this object or above.</summary>
    public bool TakesPointer = true;

    public CanvasRect Rect => field ??= Owner.CanvasRect;

    public float Alpha
    {
        get => Color.A;
        set => Color.A = value;
    }

    /// <summary>Paints from the box's top left corner, y down; <paramref name="tint"/> comes from groups and controls.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect box, Color tint);

    protected override void OnCreated() => _ = Rect;
}
