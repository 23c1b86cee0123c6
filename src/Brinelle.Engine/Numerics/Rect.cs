namespace Brinelle.Engine.Numerics;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The rectangle whose lowest corner is <paramref name="position"/>.</summary>
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y)
    {
    }

    /// <summary>The empty rectangle at the origin.</summary>
    public static Rect Zero => default;

    /// <summary>The edge at the highest x.</summary>
    public readonly float XMax => X + Width;

    /// <summary>The edge at the highest y.</summary>
    public readonly float YMax => Y + Height;

    /// <summary>The lowest corner.</summary>
    public readonly Vector2 Min => new(X, Y);

    /// <summary>The highest corner.</summary>
    public readonly Vector2 Max => new(XMax, YMax);

    /// <summary>The width and the height.</summary>
    public readonly Vector2 Size => new(Width, Height);

    /// <summary>The middle of the rectangle.</summary>
    public readonly Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>The rectangle between two opposite corners, the first being the lowest.</summary>
    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The low edges are inside, the high edges outside.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    /// <summary>Whether the two share some area; rectangles that only touch do not.</summary>
    public readonly bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    /// <summary>Grown by <paramref name="margin"/> on every side; shrunk by a negative one.</summary>
    public readonly Rect Inflated(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);

    /// <summary>The rectangle as the drawing library takes it, by its edges.</summary>
    public readonly SkiaSharp.SKRect ToSkia() => new(X, Y, XMax, YMax);
}
