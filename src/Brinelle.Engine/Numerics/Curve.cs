namespace Brinelle.Engine.Numerics;

/// <summary>
/// A value that changes along keys of (time, value), level before the first and after the last.
/// In content: <c>[[0, 0], [1, 1]]</c> for straight lines, or <c>{ "keys": [...], "smooth": true }</c>.
/// </summary>
public sealed class Curve
{
    /// <summary>The (time, value) pairs, in order of time.</summary>
    public Vector2[] keys = [];

    /// <summary>Eases out of and into every key.</summary>
    public bool smooth;

    /// <summary>A curve that has the same value at every time.</summary>
    public static Curve Constant(float value) => new() { keys = [new Vector2(0f, value)] };

    /// <summary>A straight line between two keys, level outside them.</summary>
    public static Curve Linear(float fromTime, float fromValue, float toTime, float toValue) =>
        new() { keys = [new Vector2(fromTime, fromValue), new Vector2(toTime, toValue)] };

    /// <summary>The value at a time, between the keys that surround it; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].X)
                continue;

            var t = Maths.InverseLerp(keys[i - 1].X, keys[i].X, time);
            return smooth ? Maths.SmoothStep(keys[i - 1].Y, keys[i].Y, t) : Maths.Lerp(keys[i - 1].Y, keys[i].Y, t);
        }

        return keys[^1].Y;
    }
}
