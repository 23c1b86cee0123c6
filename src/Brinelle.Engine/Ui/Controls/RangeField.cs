namespace Brinelle.Engine.Ui;

/// <summary>A number between two limits, set by dragging a thumb along a track.</summary>
public abstract class RangeField<T> : Field<T> where T : INumber<T>
{
    private const float KeyStep = 0.05f;

    /// <summary>A slider from 0 to a highest value, built of its track, rail and thumb.</summary>
    protected RangeField(T max) : base(T.Zero, "slider")
    {
        Track = AddPart(new Element(), "slider__track");
        Track.Add(new Element("slider__rail"));
        Thumb = Track.Add(new Element("slider__thumb"));
        Max = max;
        On<PointerDownEvent>(Grab);
        On<PointerMoveEvent>(Drag);
        On<KeyEvent>(Step);
    }

    /// <summary>The element that holds the rail and the thumb.</summary>
    public Element Track { get; }

    /// <summary>It gets a <see cref="GeometryEvent"/> whenever it moves.</summary>
    public Element Thumb { get; }

    /// <summary>The lowest value; setting it moves the value inside the limits, without telling anyone.</summary>
    public T Min
    {
        get;
        set
        {
            field = value;
            SetValueSilently(Value);
        }
    } = T.Zero;

    /// <summary>The highest value; setting it moves the value inside the limits, without telling anyone.</summary>
    public T Max
    {
        get;
        set
        {
            field = value;
            SetValueSilently(Value);
        }
    } = T.Zero;

    private double Span => double.CreateChecked(Max) - double.CreateChecked(Min);

    /// <summary>Keeps the value within the limits, whichever way round they are; not a number becomes the lowest.</summary>
    protected override T Accept(T value) => T.IsNaN(value) ? Min : T.Clamp(value, T.Min(Min, Max), T.Max(Min, Max));

    /// <inheritdoc/>
    protected override void Show(T value)
    {
        var percent = Span == 0 ? 0 : (float)((double.CreateChecked(value) - double.CreateChecked(Min)) / Span * 100);
        Thumb.Style.Left = Length.Percent(percent);
        Thumb.Style.TranslateX = Length.Percent(-percent);
    }

    /// <summary>The value that stands for a point between the limits.</summary>
    protected abstract T Nearest(double exact);

    private void Grab(PointerDownEvent down)
    {
        if (down.Button != PointerButton.Primary)
            return;
        CapturePointer();
        Drag(down);
    }

    private void Drag(PointerEvent pointer)
    {
        var travel = Track.Layout.Width - Thumb.Layout.Width;
        if (!HasPointerCapture || !(travel > 0))
            return;

        var share = (Track.PanelToLocal(pointer.Position).X - Thumb.Layout.Width / 2) / travel;
        Value = Nearest(double.CreateChecked(Min) + Math.Clamp(share, 0, 1) * Span);
    }

    private void Step(KeyEvent key)
    {
        if (key.Key is not (Key.Left or Key.Right))
            return;

        var step = Nearest(Span * KeyStep);
        step = T.IsZero(step) ? T.One : step;
        Value = key.Key == Key.Left ? Value - step : Value + step;
    }
}
