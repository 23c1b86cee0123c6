namespace Brinelle.Engine.Particles;

/// <summary>A number drawn anew for each particle. In content: <c>2</c> or <c>[1, 3]</c>.</summary>
public readonly record struct Spread(float Min, float Max) : IContentValue<Spread>
{
    /// <summary>The same number for every particle.</summary>
    public static implicit operator Spread(float value) => new(value, value);

    /// <summary>One number, or the two ends of the range.</summary>
    public static Spread Read(ContentNode node)
    {
        var ends = node.As<Vector2>();
        return new Spread(ends.X, ends.Y);
    }

    /// <summary>The number a share of the way from the least to the most.</summary>
    public float At(float share) => float.Lerp(Min, Max, share);
}
