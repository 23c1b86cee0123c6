namespace Brinelle.Engine.Canvas;

/// <summary>Slides its content, which hangs from the viewport's top or left, by wheel or by a drag that glides on.</summary>
public sealed class CanvasScrollView : Component, IDragTarget, IWheelTarget, ICanvasLayout
{
    private const float UnitsPerNotch = 90;
    private const float GlideFriction = 5;
    private const float SlowestGlide = 5;
    private const float SpeedSmoothing = 0.5f;
    private const float ShortestThumb = 0.12f;

    /// <summary>Its parent is the viewport.</summary>
    public CanvasRect Content = null!;

    /// <summary>Slides the content from left to right in place of top to bottom.</summary>
    public bool Horizontal;

    /// <summary>Shows, within its parent, the part that is in view; hidden while everything is.</summary>
    public CanvasRect? Thumb;

    private float _speed;
    private float _offsetLastFrame;
    private float? _grabbedAt;

    /// <summary>How far the content can slide.</summary>
    public float Range => MathF.Max(0, Content.Size[Axis] - Viewport.Size[Axis]);

    /// <summary>The distance from the top, or from the left.</summary>
    public float Offset
    {
        get => Content.Position[Axis] * Direction;
        set => Content.Position = Content.Position.WithElement(Axis, Maths.Clamp(value, 0, Range) * Direction);
    }

    /// <summary>From 0 at the top or left to 1 at the far end.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(0, Range, Offset);
        set => (Offset, _speed) = (value * Range, 0);
    }

    private CanvasRect Viewport => Content.Owner.Parent!.CanvasRect;

    private int Axis => Horizontal ? 0 : 1;

    private float Direction => Horizontal ? -1 : 1;

    /// <summary>Moves the content by a fixed step for each notch and stops any glide.</summary>
    public void OnWheel(CanvasPointer pointer) => (Offset, _speed) = (Offset - pointer.Wheel * UnitsPerNotch, 0);

    /// <inheritdoc/>
    public void OnBeginDrag(CanvasPointer pointer) => _grabbedAt = Offset - Along(pointer, pointer.PressPosition);

    /// <summary>Moves the content with the pointer, or, when the thumb is held, the thumb with the pointer.</summary>
    public void OnDrag(CanvasPointer pointer) => Offset = _grabbedAt + Along(pointer, pointer.Position) ?? Offset;

    /// <inheritdoc/>
    public void OnEndDrag(CanvasPointer pointer) => _grabbedAt = null;

    /// <summary>Keeps the offset within range, and sizes and places the thumb.</summary>
    public void Arrange()
    {
        Offset = Maths.Clamp(Offset, 0, Range);
        if (Thumb is null)
            return;

        Thumb.Owner.SetActive(Range > 0);
        var length = ThumbShare();
        var start = (1 - length) * (Horizontal ? Progress : 1 - Progress);
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(Axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(Axis, start + length);
    }

    /// <summary>Measures the speed of a drag and, once it is let go, glides on and slows.</summary>
    protected override void OnFrame()
    {
        if (_grabbedAt is not null && Time.RealDelta > 0)
            _speed = Maths.Lerp(_speed, (Offset - _offsetLastFrame) / Time.RealDelta, SpeedSmoothing);
        else if (Pointer.IsHeld() || MathF.Abs(_speed) < SlowestGlide)
            _speed = 0;
        else
            (Offset, _speed) = (Offset + _speed * Time.RealDelta, _speed * MathF.Exp(-GlideFriction * Time.RealDelta));

        _offsetLastFrame = Offset;
    }

    /// <inheritdoc/>
    protected override void OnDisabled() => (_grabbedAt, _speed) = (null, 0);

    private float ThumbShare() => Range > 0 ? MathF.Max(ShortestThumb, Viewport.Size[Axis] / Content.Size[Axis]) : 1;

    // The thumb travels against the content, and a shorter way.
    private float Along(CanvasPointer pointer, Vector2 screenPoint)
    {
        var along = Viewport.ScreenToLocal(screenPoint)[Axis] * Direction;
        var holdsThumb = Thumb is not null && pointer.Pressed == Thumb.Owner && Range > 0;
        return holdsThumb ? -along * Range / (CanvasRect.AreaOf(Thumb!.Owner.Parent).Size[Axis] * (1 - ThumbShare())) : along;
    }
}
