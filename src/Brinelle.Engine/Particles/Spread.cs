namespace Brinelle.Engine.Particles;

/// <summary>A number drawn anew for each particle. In content: <c>2</c> or <c>[1, 3]</c>.</summary>
public readonly record struct Spread(float Min, float Max) : IContentValue<Spread>
{
    public static implicit operator Spread(float value) => new(value, value);

    public static Spread Read(ContentNode node)
    {
        var ends = node.As<Vector2>();
        return new Spread(ends.X, ends.Y);
    }

    public float At(float share) => float.Lerp(Min, Max, share);
}
