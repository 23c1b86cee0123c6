namespace Brinelle.Engine.Canvas;

/// <summary>A number chosen by pressing or dragging from left to right.</summary>
public sealed class CanvasSlider : CanvasControl, IDragTarget, ICanvasLayout
{
    /// <summary>The value at the left end.</summary>
    public float Min;

    /// <summary>The value at the right end.</summary>
    public float Max = 1;

    /// <summary>Rounds every value to a whole number.</summary>
    public bool WholeNumbers;

    /// <summary>Stretched from its parent's left end to the value.</summary>
    public CanvasRect? Fill;

    /// <summary>Moved along its parent, whose width is then the length of the slide.</summary>
    public CanvasRect? Handle;

    /// <summary>Raised with the new value when the player or code moves the slider.</summary>
    public Signal<float> Changed = new();

    [Authored]
    private float value;

    /// <summary>Setting it to another value raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Limited(value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Maths.InverseLerp(Min, Max, Value);

    /// <summary>Moves the slider to a value, kept within range, without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float newValue) => value = Limited(newValue);

    /// <summary>Stretches the fill and moves the handle to the value.</summary>
    public void Arrange()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
    }

    /// <summary>Jumps to the value under the pointer.</summary>
    public override void OnPointerDown(CanvasPointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    /// <summary>Follows the pointer along the track.</summary>
    public void OnDrag(CanvasPointer pointer)
    {
        var track = Handle?.Owner.Parent?.Get<CanvasRect>() ?? Rect;
        var share = Maths.InverseLerp(track.Area.X, track.Area.XMax, track.ScreenToLocal(pointer.Position).X);
        if (Answers(pointer))
            Value = Maths.Lerp(Min, Max, share);
    }

    private float Limited(float number) => Maths.Clamp(WholeNumbers ? MathF.Round(number) : number, Min, Max);
}
