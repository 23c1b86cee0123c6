namespace Brinelle.Engine.Ui;

/// <summary>Shows part of a longer content. The wheel, the bar and dragging move it, and a flick coasts on.</summary>
public partial class ScrollView : Element
{
    private const float ShortestThumbShare = 0.1f;

    private readonly Element _bar;
    private readonly Element _thumb;
    private float _offset;

    /// <summary>An empty scroll view, scrolling up and down.</summary>
    public ScrollView() : base("scroll-view")
    {
        Viewport = AddPart(new Element(), "scroll-view__viewport");
        Content = Viewport.Add(new Element("scroll-view__content"));
        _bar = AddPart(new Element(), "scroll-view__bar");
        _thumb = _bar.Add(new Element("scroll-view__thumb"));
        Viewport.On<GeometryEvent>(_ => MoveTo(_offset));
        Content.On<GeometryEvent>(_ => MoveTo(_offset));
        _coasting = Every(0, Coast);
        _coasting.Pause();
        ListenToPointer();
    }

    /// <summary>The new offset, each time the content moves, by the player or by code.</summary>
    public event Action<float>? Scrolled;

    /// <inheritdoc/>
    public override Element Content { get; }

    /// <summary>The window onto the content, which cuts it off at its edges.</summary>
    public Element Viewport { get; }

    /// <summary>Scrolls sideways, with the content as a row.</summary>
    public bool Horizontal
    {
        get;
        set
        {
            field = value;
            SetClass("scroll-view--horizontal", value);
        }
    }

    /// <summary>How far the content is scrolled, from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            StopCoasting();
            MoveTo(value);
        }
    }

    /// <summary>As of the last layout; after adding children, read it in <see cref="Element.Soon"/>.</summary>
    public float MaxOffset
    {
        get
        {
            var beyond = Content.Box.Placed.Margin + Viewport.Box.Placed.Frame;
            var end = Along(Content.Layout.Max) + beyond.After(Horizontal);
            var excess = end - Along(Viewport.Layout.Size);
            return excess > 0.5f ? excess : 0;
        }
    }

    /// <summary>Scrolls to the bottom, or to the right end, as of the last layout.</summary>
    public void ScrollToEnd() => Offset = MaxOffset;

    /// <summary>Scrolls just far enough to show an element of the content.</summary>
    public void ScrollTo(Element inner)
    {
        var start = 0f;
        for (var element = inner; element is not null && element != Viewport; element = element.Parent)
            start += Along(element.Layout.Min);

        var beyond = start + Along(inner.Layout.Size) - Along(Viewport.Layout.Size);
        Offset = Math.Min(Math.Max(_offset, beyond), start);
    }

    private float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;

    private void MoveTo(float offset)
    {
        var (old, most) = (_offset, MaxOffset);
        if (!float.IsNaN(offset))
            _offset = Math.Clamp(offset, 0, IsDisplayed ? most : float.MaxValue);
        Content.ScrollShift = Horizontal ? new Vector2(-_offset, 0) : new Vector2(0, -_offset);
        if (IsDisplayed)
            ShowBar(most);
        if (_offset != old)
            Scrolled?.Invoke(_offset);
    }

    // The thumb moves by translation, so that scrolling lays nothing out.
    private void ShowBar(float most)
    {
        SetClass("scroll-view--scrollable", most > 0);
        if (most <= 0)
            return;

        var view = Along(Viewport.Layout.Size);
        var share = Math.Max(ShortestThumbShare, view / (view + most));
        var shift = Length.Percent(_offset / most * (1 - share) / share * 100);
        if (Horizontal)
            (_thumb.Style.Width, _thumb.Style.TranslateX) = (Length.Percent(share * 100), shift);
        else
            (_thumb.Style.Height, _thumb.Style.TranslateY) = (Length.Percent(share * 100), shift);
    }
}
