namespace Brinelle.Engine.Canvas;

/// <summary>
/// Gives an object a rectangle fastened to its parent's; y points up. The object's own position is the rectangle's pivot, and
/// moving either one moves the other. On a screen canvas, world positions are screen pixels.
/// </summary>
public sealed partial class CanvasRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _position;
    private Vector2 _extraSize = new(100);
    private Vector2 _placedAt;

    /// <summary>Sets both anchors and the pivot; a stretched side gets the parent's length.</summary>
    [Authored]
    public Anchor Anchor
    {
        get;
        set
        {
            field = value;
            var (min, max) = CornersOf(value);
            (AnchorMin, AnchorMax, Pivot) = (min, max, (min + max) / 2);
            ExtraSize *= Vector2.One - (max - min);
        }
    }

    /// <summary>The lower left anchor, in shares of the parent.</summary>
    [Authored]
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>
    /// The upper right anchor, in shares of the parent; apart from the lower left one, it stretches the rectangle.
    /// </summary>
    [Authored]
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point, in shares of this rectangle, that is positioned and that it turns and scales about.</summary>
    [Authored]
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The real size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => AnchoredSpan + _extraSize;
        set => ExtraSize = value - AnchoredSpan;
    }

    /// <summary>The size beyond the span between the anchors; with the anchors in one point, simply the size.</summary>
    public Vector2 ExtraSize
    {
        get => _extraSize;
        set
        {
            if (value != _extraSize)
                ResizeCount++;
            _extraSize = value;
        }
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    [Authored]
    public Vector2 Position
    {
        get
        {
            Place();
            return _position;
        }
        set => Change(ref _position, value);
    }

    /// <summary>The left, top, right and bottom gaps to the anchors. Only stretched sides have any.</summary>
    public Vector4 Margin
    {
        get
        {
            var low = (Position - _extraSize * _pivot) * Stretched;
            var high = -(Position + _extraSize * (Vector2.One - _pivot)) * Stretched;
            return new Vector4(low.X, high.Y, high.X, low.Y);
        }
        set
        {
            var low = new Vector2(value.X, value.W);
            var extra = -low - new Vector2(value.Z, value.Y);
            ExtraSize = Vector2.Lerp(_extraSize, extra, Stretched);
            Position = Vector2.Lerp(Position, low + extra * _pivot, Stretched);
        }
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Area => Size is var size ? new Rect(-size * _pivot, size) : default;

    /// <summary>Lets a layout pass tell whether it has settled.</summary>
    internal static int ResizeCount { get; private set; }

    private Vector2 Stretched => new(_anchorMin.X == _anchorMax.X ? 0 : 1, _anchorMin.Y == _anchorMax.Y ? 0 : 1);

    private Vector2 AnchoredSpan =>
        _anchorMin == _anchorMax ? Vector2.Zero : AreaOf(Owner.Parent).Size * (_anchorMax - _anchorMin);

    // The names that content uses.
    [Authored]
    private Vector2 size
    {
        get => ExtraSize;
        set => ExtraSize = value;
    }

    [Authored]
    private Vector4 margin
    {
        get => Margin;
        set => Margin = value;
    }

    /// <summary>An object without a rectangle passes on its parent's.</summary>
    public static Rect AreaOf(SceneObject? target) =>
        target is null ? default : target.Get<CanvasRect>()?.Area ?? AreaOf(target.Parent);

    /// <summary>Puts the object where the anchors say, after noting any move that was made to the object itself.</summary>
    public void Place()
    {
        var anchorPoint = AnchorPoint();
        if (Owner.LocalPosition.XY != _placedAt)
            _position = Owner.LocalPosition.XY - anchorPoint;
        MoveOwner(anchorPoint + _position);
    }

    /// <inheritdoc/>
    protected override void OnEnabled() => Place();

    private static (Vector2 Min, Vector2 Max) CornersOf(Anchor anchor) => anchor switch
    {
        Anchor.TopLeft => (new(0, 1), new(0, 1)),
        Anchor.Top => (new(0.5f, 1), new(0.5f, 1)),
        Anchor.TopRight => (new(1, 1), new(1, 1)),
        Anchor.Left => (new(0, 0.5f), new(0, 0.5f)),
        Anchor.Right => (new(1, 0.5f), new(1, 0.5f)),
        Anchor.BottomLeft => (new(0, 0), new(0, 0)),
        Anchor.Bottom => (new(0.5f, 0), new(0.5f, 0)),
        Anchor.BottomRight => (new(1, 0), new(1, 0)),
        Anchor.TopEdge => (new(0, 1), new(1, 1)),
        Anchor.BottomEdge => (new(0, 0), new(1, 0)),
        Anchor.LeftEdge => (new(0, 0), new(0, 1)),
        Anchor.RightEdge => (new(1, 0), new(1, 1)),
        Anchor.Across => (new(0, 0.5f), new(1, 0.5f)),
        Anchor.Fill => (new(0, 0), new(1, 1)),
        _ => (Middle, Middle),
    };

    private void Change(ref Vector2 setting, Vector2 value)
    {
        Place();
        setting = value;
        MoveOwner(AnchorPoint() + _position);
    }

    private Vector2 AnchorPoint()
    {
        var parent = AreaOf(Owner.Parent);
        return parent.Min + parent.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
    }

    private void MoveOwner(Vector2 point)
    {
        _placedAt = point;
        Owner.LocalPosition = point.WithZ(Owner.LocalPosition.Z);
    }
}
