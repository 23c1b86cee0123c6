using SkiaSharp;

namespace Brinelle.Engine.Canvas;

/// <summary>Something that paints its object's rectangle. Derive from it for drawings of your own.</summary>
public abstract class CanvasGraphic : Component
{
    /// <summary>The graphic's own colour and opacity, multiplied with whatever tints it from above.</summary>
    public Color Color = Color.White;

    /// <summary>Whether the pointer stops here. What it does goes to the nearest handler on this object or above.</summary>
    public bool TakesPointer = true;

    /// <summary>The rectangle it paints, made to fill the parent if the object had none.</summary>
    public CanvasRect Rect => field ??= Owner.CanvasRect;

    /// <summary>The opacity of <see cref="Color"/>, from 0 to 1, which tweens and fades work on.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color.A = value;
    }

    /// <summary>Paints from the box's top left corner, y down; <paramref name="tint"/> comes from groups and controls.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect box, Color tint);

    /// <inheritdoc/>
    protected override void OnCreated() => _ = Rect;
}
